/*
 * Drives TeamController by calling its actions and feeding it server answers through Reply. Calls
 * and signals end up in one Trace, so AssertTrace checks their order as well as their content. The
 * controller's Info holds the current team, which the presenters in the last test read to decide
 * who may leave or be kicked.
 */
using System.Linq;
using CollectorsTeam.Controllers;
using CollectorsTeam.Models;
using CollectorsTeam.Presenters.Hub;
using CollectorsTeam.Views.Hub;
using Lumo.Collections;
using UnitTests.CollectionTests;

namespace UnitTests.SwapTests;

public sealed class CollectorsTeamTests : CollectionTest
{
    /// <summary>
    /// The user is member 2 and the leader member 1. Cleo and Ada tie at 80 percent so that the
    /// golden stickers decide between them, and Bea has no golden count at all.
    /// </summary>
    private const string Team = """
        {'my_member_id': 2, 'team': {'team_uid': 'AB', 'label': 'Blues', 'password': 'pw', 'leader_member_id': 1, 'members': [
          {'member_id': 1, 'album_completed_pc': 80, 'info': {'label': 'Cleo', 'golden_album_collected_stickers': 3}},
          {'member_id': 2, 'album_completed_pc': 80, 'can_leave': true, 'info': {'label': 'Ada', 'golden_album_collected_stickers': 7}},
          {'member_id': 3, 'album_completed_pc': 95, 'info': {'label': 'Bea'}}]}}
        """;

    public CollectorsTeamTests()
    {
        Binder.BindSingleton<ITeamController, TeamController>();
        // Reaching for the controller here also creates it before the first Reply of a test.
        Controller.ReceivedTeamInfoSignal.AddListener(() => Trace.Add($"team {Controller.Info.team?.label ?? "none"}"));
    }

    private ITeamController Controller => Binder.Get<ITeamController>();

    [Fact]
    public void Input_waits_for_the_first_answer_and_only_team_info_changes_the_team()
    {
        Controller.JoinTeam("AB", "pw");
        Controller.KickFromTeam(3);
        Assert.True(Suspender.IsBlocked);
        Reply("join_team");
        Reply("team_info", Team);

        // Input is free again although the kick has had no answer. The trace holds a single "team"
        // entry, so the answer to join_team did not touch the team.
        Assert.False(Suspender.IsBlocked);
        AssertTrace("CollectorsGroup_Join", "join_team {'team_uid':'AB','password':'pw'}", "kick_from_team {'member_id':3}", "team Blues");
        Assert.Equal((2, 1, 3), (Controller.Info.my_member_id, Controller.Info.team_leader_member_id, Controller.Info.members.Count));
        Assert.Equal(2, Controller.Info.MyMember()!.member_id);
    }

    [Fact]
    public void A_refused_action_shows_its_error_and_changes_nothing()
    {
        Reply("team_info", Team);
        Trace.Clear();
        Controller.CreateTeam(new Team { label = "Reds", slogan = "Go", password = "x" });
        Reply("create_team", "{'error': 'already_in_team'}");

        // Just the three editable fields are sent; the refusal adds no "team" entry to the trace.
        AssertTrace("CollectorsGroup_Create", "create_team {'label':'Reds','slogan':'Go','password':'x'}");
        Assert.Contains("already_in_team", ShownTexts);
        Assert.Equal("Blues", Controller.Info.team!.label);
    }

    [Fact]
    public void A_failed_team_info_reads_as_no_team_and_its_error_is_shown()
    {
        Reply("team_info", Team);
        Reply("team_info", "{'error': 'later'}");

        // The signal fires for the failed answer too, and the earlier team does not survive it:
        // the label is gone and the member id falls back to -1.
        AssertTrace("team Blues", "team none");
        Assert.Contains("later", ShownTexts);
        Assert.Equal(-1, Controller.Info.my_member_id);
    }

    [Fact]
    public void An_update_is_for_the_current_team_and_without_one_nothing_is_sent()
    {
        Controller.UpdateTeam(new Team { label = "Reds" });
        Assert.False(Suspender.IsBlocked);
        Reply("team_info", Team);
        Trace.Clear();

        // The uid of the argument is ignored: "OTHER" goes out as "AB", the uid of the team in
        // Info.
        Controller.UpdateTeam(new Team { team_uid = "OTHER", label = "Reds", slogan = "Go", password = "x" });

        AssertTrace("update_team {'team_uid':'AB','label':'Reds','slogan':'Go','password':'x'}");
    }

    [Fact]
    public void Members_are_ordered_by_completion_golden_stickers_and_name_and_only_the_leader_kicks()
    {
        Reply("team_info", Team);
        var info = Controller.Info;
        var presenters = new List<TeamMemberPresenter>(info.members.ConvertAll(member => new TeamMemberPresenter(member, info)));

        presenters.Sort(new TeamMembersView.TeamMemberComparer());

        // Bea leads with 95 percent; of the two at 80, Ada with 7 golden stickers comes before
        // Cleo with 3.
        Assert.Equal(["Bea", "Ada", "Cleo"], presenters.Select(presenter => presenter.Username));
        Assert.All(presenters, presenter => Assert.False(presenter.CanBeKicked));
        // In sorted order the middle one is Ada, whose entry has can_leave; the other two lack the
        // key, which reads as false.
        Assert.Equal([false, true, false], presenters.Select(presenter => presenter.CanLeave));
        Reply("team_info", Team.Replace("'my_member_id': 2", "'my_member_id': 1"));
        // The info variable was taken before this answer and still shows the new member id, so the
        // controller updates its Info in place. The members are in server order here: Cleo, now
        // the user, cannot kick herself.
        var asLeader = info.members.ConvertAll(member => new TeamMemberPresenter(member, info));
        Assert.Equal([false, true, true], asLeader.Select(presenter => presenter.CanBeKicked));
    }
}
