/*
 * Gathers the signals of both forms in one place: Init attaches a child view to each part and
 * hands it a signal owned here, so ParticipateMediator listens to this view alone.
 */
using CollectorsTeam.Models;
using Engine;
using Lumo.Animation;
using Lumo.Signals;
using Lumo.UI;

namespace CollectorsTeam.Views.Participate;

/// <summary>Start a team or join one.</summary>
public sealed class ParticipateView : TeamSectionView<ParticipateMapping>
{
    public Signal CloseSignal { get; } = new();
    public Signal<Team> CreateGroupSignal { get; } = new();

    /// <summary>The team id and the password.</summary>
    public Signal<string, string> JoinGroupSignal { get; } = new();

    protected override CanvasGroup Dialog => ui.Dialog;

    protected override SimpleAnimationPlayersMapping? AnimationPlayers => ui.animationPlayers;

    public override void Init()
    {
        // The base call attaches the decorations that the transitions play.
        base.Init();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        ui.Join.AddView<JoinTeamView>().Init(JoinGroupSignal);
        ui.Create.AddView<CreateTeamView>().Init(CreateGroupSignal);
    }
}
