/*
 * Covers what happens after a swap is booked: how the game shows it, lets the collector take the
 * sticker and counts towards a bonus. Requests are put straight into the database, and polls then
 * match them with another player or with a simulated collector. An emptied swap stack is the sign
 * that a match was booked; the received sticker shows up in Temp once it has been taken on screen.
 */
using TestSupport;

namespace Journeys.Swap;

public sealed class ReceivedSwapTests : IDisposable
{
    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] Canada = Stickers.Of("CAN");

    private readonly ProxiedServer _server = new();
    private readonly Player _ann;
    private readonly Player _bob;

    public ReceivedSwapTests() => (_ann, _bob) = (_server.NewPlayer(), _server.NewPlayer());

    public void Dispose()
    {
        using (_server)
        {
            _ann.Dispose();
            _bob.Dispose();
        }
    }

    [Fact]
    public void Two_games_swap_with_each_other_and_one_that_restarts_first_loses_nothing()
    {
        _ann.ReachDeskAsGuest();
        var ann = _server.Data.Newest().GiveForSwapping(Mexico[1]);
        _bob.ReachDeskAsGuest();
        var bob = _server.Data.Newest().GiveForSwapping(Canada[1]);
        _server.Data.Run("UPDATE collectors SET country = 'BRA' WHERE id = @id", new { id = bob.Id });
        ann.RequestSwap([Mexico[1]], [Canada[1]]);
        bob.RequestSwap([Canada[1]], [Mexico[1]]);
        _ann.RestartToDesk();
        _bob.RestartToDesk();

        // The stack empties when the match is booked on the server, which can be before Ann's game
        // knows of it, hence the separate wait for the received swap.
        _ann.WaitUntil(_ => ann.Swap.Count == 0, "the match at Ann's poll");
        _ann.Step(6);
        _ann.WaitForReceivedSwaps(1);
        _ann.Snap("swap-desk-bubble");
        _ann.Tap("SwapArea");
        _ann.WaitFor("ExecuteSwap");
        _ann.Step(2.5f);
        _ann.Snap("swap-globe-mine");
        _ann.Step(1.5f);
        _ann.Snap("swap-globe-partner");
        _ann.Find("Take my sticker");
        _ann.Snap("swap-executed");
        _ann.Tap("Take my sticker");
        _ann.WaitForText("Swaps to your next bonus: 2");
        _ann.Step(2.5f);
        _ann.Snap("swap-countdown");
        _ann.Tap("OK");
        _ann.WaitFor("Main");
        Assert.Equal([Canada[1]], ann.Temp);

        // Bob's game restarts with his swap booked but not yet taken. His sticker has left the
        // stack, and the one he gets must still be waiting for him.
        _bob.RestartToDesk();
        Assert.Empty(bob.Swap);
        _bob.Tap("SwapArea");
        _bob.WaitFor("ExecuteSwap");
        _bob.Tap("Take my sticker");
        _bob.Tap("OK");
        _bob.WaitFor("Main");
        Assert.Equal([Mexico[1]], bob.Temp);
        Assert.Empty(bob.Swap);
    }

    [Fact]
    public void The_desks_own_way_to_the_swaps_leads_there_only_while_one_waits()
    {
        _ann.ReachDeskAsGuest();
        // No swap is waiting yet, so raising the event must leave the game on Main.
        _ann.Raise("NavExecuteSwap");
        _ann.Step(1);
        Assert.Equal("Main", _ann.See().Section);

        var ann = _server.Data.Newest().GiveForSwapping(Mexico[1]);
        ann.RequestSwap([Mexico[1]], [Canada[1]]);
        _ann.RestartToDesk();
        // Nobody else plays here, so only a simulated collector can take the request.
        _ann.WaitUntil(_ => ann.Swap.Count == 0, "a simulated collector to take the request", seconds: 60);
        _ann.RestartToDesk();
        _ann.Raise("NavExecuteSwap");
        _ann.WaitFor("ExecuteSwap");
    }

    [Fact]
    public void Someone_alone_is_matched_counts_down_to_the_bonus_and_gets_it()
    {
        _ann.ReachDeskAsGuest();
        // The range leaves out its end: 1..4 gives the stickers at 1, 2 and 3, one for each
        // request below.
        var ann = _server.Data.Newest().MakeMember().GiveForSwapping(Mexico[1..4]);
        foreach (var i in Enumerable.Range(1, 3))
        {
            ann.RequestSwap([Mexico[i]], [Canada[i]]);
        }

        _ann.RestartToDesk();
        _ann.WaitUntil(_ => ann.Swap.Count == 0, "simulated collectors to take all three requests", seconds: 60);
        _ann.RestartToDesk();
        _ann.Tap("SwapArea");
        _ann.WaitFor("ExecuteSwap");
        // The bonus comes with the third swap, so the first leaves 2 to go and the second leaves
        // 1.
        foreach (var left in new[] { 2, 1 })
        {
            _ann.Find("Take my sticker");
            _ann.Tap("Take my sticker");
            _ann.WaitForText($"Swaps to your next bonus: {left}");
            _ann.Tap("OK");
        }

        Assert.True(_ann.WaitForText("Swap 3 of 3").Shows("3 swaps are here!"));
        // The pointer stays down for a second while the picture is taken, and is let go before the
        // next tap.
        _ann.Press(1740, 940);
        _ann.Step(1);
        _ann.Snap("swap-fast-forward");
        _ann.Release();
        _ann.Tap("Take my sticker");
        var bonus = _ann.WaitForText("A bonus sticker!");
        _ann.Step(1.5f);
        _ann.Snap("swap-bonus");
        _ann.Tap("OK");
        _ann.WaitFor("Main");
        // Three swapped stickers and one bonus make four.
        Assert.Equal(4, ann.Temp.Count);
        Assert.Contains(Canada[1], ann.Temp);
    }
}
