/*
 * Runs the team hub. render turns the controller's Info into row presenters and two permissions
 * for the view, from Prepare and again on each team info. The signals in HubSignals lead to the
 * controller, the sharing service, the public profile or another section.
 */
using CollectorsTeam.Controllers;
using CollectorsTeam.Presenters.Hub;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Sections;
using Social.Services.Share;

namespace CollectorsTeam.Views.Hub;

public sealed class HubMediator : SectionMediator<HubView>
{
    [Inject] public ITeamController Controller { get; set; }
    [Inject] public ISharingService ShareService { get; set; }
    [Inject] public HubSignals Signals { get; set; }
    [Inject] public WebViews.IEntry WebViewsEntry { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, render);
        Listeners
            .Register(Signals.Close, () => Switcher.To("Main"))
            .Register(Signals.Edit, () => Switcher.To("CollectorsTeamEdit"))
            .Register(Signals.KickMemberSignal, Controller.KickFromTeam)
            .Register(Signals.Leave, leave)
            .Register(Signals.InviteMember, invite)
            .Register(Signals.OpenProfile, WebViewsEntry.EnterPublicProfile);
    }

    protected override void Prepare() => render();

    // Without a team, as after leaving, the hub keeps what it showed.
    private void render()
    {
        var info = Controller.Info;
        if (info.team is not { } team)
        {
            return;
        }

        // Null when no member has the user's id; isLeader and canLeave then both come out false.
        var me = info.MyMember();
        var presenters = new List<TeamMemberPresenter>(info.members.ConvertAll(member => new TeamMemberPresenter(member, info)));
        var canLeave = presenters.Find(presenter => presenter.IsMe) is { CanLeave: true };
        var isLeader = me is not null && me.member_id == info.team_leader_member_id;
        View.Render(team, presenters, isLeader, canLeave);
    }

    private void leave()
    {
        Controller.LeaveTeam();
        // Goes to Main without waiting for the answer; should leaving fail, the controller still
        // shows the error.
        Switcher.To("Main");
    }

    private void invite()
    {
        // Team can turn null while the hub is open, since render then keeps the old display;
        // inviting does nothing in that case.
        if (Controller.Info.team is { } team)
        {
            ShareService.ShareCollectorsTeam(team.team_uid, team.password);
        }
    }
}
