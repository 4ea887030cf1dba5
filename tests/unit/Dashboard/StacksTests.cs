/*
 * Tests the stacks view: the order of a stack, the paging of the opened stack, and moving copies
 * by dragging. Most tests call openTemp, which fills the Temp stack, opens its MoveModeView with
 * Swap as the closed stack and lets time pass. The signals handed to that view are recorded in
 * _heard as "finished" and "moved" entries. Tests clear it once the opening is over, so that only
 * their own actions are counted.
 */
using System.Linq;
using Engine;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views;
using Scenes.Dashboard.Views.Stacks;
using Services;

namespace UnitTests.DashboardTests;

public sealed class StacksTests : CardTest
{
    private readonly Signal _layoutFinished = new();
    private readonly Signal<Sticker> _moved = new();
    private readonly System.Collections.Generic.List<string> _heard = [];

    public StacksTests()
    {
        // The sign before the amount lets tests pick out pile counts such as "×3" among the shown
        // texts.
        Texts["type.times"] = "×%{amount}";
        Binder.BindSingleton<IStackTopService, RegularStackTopService>();
        _layoutFinished.AddListener(() => _heard.Add("finished"));
        _moved.AddListener(sticker => _heard.Add($"moved {sticker.id}"));
    }

    /// <summary>
    /// The widths over the heights are about 2.22, 1.78, 1.33, 1 and 1.4, so the step from three
    /// piles to four lies between 1.33 and 1.4.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 6)]
    [InlineData(1920, 1080, 4)]
    [InlineData(2048, 1536, 3)]
    [InlineData(1000, 1000, 2)]
    [InlineData(1400, 1000, 4)]
    public void A_page_holds_as_many_piles_as_the_screen_is_wide(float width, float height, int piles) =>
        Assert.Equal(piles, OpenedStackView.StickersPerPageOf(width, height));

    [Fact]
    public void The_stack_order_puts_larger_sort_ids_first_then_regular_before_golden_then_larger_ids_and_the_top_last()
    {
        static Sticker sticker(long id, long sortId, bool golden = false) =>
            new() { id = id, sort_id = sortId, info = new Sticker.StickerInfo { golden = golden } };
        Sticker[] stickers = [sticker(1, 5), sticker(2, 9), sticker(3, 5, golden: true), sticker(4, 5), sticker(5, 9)];
        // Stickers 5 and 2 share sort id 9, so the larger id leads. Of those with sort id 5, the
        // regular 4 and 1 come before the golden 3, although 3 is larger than 1.
        Assert.Equal([5, 2, 4, 1, 3], stickers.Order(new RegularStackTopService.Comparer()).Select(each => each.id));

        var info = Binder.Get<Controllers.IStackController>().Info;
        var ids = Enumerable.Range(0, 11).Select(i => Repository.All()[i * 3].id).ToList();
        // One id is added twice, so the stack holds a pair of copies among its twelve stickers.
        info.AddStickersToStack(StackType.Swap, [.. ids, ids[7]]);
        info.AddStickersToStack(StackType.Temp, [Keeper, Crest, Keeper]);
        var top = Binder.Get<IStackTopService>();

        var sortIds = top.TopMost(StackType.Swap, 5).Select(each => each.sort_id).ToList();
        var left = ids.Select(id => StickerOf(id).sort_id).Except(sortIds);
        Assert.Equal(sortIds.OrderDescending(), sortIds);
        // The first of the five has their largest sort id, so comparing it with the smallest one
        // left over covers all five.
        Assert.True(sortIds.Count == 5 && left.Min() > sortIds[0], "the five smallest sort ids, the smallest last");
        // Asking for more than the stack holds gives what there is, with both copies kept.
        Assert.Equal([Keeper, Keeper, Crest], top.TopMost(StackType.Temp, 5).Select(each => each.id));
    }

    [Fact]
    public void Paging_stops_at_the_ends_and_the_last_page_may_overlap_the_one_before()
    {
        var mode = openTemp(Enumerable.Range(0, 9).Select(i => Repository.All()[i].id).ToArray());
        var opened = mode.OpenedStack;
        // Indices fall from left to right: nine piles start at 8, and a page of four reaches down
        // to 5.
        Assert.Equal((4, 8, 5), (opened.StickersPerPage, opened.LeftIndex, opened.RightIndex));

        // The query is lazy: the pages turn while the assertion below enumerates it. It must be
        // enumerated once, and before the count of cards on the last line.
        var windows = new[] { opened.NextPage, opened.NextPage, opened.PreviousPage, opened.PreviousPage }.Select(page =>
        {
            page();
            RunSeconds(1);
            return (opened.LeftIndex, opened.RightIndex);
        });

        // After (4, 1) one pile is left, so the page stops at (3, 0) and stays full. Going back
        // moves by four to (7, 4), then stops at the end, (8, 5).
        Assert.Equal([(4, 1), (3, 0), (7, 4), (8, 5)], windows);
        Assert.Equal(4, mode.Content.CenterLayoutables.Count);
    }

