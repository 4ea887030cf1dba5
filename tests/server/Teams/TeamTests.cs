/*
 * Follows teams through creating, joining, editing, kicking and leaving, and checks who may do
 * what at each point. The first test is one long story in which each step depends on the
 * membership left by those before it. The second fills a simulated team to its limit.
 */
using ServerTests.Harness;
using static ServerTests.Harness.Requests;

namespace ServerTests.Teams;

public class TeamTests : ServerTest
{
    [Fact]
    public async Task Only_the_leader_edits_and_kicks_and_leadership_passes_on()
    {
        var (leader, second, third, outsider) = (await Member(), await Member(), await Member(), await Member());
        Assert.False((await leader.Do("team_info")).Own.Has("team"));
        await leader.Refused("team_details_invalid", "create_team", Team(label: " "));
        await (await Guest()).Refused("members_only", "create_team", Team());
        var uid = (await leader.Do("create_team", Team())).Push("team_info")["team.team_uid"].Text;
        // The outsider leads a team as well, so the refusals below show that leading one team
        // gives no rights over another.
        await outsider.Do("create_team", Team());

        var wrong = await second.Act("join_team", new { team_uid = uid, password = "own goal" });
        Assert.Equal(("team_wrong_credentials", 0), (wrong.Error, wrong.PushNames.Count));
        await second.Do("join_team", Team(uid: uid));
        var team = (await third.Do("join_team", Team(uid: uid))).Push("team_info")["team"];
        // Members are listed in the order they joined. The second in line takes over when the
        // leader leaves.
        Assert.Equal([leader.Uid, second.Uid, third.Uid], team["members"].Each("info.public_profile.id"));
        // This team-only request is there to check that being kicked removes it along with the
        // membership.
        await third.Do("update_swap_request", Swap(11, 12, onlyTeam: true));

        await outsider.Refused("already_in_team", "join_team", Team(uid: uid));
        await outsider.Refused("not_team_leader", "update_team", Team("Mine", uid));
        await outsider.Refused("team_member_unknown", "kick_from_team", new { member_id = third.Seed.Id });
        await second.Refused("not_team_leader", "update_team", Team("Mine", uid));
        await second.Refused("not_team_leader", "kick_from_team", new { member_id = third.Seed.Id });
        Assert.Equal("not_in_team", (await outsider.Message("share/collectors_team", new { uid, password = "" })).Error);

        Assert.False((await leader.Do("leave_team")).Push("team_info").Has("team"));
        // The same action was refused to this member while the first leader was still in the team.
        Assert.Equal("Blues", (await second.Do("update_team", Team("Blues", uid))).Push("team_info")["team.label"].Text);
        await second.Do("kick_from_team", new { member_id = third.Seed.Id });
        var requests = await third.Do("swap_requests");
        Assert.Equal(
            (false, 0, 0),
            (requests["is_in_team"].Flag, requests["swap_requests"].Items.Count, requests.PushNames.Count));

        // The last member leaves and the team ends with that, so even the right password is then
        // refused as wrong credentials.
        await second.Do("leave_team");
        await leader.Refused("team_wrong_credentials", "join_team", Team(uid: uid));
    }

    [Fact]
    public async Task A_team_holds_eleven()
    {
        // SwapTests joins with "globe" in lower case; both spellings must be accepted.
        var join = new { team_uid = "GLOBE", password = Settings.SimulatedTeamPassword };
        // The first to join makes seven, so six simulated members are there already. Five real
        // ones fill the team to eleven, and the next is turned away.
        for (var members = 7; members <= 11; members++)
        {
            Assert.Equal(members, (await (await Member()).Do("join_team", join)).Push("team_info")["team.members"].Items.Count);
        }

        await (await Member()).Refused("team_full", "join_team", join);
    }
}
