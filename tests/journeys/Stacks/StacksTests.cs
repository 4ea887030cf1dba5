/*
 * Checks the stacks of new and swap stickers: paging, dragging cards between stacks, and the ways
 * on to the album and the swap requests. Stickers are given to the stored collector and loaded by
 * a restart before a stack is opened from the desk. Moves are gathered while the stacks are open
 * and sent in one move_stickers request on leaving, so the tests count requests before and after
 * closing. The desk and the stored collector must then agree.
 */
using TestSupport;

namespace Journeys.Stacks;

public sealed class StacksTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public StacksTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void Three_hundred_stickers_page_smoothly_and_moves_go_to_the_server_once_on_leaving()
    {
        _player.ReachDeskAsGuest();
        // The same 150 stickers are given twice, which makes 300 stickers in 150 piles of two.
        _server.Data.Newest().Give(Stickers.Regular[..150]).Give(Stickers.Regular[..150]);
        _player.RestartToDesk();
        _player.Tap("TempStack");
        _player.WaitFor("Stacks");
        _player.Find("NextButton");
        _player.Snap("stacks");

        var pages = 0;
        // The limit of 50 ends the loop if the button to the next page does not go away.
        for (; _player.See().Offers("NextButton") && pages < 50; pages++)
        {
            _player.Tap("NextButton");
            // Holds for the last page too: 150 piles make 37 full pages and 2 more, yet four cards
            // must be on show there.
            var page = _player.WaitUntil(sight => !sight.Blocked && sight.All("Group").Length == 4, "a page of four cards");
            _player.Step(0.6f);
            Assert.True(_player.See().Offers("PreviousButton"));
        }

        // 150 piles at four a page make 38 pages, so 37 taps lead from the first to the last.
        Assert.Equal(37, pages);
        var card = _player.See().All("Group")[0];
        var swapPile = _player.Find("ClosedStack");
        _player.Drag(card, swapPile);
        _player.Step(1);
        // The second drag starts from the same place and takes the other copy from the pile, which
        // is why the swap stack ends with two stickers of one kind.
        _player.Drag(card, swapPile);
        _player.Step(1);
        Assert.Equal(0, _server.Count("move_stickers"));

        _player.Tap("CloseButtons");
        _player.WaitFor("Main");
        var desk = _player.WaitUntil(sight => sight.DeskCount("Swap") == 2, "two stickers on the swap stack");
        Assert.Equal(298, desk.DeskCount("New"));
        // Two moves, but a single request, sent only on leaving.
        Assert.Equal(1, _server.Count("move_stickers"));
        var collector = _server.Data.Newest();
        Assert.Equal((298, 2), (collector.Temp.Count, collector.Swap.Count));
        Assert.Single(collector.Swap.Distinct());
    }

    [Fact]
    public void A_refused_move_is_told_and_changes_nothing()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().Give(Stickers.Regular[..6]);
        _player.RestartToDesk();
        _player.Tap("TempStack");
        _player.WaitFor("Stacks");
        _player.Step(1);
        _player.Drag(_player.See().All("Group")[0], _player.Find("ClosedStack"));
        _player.Step(1);

        // The refusal must be in place before the stacks are closed, because closing sends the
        // move.
        _server.Proxy.On("/move_stickers.json").Replace("""[{"action":"move_stickers","error":"bad_request"}]""");
        _player.Tap("CloseButtons");
        _player.Find("OkButton");
        _player.Tap("OkButton");
        _player.WaitFor("Main");

        var desk = _player.WaitUntil(sight => sight.DeskCount("New") == 6, "the six stickers still new");
        Assert.Equal(0, desk.DeskCount("Swap"));
        // The card had already been dragged on the screen, so desk and data must both be back at
        // six new and none to swap.
        Assert.Equal((6, 0), (_server.Data.Newest().Temp.Count, _server.Data.Newest().Swap.Count));
    }

    // On a 4:3 screen the stacks show their layout whole, smaller, with the album at the side as on a wide one, and a page
    // holds as many piles as the screen's shape gives.
    [Theory]
    [InlineData(null, 4)]
    [InlineData("1440x1080", 3)]
    public void A_sticker_dropped_on_the_album_opens_it_and_stays_new(string? screen, int piles)
    {
        // Set before the first start so that the game comes up in this shape. Without a value the
        // player's own default applies.
        _player.Screen = screen;
        _player.ReachDeskAsGuest();
        // The range 3..9 gives six stickers, enough for a second page with either four or three
        // piles on the first, so the next button is there in both cases.
        _server.Data.Newest().Give(Stickers.Of("MEX")[3..9]);
        _player.RestartToDesk();
        _player.Tap("TempStack");
        _player.WaitFor("Stacks");
        _player.Step(1);
        Assert.Equal(piles, _player.See().All("Group").Length);
        _player.Find("NextButton");
        _player.Drag(_player.See().All("Group")[0], _player.Find("LinkButton"));
        _player.WaitFor("VirtualAlbum");
        _player.WaitForText("Mexico");

        // Dropping a card on the album only opens it: no move is sent, and all six stickers stay
        // in Temp.
        Assert.Equal(0, _server.Count("move_stickers"));
        Assert.Equal(6, _server.Data.Newest().Temp.Count);
    }

    [Fact]
    public void The_swap_stack_opens_from_the_desk_and_leads_on_to_the_swap_requests()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().GiveForSwapping(Stickers.Regular[..3]).Give(Stickers.Regular[3]);
        _player.RestartToDesk();
        _player.Tap("SwapStack");
        _player.WaitFor("Stacks");
        Assert.True(_player.WaitForText("Swap stack").Shows("Drag a sticker back onto your new stickers."));

        _player.Tap("LinkButton");
        _player.WaitFor("SwapRequests");
        // Leaving by the link with nothing dragged must not send an empty move.
        Assert.Equal(0, _server.Count("move_stickers"));
    }
}
