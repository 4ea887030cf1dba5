/*
 * Carries clicks from the dialog and its options to the mediator; both sides need the same
 * instance.
 */
using Lumo.Signals;

namespace Profile.Views.UsernameGenerator;

public sealed class UsernameGeneratorSignals
{
    public Signal<string> ChooseUsername { get; } = new();
    public Signal Reshuffle { get; } = new();
    public Signal SwitchToHistoric { get; } = new();
    public Signal SwitchToLatest { get; } = new();
}
