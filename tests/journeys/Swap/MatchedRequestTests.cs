/*
 * Checks that two requests made entirely in the editor find each other, with a member on one side
 * and a guest on the other. The collectors' stacks are filled in the database, both games restart,
 * and Request then drives each editor in turn. Once the stacks show the match, each player
 * collects the sticker in the same loop.
 */
using TestSupport;

namespace Journeys.Swap;

/// <summary>Two games on one server, as two people would swap: each asks on screen for what the other offers.</summary>
public sealed class MatchedRequestTests : IDisposable
{
    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] Canada = Stickers.Of("CAN");

    /// <summary>
    /// With 1000 polls before a simulated swap, no simulated collector takes Ann's request while
    /// Bob is still making his.
    /// </summary>
    private readonly ProxiedServer _server = new(settings => settings with { PollsBeforeSimulatedSwap = 1000 });
    private readonly Player _ann;
    private readonly Player _bob;

    public MatchedRequestTests() => (_ann, _bob) = (_server.NewPlayer(), _server.NewPlayer());

    public void Dispose()
    {
        using (_server)
        {
            _ann.Dispose();
            _bob.Dispose();
        }
    }

    [Fact]
    public void A_member_and_a_guest_make_requests_that_match_each_other_and_both_get_what_they_asked_for()
    {
        _ann.ReachDeskAsGuest();
        var ann = _server.Data.Newest().MakeMember().GiveForSwapping(Mexico[1]);
        _bob.ReachDeskAsGuest();
        var bob = _server.Data.Newest().GiveForSwapping(Canada[1]);
        _ann.RestartToDesk();
        _bob.RestartToDesk();

        Request(_ann, ("Mexico", Mexico[1]), ("Canada", Canada[1]));
        Request(_bob, ("Canada", Canada[1]), ("Mexico", Mexico[1]));
        // Each stack held one sticker, so a sum of zero means both have been given away, not just
        // one.
        _bob.WaitUntil(_ => ann.Swap.Count + bob.Swap.Count == 0, "the two requests to meet");
        Assert.Empty(_server.Data.Query<long>("SELECT id FROM swap_requests"));

        // What each player receives is the sticker the partner offered: Canada[1] for Ann,
        // Mexico[1] for Bob.
        foreach (var (player, me, partner, received) in new[] { (_ann, ann, bob, Canada[1]), (_bob, bob, ann, Mexico[1]) })
        {
            player.Step(6);
            player.WaitForReceivedSwaps(1);
            player.Tap("SwapArea");
            player.WaitFor("ExecuteSwap");
            player.WaitForText(partner.Name);
            player.Tap("Take my sticker");
            player.Tap("OK");
            player.WaitFor("Main");
            Assert.Equal([received], me.Temp);
        }

        Assert.Equal((0, 0), (ann.Swap.Count, bob.Swap.Count));
    }

    /// <summary>A public request for one sticker of the swap stack against one sticker, made in the editor.</summary>
    private static void Request(Player player, (string Group, long Sticker) offer, (string Group, long Sticker) demand)
    {
        player.Tap("SwapArea");
        player.WaitFor("SwapRequests");
        player.Tap("CreateRequestButton");
        player.Tap("CreatePublicRequestButton");
        player.WaitFor("EditOrCreateSwapRequest");
        // Offer and demand take the same path through group and sticker choosers; only the opening
        // button differs.
        foreach (var (button, (group, sticker)) in new[] { ("OfferStickerButton", offer), ("AddStickerButton", demand) })
        {
            player.Tap(button);
            player.Tap(group);
            player.Tap(Stickers.LabelOf(sticker));
            player.Step(1);
        }

        player.Tap("SaveButton");
        player.WaitFor("SwapRequests");
        player.Tap("CloseButton");
        player.WaitFor("Main");
    }
}
