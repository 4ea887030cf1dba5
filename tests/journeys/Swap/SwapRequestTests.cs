/*
 * Walks one player through the swap request screens and the limits they set, first as a member,
 * then as a guest. Besides the screen, the first test counts the messages that passed the proxy,
 * which shows that a refused save, a discarded edit or a declined deletion sent nothing. Those
 * counts run from the start of the test, so they add up across its steps. Pick wraps the choosers
 * that the editor opens.
 */
using TestSupport;

namespace Journeys.Swap;

public sealed class SwapRequestTests : IDisposable
{
    private static readonly long[] Mexico = Stickers.Of("MEX");

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public SwapRequestTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_request_is_created_edited_shared_and_deleted_within_the_editors_limits()
    {
        _player.ReachDeskAsGuest();
        // 1..8 gives seven stickers, so after five are offered two remain, and the offer button
        // can only vanish because of the limit. Mexico[9] is glued in, to be asked for later as a
        // double.
        _server.Data.Newest().MakeMember().GiveForSwapping(Mexico[1..8]).Glue(Mexico[9]);
        _player.RestartToDesk();

        _player.Tap("SwapArea");
        _player.WaitFor("SwapRequests");
        _player.Snap("swap-requests-empty");
        _player.Tap("CreateRequestButton");
        // Being a member is not enough for a group request: without a team the game explains this
        // and stays on the list.
        _player.Tap("CreateGroupRequestButton");
        _player.WaitForText("Join a collector team first");
        _player.Tap("OkButton");
        Assert.Equal("SwapRequests", _player.See().Section);
        _player.Tap("CreateRequestButton");
        _player.Tap("CreatePublicRequestButton");
        _player.WaitFor("EditOrCreateSwapRequest");
        Assert.False(_player.See().Offers("SaveButton"), "an empty request could be saved");
        _player.Tap("OfferEntireStackButton");
        _player.WaitForText("can only be offered to your team");
        _player.Tap("OkButton");

        foreach (var number in Enumerable.Range(1, 5))
        {
            Pick("OfferStickerButton", "Mexico", Player(number));
        }

        Assert.False(_player.See().Offers("OfferStickerButton"), "a sixth sticker could be offered");
        Pick("AddStickerButton", "Mexico", Player(9));
        _player.Tap("SaveButton");
        _player.WaitForText("Accept doubles too?");
        _player.Snap("swap-editor-filled");
        // Declining doubles keeps the editor open and sends nothing. Adding Canada gives the
        // request something besides the glued sticker to ask for, and the next save goes through.
        _player.Tap("No");
        Pick("AddGroupButton", "Canada");
        Assert.Equal(0, _server.Count("update_swap_request"));

        _player.Tap("SaveButton");
        _player.WaitFor("SwapRequests");
        var list = _player.See();
        Assert.True(list.Shows("Canada") && list.Shows("Public swap"), list.ToString());
        _player.Snap("swap-requests-one");

        _player.Tap("ShareButton");
        _player.WaitForText("Who wants to swap?");
        _player.Snap("swap-request-shared");
        Assert.Equal(1, _server.Count("share/swap_rule"));
        _player.Tap("CloseButton");

        _player.Tap("EditButton");
        _player.WaitFor("EditOrCreateSwapRequest");
        // Closing an untouched request goes straight back to the list; only after a removal does
        // closing ask for confirmation.
        _player.Tap("CloseButton");
        _player.WaitFor("SwapRequests");
        _player.Tap("EditButton");
        _player.WaitFor("EditOrCreateSwapRequest");
        Assert.True(_player.See().Shows("Change your request for everyone"));
        _player.Tap("RemoveButton");
        _player.Tap("CloseButton");
        _player.WaitForText("Leave without saving");
        _player.Tap("Yes");
        _player.WaitFor("SwapRequests");
        // Still the one message from the first save, so leaving without saving sent no update.
        Assert.Equal(1, _server.Count("update_swap_request"));

        _player.Tap("DeleteButton");
        _player.WaitForText("Delete this swap request?");
        _player.Tap("No");
        _player.Tap("DeleteButton");
        _player.Tap("Yes");
        // Three free slots are a member's full number, so the deleted request has given its slot
        // back.
        _player.WaitUntil(sight => !sight.Shows("Public swap") && sight.All("New request").Length == 3, "the request to go");
        // One deletion was sent although the dialog was opened twice, as the first was answered
        // with No.
        Assert.Equal((1, 0), (_server.Count("delete_swap_request"), _server.Data.Query<long>("SELECT count(*) FROM swap_requests")[0]));
    }

    [Fact]
    public void A_guest_keeps_one_request_and_is_offered_to_complete_the_account()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().GiveForSwapping(Mexico[1]).RequestSwap([Mexico[1]], [Mexico[2]]);
        _player.RestartToDesk();

        _player.Tap("SwapArea");
        _player.WaitFor("SwapRequests");
        var slots = _player.WaitForText("As a guest you can keep one swap request.");
        // Of three slots the guest's own request fills one and the other two are closed, so none
        // offers a new request.
        Assert.Equal((2, 0), (slots.Texts.Count(text => text == "Not available"), slots.Texts.Count(text => text == "New request")));
        _player.Tap("Complete account");
        _player.WaitFor("ConnectProfile");
    }

    /// <summary>A sticker through the group chooser and the sticker chooser, or a whole group.</summary>
    private void Pick(string button, string group, string? sticker = null)
    {
        _player.Tap(button);
        _player.Tap(group);
        // Without a sticker the tap on the group is the whole choice, as with AddGroupButton.
        if (sticker is not null)
        {
            _player.Tap(sticker);
        }

        _player.Step(1);
    }

    /// <summary>
    /// The index counts from zero within the Mexico array, so Player(9) is the sticker glued in
    /// above.
    /// </summary>
    private static string Player(int index) => Stickers.LabelOf(Mexico[index]);
}
