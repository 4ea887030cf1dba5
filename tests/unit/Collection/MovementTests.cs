/*
 * Follows stickers between the temp, swap and album stacks, from a local action through the
 * request to the server's answer. The constructor loads a collection through init and syncs the
 * album with it. The stacks change only when a good answer arrives, whereas VirtualAlbumController
 * shows a glued sticker at once and sends it at Flush. Answers carry no request id, so they are
 * matched to movements by order. Collection prints the three stacks as "temp | swap | album" for
 * comparison.
 */
using System;
using Controllers;
using Models;
using Models.StickerMovement;
using Models.VirtualAlbum;

namespace UnitTests.CollectionTests;

public sealed class MovementTests : CollectionTest
{
    private readonly IStackController _stacks;
    private readonly VirtualAlbumController _album;

    public MovementTests()
    {
        _stacks = Binder.Get<IStackController>();
        _album = Binder.Create<VirtualAlbumController>();
        _album.FlushingEndSignal.AddListener((success, error) => Trace.Add(success ? "flushed" : $"failed: {error!.message}"));
        // An album entry is a sticker id and its slot number: 30 is in slot 407, which is index 7
        // of group 2. Sticker 12 is in temp twice on purpose, to show that one copy moves at a
        // time.
        Reply("init", "{'stacks': {'temp': [12, 11, 12, 714, 715], 'swap': [], 'album': [[30, 407], [3, 2]]}}");
        _album.Sync();
    }

    private string Collection =>
        $"{_stacks.Info.Temp.AllStickerIds.Join(",")} | {_stacks.Info.Swap.AllStickerIds.Join(",")} | "
        + $"{_stacks.Info.Album.StickerIds.Join(",")}";

    [Fact]
    public void Replies_complete_movements_in_sending_order_and_only_a_good_one_moves_what_was_sent()
    {
        // With nothing to move it succeeds at once and sends no request, hence the first "moved".
        toSwap();
        toSwap(Crest);
        // 714 joins the movement after its request has gone out, so the good answer must leave it
        // in temp.
        toSwap(Keeper).MoveSticker(GoldenKeeper);
        AssertTrace(
            "moved", "move_stickers {'from':'temp','to':{'swap':[11]}}", "move_stickers {'from':'temp','to':{'swap':[12]}}");

        // Belongs to the oldest open request, that of the crest, which therefore stays in temp.
        Reply("move_stickers", "{'error': 'no'}");
        Assert.Equal("12,11,12,714,715 |  | 3,30", Collection);
        Reply("move_stickers");
        // No movement is open any more, and the extra answer must change nothing.
        Reply("move_stickers");

        AssertTrace("no", "moved");
        Assert.Equal("11,12,714,715 | 12 | 3,30", Collection);
    }

    [Fact]
    public void A_flush_sends_album_glues_before_golden_ones_and_a_golden_sticker_brings_its_missing_twin()
    {
        _album.GlueGoldenSticker(new Slot("golden_MEX", "fix", 2));
        _album.GlueSlotFromStack(new Slot("MEX", "fix", 1));
        // Temp holds no sticker for this slot, so nothing is glued or sent for it.
        _album.GlueSlotFromStack(new Slot("BRA", "fix", 1));
        _album.GlueGoldenSticker(new Slot("golden_MEX", "fix", 1));
        // The second 12 is still in temp, but its slot is filled, which leaves only the crest to
        // glue.
        Assert.Equal([Crest], _album.GlueableStickerIds);
        // 13 is in no stack; the golden 715 has brought it into the regular slot.
        Assert.Equal(Defender, _album.FindGluedSticker(new Slot("MEX", "fix", 2))!.id);
        Assert.Equal("12,11,12,714,715 |  | 3,30", Collection);

        _album.Flush();
        // A flush is already under way, so this sends nothing more.
        _album.Flush();
        AssertTrace("move_stickers {'from':'temp','to':{'album':[[12,201]]}}");
        Reply("move_stickers");
        AssertTrace("glue_golden_stickers {'glue':["
            + "{'golden_sticker_id':715,'golden_slot':11802,'regular_sticker_id':13,'regular_slot':202},"
            + "{'golden_sticker_id':714,'golden_slot':11801,'regular_sticker_id':12,'regular_slot':201}]}");
        // 715 enters together with 13, but 714 enters alone, as its twin 12 was glued by the first
        // request.
        Reply("glue_golden_stickers");

        AssertTrace("flushed");
        Assert.Equal("11,12 |  | 3,30,12,715,13,714", Collection);
    }

