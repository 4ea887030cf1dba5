/*
 * Shows the hub by dividing the work between two child views. Init attaches them to their parts of
 * the mapping and wires the close and invite clicks; Render then passes the team to one and the
 * members to the other. Init has to run before Render, which uses both child views.
 */
using CollectorsTeam.Models;
using CollectorsTeam.Presenters.Hub;
using Engine;
using Engine.Injection;
using Lumo.Animation;
using Lumo.Collections;
using Lumo.UI;

namespace CollectorsTeam.Views.Hub;

/// <summary>The user's team: its details, its members and the invitation.</summary>
public sealed class HubView : TeamSectionView<HubMapping>
{
    public const int MaxTeamMembers = 11;

    private TeamMembersView _membersView;
    private TeamStatsView _statsView;

    [Inject] public HubSignals Signals { get; set; }

    protected override CanvasGroup Dialog => ui.Dialog;

    protected override SimpleAnimationPlayersMapping? AnimationPlayers => ui.animationPlayers;

    public override void Init()
    {
        base.Init();
        ui.AmountMembersText.Text = "";
        _membersView = ui.Members.AddView<TeamMembersView>();
        _statsView = ui.Stats.AddView<TeamStatsView>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
        UIHelper.DetectClick(ui.InviteButton, Signals.InviteMember.Dispatch);
    }

    public void Render(Team team, List<TeamMemberPresenter> members, bool isLeader, bool canLeave)
    {
        _statsView.Render(team, isLeader, canLeave);
        _membersView.Render(members);
        // Ten members leave the button usable, eleven switch it off.
        ui.InviteButton.IsInteractable = members.Count < MaxTeamMembers;
        ui.AmountMembersText.Text = Babel.Get(
            "collectors_team.info.members.amount", "current", members.Count, "max", MaxTeamMembers);
    }
}
