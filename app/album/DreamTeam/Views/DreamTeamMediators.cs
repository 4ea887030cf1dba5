/*
 * Redraws the dream team views when their data changes. The shared base listens for a new team and
 * for a mode change, and calls the render of the subclass, which passes the current team and mode
 * to its view. The banner has no such signal and is drawn once.
 */
using DreamTeam.Controllers;
using DreamTeam.Views.Team;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;

namespace DreamTeam.Views;

/// <summary>Renders its view from the dream team and the page's mode, and again whenever either changes.</summary>
public abstract class TeamRenderingMediator : Mediator
{
    private readonly Listeners _listeners = new();

    [Inject] public IDreamTeamController DreamTeamController { get; set; }
    [Inject] public DreamTeamSignals Signals { get; set; }

    public override void OnRegister()
    {
        // Clear in OnRemove undoes this, so a removed view is no longer rendered.
        _listeners.Register(DreamTeamController.OwnTeamChanged, render).Register(Signals.ModeChanged, render).AddAll();
        // Draws what is already there, since the team may have arrived before this view was
        // registered.
        render();
    }

    public override void OnRemove() => _listeners.Clear();

    protected abstract void render();
}

public sealed class ActionsMediator : TeamRenderingMediator
{
    [Inject] public ActionsView View { get; set; }

    protected override void render() => View.Render(DreamTeamController.Info, Signals.EditMode);
}

public sealed class StatusMediator : TeamRenderingMediator
{
    [Inject] public StatusView View { get; set; }

    protected override void render() => View.Render(DreamTeamController.Info, Signals.EditMode);
}

public sealed class TeamMediator : TeamRenderingMediator
{
    [Inject] public TeamView View { get; set; }

    protected override void render() => View.Render(DreamTeamController.Info, Signals.EditMode);
}

public sealed class BannerMediator : Mediator
{
    [Inject] public IDreamTeamRuntime Runtime { get; set; }
    [Inject] public BannerView View { get; set; }

    /// <summary>
    /// The runtime must have chosen its banner by now; one chosen later appears at the next
    /// registration.
    /// </summary>
    public override void OnRegister() => View.Render(Runtime.CurrentBanner);
}