    [Fact]
    public void A_refused_glue_ends_the_flush_with_the_rest_unsent()
    {
        _album.GlueSlotFromStack(new Slot("MEX", "fix", 0));
        _album.GlueGoldenSticker(new Slot("golden_MEX", "fix", 1));
        _album.Flush();
        // Drops the request for the crest, so that a golden request sent after the refusal would
        // stand out.
        Trace.Clear();

        Reply("move_stickers", "{'error': {'message': 'taken'}}");

        AssertTrace("failed: taken");
        Assert.Equal("12,11,12,714,715 |  | 3,30", Collection);
    }

    [Fact]
    public void The_servers_own_changes_are_applied_and_announced_even_after_one_that_names_no_stack()
    {
        Binder.Create<StickerTransactionsController>();
        _stacks.Info.ChangeSignal.AddListener(changed => Trace.Add(changed.Join("+")));

        Reply("open_pack", "{'stickers': [7, 7]}");
        // The album entry and the one without a stack change nothing. In the swap entry the
        // removal runs before the addition: 4 is not there to remove and is then added, so it
        // stays. Both steps announce "swap".
        Reply("sticker_transactions", """
            {'sticker_transactions': [{'stack': 'album', 'add': [1]}, {'add': [2]},
                {'stack': 'swap', 'remove': [4], 'add': [4, 9]}]}
            """);

        AssertTrace("temp", "swap", "swap");
        Assert.Equal("12,11,12,714,715,7,7 | 4,9 | 3,30", Collection);
    }

    [Fact]
    public void An_update_replaces_only_the_parts_it_names_and_none_if_it_is_faulty()
    {
        _stacks.Info.Update(Object("{'swap': [1, 'x', 2]}"));
        // Sticker 1 is named for two slots, which is refused. The empty temp in the same update
        // must not be applied either, so the whole update has to be checked before any of it is
        // stored.
        Assert.Throws<ArgumentException>(() => _stacks.Info.Update(Object("{'temp': [], 'album': [[1, 1], [1, 2]]}")));

        Assert.Equal("12,11,12,714,715 | 1,2 | 3,30", Collection);
    }

    [Fact]
    public void A_faulty_init_keeps_the_collection_and_still_reaches_its_later_subscribers()
    {
        // Subscribed after the controllers from the constructor, so it runs only if the dispatcher
        // goes on past their exception.
        Binder.Get<Lumo.Remote.IApi>().Dispatcher.AddSubscriber("init", reply => Trace.Add($"heard {reply.Data["prefill_code"]}"));

        Reply("init", "{'prefill_code': 'GOAL', 'stacks': {'temp': [], 'album': [[1, 1], [1, 2]]}}");

        AssertTrace("heard GOAL");
        Assert.Equal("12,11,12,714,715 |  | 3,30", Collection);
        Assert.Contains(LogLines, line => line.StartsWith("[ApiDispatcher] A subscriber of \"init\" failed: "));
        Assert.IsType<ArgumentException>(Assert.Single(TakeReportedExceptions()));
    }

    /// <summary>
    /// Sends the ids from temp to swap and returns the movement, so that a test can still alter it
    /// after the request.
    /// </summary>
    private StackMovement toSwap(params long[] ids)
    {
        var movement =
            new StackMovement(StackType.Temp, StackType.Swap, () => Trace.Add("moved"), error => Trace.Add(error.message));
        movement.MoveStickers([.. ids]);
        _stacks.MoveSticker(movement);
        return movement;
    }
}
