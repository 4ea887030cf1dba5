/*
 * Covers swap requests from the limits on saving them to the execution of a match. Two collectors
 * match when each one's offer meets the other's demand; the push announces the swap, and
 * execute_received_swap then delivers the sticker to the temp stack. The tests set up the stacks
 * through Seed, act through the API and read the stacks back. Someone with no partner is served by
 * a simulated one after a few polls.
 */
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Swaps;

public class SwapTests : ServerTest
{
    private const string Save = "update_swap_request";

    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] Canada = Stickers.Of("CAN");

    [Fact]
    public async Task Requests_are_kept_within_their_limits_and_from_other_collectors()
    {
        var (member, guest) = (await Member(), await Guest());
        // The smallest valid side, so in each refusal below the other side is the only thing
        // wrong: no stickers, only the duplicates flag, six stickers, four groups, or a whole
        // stack outside a team.
        var any = Side([Mexico[0]]);
        await member.Refused("swap_request_invalid", Save, Swap(Side(), any));
        await member.Refused("swap_request_invalid", Save, Swap(any, Side(duplicates: true)));
        await member.Refused("swap_request_invalid", Save, Swap(Side(Mexico[..6]), any));
        await member.Refused("swap_request_invalid", Save, Swap(any, Side(groups: ["MEX", "CAN", "USA", "BRA"])));
        await member.Refused("swap_request_invalid", Save, Swap(Side(fullStack: true), any));
        await member.Refused("not_swappable", Save, Swap(any, Side(groups: ["Poster"])));
        await member.Refused("not_swappable", Save, Swap(Stickers.Of("QXB")[0], Mexico[0]));
        await member.Refused("not_in_team", Save, Swap(any, any, onlyTeam: true));

        var id = (await member.Do(Save, Swap(any, any)))["id"].Text;
        await member.Do(Save, Swap(any, any));
        await member.Do(Save, Swap(any, any));
        // Three requests stand by now, so a member's fourth is refused.
        await member.Refused("swap_request_limit", Save, Swap(any, any));
        // With an id the call replaces an existing request, so it goes through although the limit
        // is reached.
        await member.Do(Save, Swap(any, Side(groups: ["CAN"], duplicates: true), id: id));
        await guest.Refused("swap_request_gone", Save, Swap(any, any, id: id));
        // Deleting someone else's request raises no error but must change nothing: the list below
        // still has it first, with the demand just saved.
        await guest.Do("delete_swap_request", new { id });
        var list = await member.Do("swap_requests");
        Assert.Equal(("unrestricted", id), (list["state"].Text, list["swap_requests.0.id"].Text));
        Assert.Equal("""{"stickers":[],"groups":["CAN"],"allow_duplicates":true}""", list["swap_requests.0.demand"].ToString());
        await member.Do("delete_swap_request", new { id });
        Assert.Equal(2, (await member.Do("swap_requests"))["swap_requests"].Items.Count);

        await guest.Do(Save, Swap(any, any));
        // A guest may have one request where a member has three.
        await guest.Refused("swap_request_limit", Save, Swap(any, any));
        Assert.Equal("guest_single_request", (await guest.Do("swap_requests"))["state"].Text);
    }

    [Fact]
    public async Task Two_collectors_swap_and_each_is_told_once()
    {
        var (ann, bob) = (await Guest(), await Guest());
        // Ann has Mexico[1] twice and Mexico[2] once. Bob has glued Mexico[2] and doesn't accept
        // duplicates, so only Mexico[1] suits him; of Ann's two wishes he can offer only
        // Canada[1].
        ann.Seed.GiveForSwapping(Mexico[1], Mexico[1], Mexico[2]);
        bob.Seed.GiveForSwapping(Canada[1], Canada[2]).Glue(Mexico[2]);
        await ann.Do(Save, Swap(Side(groups: ["MEX"]), Side([Canada[1], Canada[5]])));
        await bob.Do(Save, Swap(Side(groups: ["CAN"]), Side(groups: ["MEX"])));

        var swap = (await ann.Do("poll")).Push("received_swap");
        Assert.Equal(($"[{Mexico[1]}]", $"[{Canada[1]}]"), (swap["given"].ToString(), swap["received"].ToString()));
        Assert.Equal((ann.Uid, bob.Uid), (swap["myself.uid"].Text, swap["trading_partner.uid"].Text));
        Assert.Empty((await ann.Do("poll")).PushNames);
        // One of the two copies of Mexico[1] has left the swap stack, and the received sticker
        // isn't in temp, because Ann hasn't executed the swap.
        Assert.Equal([Mexico[2], Mexico[1]], ann.Seed.Swap.OrderDescending());
        Assert.Empty(ann.Seed.Temp);

        // The swap must survive a restart. Bob then finds it in the list that init returns, while
        // neither init nor poll may push it again.
        await Restart();
        await bob.Do("game_config");
        var init = await bob.Do("init");
        Assert.Empty(init.Pushes("received_swap").Concat((await bob.Do("poll")).Pushes("received_swap")));
        Assert.Empty((await bob.Do("swap_requests"))["swap_requests"].Items);
        var id = (await bob.Do("init"))["received_swaps.0.id"].Text;

        // The id belongs to Bob's side of the swap, so Ann can't execute it, and Bob can do so
        // just once.
        await ann.Refused("swap_gone", "execute_received_swap", new { id });
        Assert.Empty((await bob.Do("execute_received_swap", new { id })).PushNames);
        await bob.Refused("swap_gone", "execute_received_swap", new { id });
        Assert.Equal([Mexico[1]], bob.Seed.Temp);
        Assert.Empty((await bob.Do("init"))["received_swaps"].Items);
    }

    [Theory]
    [InlineData("in the new stack", false)]
    [InlineData("already owned", false)]
    [InlineData("duplicates allowed", true)]
    [InlineData("for the team only", false)]
    [InlineData("whole stack within the team", true)]
    public async Task A_match_respects_both_requests(string situation, bool matches)
    {
        var (ann, bob) = (await Member(), await Member());
        var team = (await bob.Do("create_team", Team())).Push("team_info")["team.team_uid"].Text;
        ann.Seed.GiveForSwapping(Mexico[1]);
        // A sticker in the new stack isn't on offer until it is moved, so this case must not
        // match.
        _ = situation == "in the new stack" ? bob.Seed.Give(Canada[1]) : bob.Seed.GiveForSwapping(Canada[1]);
        bob.Seed.Give(situation is "already owned" or "duplicates allowed" ? [Mexico[1]] : []);
        var wholeStack = situation == "whole stack within the team";
        // Ann shares Bob's team only in the whole-stack case. Otherwise she leads a team of her
        // own, which is why his team-only request finds no match.
        await ann.Do(wholeStack ? "join_team" : "create_team", Team(uid: team));

        await ann.Do(Save, Swap(Mexico[1], Canada[1]));
        // The team restriction is read from the situation's text: it applies to the two cases that
        // contain the word "team", so take care when rewording them.
        await bob.Do(Save, Swap(
            wholeStack ? Side(fullStack: true) : Side([Canada[1]]),
            Side([Mexico[1]], duplicates: situation == "duplicates allowed"),
            onlyTeam: situation.Contains("team")));
        Assert.Equal(matches, (await ann.Do("poll")).PushNames.Contains("received_swap"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Someone_alone_is_matched_on_the_third_poll_and_earns_bonuses(bool inSimulatedTeam)
    {
        var member = await Member();
        member.Seed.GiveForSwapping(Mexico);
        if (inSimulatedTeam)
        {
            await member.Do("join_team", new { team_uid = "globe", password = Settings.SimulatedTeamPassword });
        }

        var executed = new List<Reply>();
        for (var i = 0; i < 5; i++)
        {
            await member.Do(Save, Swap(Mexico[i], Canada[i], inSimulatedTeam));
            // The first two polls must stay silent; the simulated partner's swap arrives with the
            // third.
            Assert.Empty((await member.Do("poll")).PushNames.Concat((await member.Do("poll")).PushNames));
            var id = (await member.Do("poll")).Push("received_swap")["id"].Text;
            executed.Add(await member.Do("execute_received_swap", new { id }));
        }

        // The counter falls 2, 1, 0 and then starts again at 2, so bonuses come in cycles of three
        // swaps and five swaps bring exactly one.
        Assert.Equal([2, 1, 0, 2, 1], executed.Select(reply => reply["swaps_left_till_next_fansticker"].Number));
        var bonus = Assert.Single(executed.SelectMany(reply => reply["bonuses"].Items))["sticker_ids.0"].Number;
        // The bonus is expected last in ascending order, so this also relies on its id being no
        // lower than the Canadian ones.
        Assert.Equal([.. Canada[..5], bonus], member.Seed.Temp.Order());
        Assert.Equal("swap_a", Assert.Single(executed[^1].Unseen)["uid"].Text);
        // Bonuses come in the reply itself and not as a push too. ConservationTests adds up both
        // sources and would count them double otherwise.
        Assert.Empty(executed.SelectMany(reply => reply.Pushes("received_stickers")));
    }
}
