/*
 * Passes the dialog's signals to the username controller and has the view drawn again whenever the
 * controller reports a change. Names are first requested in Prepare, after Init has registered the
 * listeners.
 */
using Engine.Injection;
using Lumo.Sections;
using Profile.Controllers;

namespace Profile.Views.UsernameGenerator;

public sealed class UsernameGeneratorMediator : SectionMediator<UsernameGeneratorView>
{
    /// <summary>
    /// Matches the three options the template builds.
    /// </summary>
    private const int AmountOfNameCandidates = 3;
    /// <summary>
    /// One fewer than the candidates, since the notice about the taken name fills the first of the
    /// three places.
    /// </summary>
    private const int AmountOfNameAlternatives = 2;

    [Inject] public IUsernameGeneratorController Controller { get; set; }
    [Inject] public UsernameGeneratorSignals Signals { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.RetrieveSignal, render);
        Listeners
            .Register(Signals.ChooseUsername, name => Controller.Update(name, AmountOfNameAlternatives))
            .Register(Signals.SwitchToHistoric, Controller.SwitchToHistoric)
            .Register(Signals.SwitchToLatest, Controller.SwitchToLatest)
            .Register(Signals.Reshuffle, requestNames);
    }

    protected override void Prepare() => requestNames();

    private void requestNames() => Controller.Request(AmountOfNameCandidates);

    private void render() => View.Render(Controller.Info, Controller.CanSwitchToHistoric, Controller.CanSwitchToLatest);
}