    [Fact]
    public void Copies_of_a_sticker_make_one_pile_and_the_closed_pile_shows_its_top()
    {
        var mode = openTemp(Keeper, Keeper, Keeper, Defender, Crest, Crest, Crest, Crest, Crest, Crest, Crest);
        Assert.Equal(3, mode.OpenedStack.PileCount);
        Assert.Equal(3, mode.Content.CenterLayoutables.Count);
        Assert.Equal(new[] { Keeper, Defender, Crest }.Order(), mode.Content.CenterLayoutables.Select(card => card.Sticker!.id).Order());
        // The single Defender shows no count, so two texts remain for three piles.
        Assert.Equal(["×3", "×7"], ShownTexts.Where(text => text.StartsWith('×')).Order());
    }

    [Fact]
    public void A_layout_of_an_earlier_opening_that_ends_late_is_not_counted()
    {
        // The short wait leaves the first opening's layout unfinished when the stack is closed and
        // opened again.
        var mode = openTemp(wait: 0.1f, [.. Enumerable.Range(0, 9).Select(i => Repository.All()[i].id)]);
        mode.Close();
        mode.Open();
        RunSeconds(2);
        _heard.Clear();

        mode.OpenedStack.NextPage();
        RunSeconds(2);

        // Exactly one entry is expected for turning the page; a late end of the earlier layout
        // must not add to or upset the count.
        Assert.Equal(["finished"], _heard);
    }

    [Fact]
    public void A_copy_dropped_beside_the_piles_goes_back_to_its_pile_and_one_dropped_on_the_closed_pile_moves()
    {
        var mode = openTemp(Keeper, Keeper, Keeper, Defender);
        var card = mode.Content.CenterLayoutables.Single(each => each.Sticker!.id == Keeper);
        var closed = mode.Require<MoveModeMapping>().ClosedStack.Owner;
        // Taken before the drags, so that the last check measures the change and does not depend
        // on how many cards were there.
        var closedCards = mode.Content.StackLayoutables.Count;
        _heard.Clear();

        Drag(CentreOf(card.Go), new System.Numerics.Vector2(60, 60));
        RunSeconds(1);
        Assert.Contains("×3", ShownTexts);
        Assert.Equal((mode.Content.OpenedHolder, 2), (card.Me.Parent, mode.Content.CenterLayoutables.Count));
        Assert.DoesNotContain($"moved {Keeper}", _heard);

        Drag(CentreOf(card.Go), CentreOf(closed));
        RunSeconds(1);
        Assert.Contains("×2", ShownTexts);
        Assert.Contains($"moved {Keeper}", _heard);
        // The closed pile gains a card, while the opened side keeps two piles because copies of
        // Keeper remain.
        Assert.Equal((closedCards + 1, 2), (mode.Content.StackLayoutables.Count, mode.Content.CenterLayoutables.Count));
    }

    [Fact]
    public void The_closed_pile_sheds_whole_rounds_of_tilts_from_its_bottom_once_it_holds_two()
    {
        var all = Repository.All();
        Binder.Get<Controllers.IStackController>().Info.AddStickersToStack(StackType.Swap, [.. all.Skip(20).Take(5).Select(each => each.id)]);
        var mode = openTemp([.. all.Take(8).Select(each => each.id)]);
        var closed = mode.Require<MoveModeMapping>().ClosedStack.Owner;
        Assert.Equal(5, mode.Require<MoveModeMapping>().StackLayouter.MaxRotations);

        // Lazy as well: the six drags happen while the assertion enumerates. Index 0 is read anew
        // each time, because the card dragged before has left the list.
        var counts = Enumerable.Range(0, 6).Select(_ =>
        {
            Drag(CentreOf(mode.Content.CenterLayoutables[0].Go), CentreOf(closed));
            RunSeconds(1);
            return mode.Content.StackLayoutables.Count;
        });

        // The pile starts with 5 cards. The fifth drag makes 10, two rounds of five tilts, so five
        // go from the bottom. As poses repeat after a round, removing a whole one lets the
        // remaining cards keep theirs.
        Assert.Equal([6, 7, 8, 9, 5, 6], counts);
    }

    /// <summary>
    /// A call with plain ids lands here, since long to long is a better match than long to float.
    /// Another wait has to be passed by name or as a float.
    /// </summary>
    private MoveModeView openTemp(params long[] ids) => openTemp(wait: 2, ids);

    private MoveModeView openTemp(float wait, params long[] ids)
    {
        var info = Binder.Get<Controllers.IStackController>().Info;
        // The stack is filled before the view is initialised with it. Swap's own section is
        // switched off below, so only the Temp section adds cards and texts.
        info.AddStickersToStack(StackType.Temp, [.. ids]);
        var section = ViewHelper.AddChild(Table, Instantiator.RequireTemplate("Scenes/Dashboard/Section - Stacks"));
        var mapping = section.Require<StacksMapping>();
        mapping.Swap.Owner.IsActive = false;
        var mode = mapping.Temp.AddView<MoveModeView>();
        mode.Init(_moved, new Signal(), new Signal<Sticker?>(), new Signal(), _layoutFinished, info.Temp, info.Swap, StackType.Swap);
        mode.Open();
        RunSeconds(wait);
        return mode;
    }
}
