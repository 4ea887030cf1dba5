/*
 * Carries clicks from the section's views to its mediator.
 */
using Lumo.Signals;
using static Models.UnlockSelectInfo;

namespace Scenes.Dashboard.Views.UnlockSelect;

public sealed class UnlockSelectSignals
{
    public Signal Close { get; } = new();
    public Signal<Option> Select { get; } = new();
}
