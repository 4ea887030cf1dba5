/*
 * Tests the recycling list behind the selection popup, through the popup's service and view and
 * through Ranger alone. BuildPopup is registered as the popup's template and stores each new
 * mapping in _ui, which the tests then use to reach the scroll view and item wrapper. After
 * scrolling or changing the collection, RunAndCheckRows works out where each visible item belongs
 * and compares that with the labels on screen. Choosing an entry or aborting leaves a line in
 * Trace.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Models;
using Lumo.SelectionPopup;
using Lumo.UI;
using Lumo.UI.ListView;
using Range = Lumo.Types.Range;

namespace UnitTests.LumoTests;

public sealed class ListTests : UiTest
{
    private const float RowHeight = 80;

    private readonly SelectionPopupService _popup = new();
    /// <summary>
    /// Set by BuildPopup whenever the template is instantiated, so it is null until a popup is
    /// opened and afterwards refers to the latest one.
    /// </summary>
    private SelectionPopupMapping _ui;
    /// <summary>
    /// Read by BuildPopup, so it has to be set before the popup is created, as does _isHorizontal.
    /// RunAndCheckRows uses the same values to predict positions.
    /// </summary>
    private Vector2 _cell = new(600, RowHeight);
    private bool _isHorizontal;

    public ListTests()
    {
        UseTemplate(SelectionPopupView.TEMPLATE, BuildPopup);
        _popup.OnAbort(() => Trace.Add("abort"));
    }

    private Vector2 ListCentre => CentreOf(_ui.ScrollRect.Owner);

    [Fact]
    public void TheWheelPassesEveryRowAndTheLastCanBeChosen()
    {
        _popup.Ask([.. Entries(250)]);
        // Kept to prove at the end that scrolling through 250 entries reuses the same slot objects
        // in the same order instead of making new ones.
        var slots = _ui.ScrollRect.Content.Children.ToArray();
        Move(ListCentre.X, ListCentre.Y);
        for (var turn = 0; turn < 30; turn++)
        {
            InputFeed.TurnWheel(-5);
            RunAndCheckRows(Entries(250), frames: 6);
        }

        RunAndCheckRows(Entries(250), frames: 60);
        Assert.Equal(slots, _ui.ScrollRect.Content.Children);
        Assert.Equal(1, World.Find("Bar")!.Require<Scrollbar>().Value, 0.001f);
        Tap("249");
        AssertTrace("Row 249");
        Assert.Empty(ShownTexts);
    }

    [Fact]
    public void TheScrollbarReachesBothEndsInOneQuickPull()
    {
        _popup.Ask([.. Entries(250)]);
        RunFrames();
        // The target lies beyond the end of the bar, so the pull overshoots and the list must
        // still stop exactly at its last row.
        Drag(CentreOf(World.Find("Handle")!), new Vector2(1600, 0));
        RunAndCheckRows(Entries(250), frames: 60);
        Assert.Equal(249, _ui.ItemWrapper.ActiveRange.Maximum);

        Drag(CentreOf(World.Find("Handle")!), new Vector2(1600, 1400));
        RunAndCheckRows(Entries(250), frames: 60);
        Tap("0");
        AssertTrace("Row 0");
    }

    [Fact]
    public void AShortListShrinksItsWindowAndEveryWayOutAborts()
    {
        _popup.Ask([.. Entries(5)]);
        RunAndCheckRows(Entries(5));
        // Five rows of 80 make 400, and the 134 that the window keeps around its list brings the
        // height to 534. Everything fits, so scrolling is off and the bar is gone.
        Assert.Equal((534, false), (_ui.Popup.Size.Y, _ui.ScrollRect.ScrollsVertically));
        Assert.Null(World.Find("Bar"));
        // The point lies outside the window, on the backdrop. Together with the close button and
        // Abort it covers three ways out, and each must report exactly one abort.
        Click(10, 10);

        _popup.Ask([.. Entries(5)]);
        Tap("Close");
        _popup.Ask([.. Entries(5)]);
        _popup.Abort();
        AssertTrace("abort", "abort", "abort");
        Assert.Empty(ShownTexts);
    }

    /// <summary>
    /// The list area is 600 by 766. Cells 600 wide give one per line, cells 200 wide give three,
    /// and in the horizontal case 766 / 250 gives three per column. The height of 80.3 brings in
    /// fractional positions.
    /// </summary>
    [Theory]
    [InlineData(false, 600, 80.3f)]
    [InlineData(false, 200, 110)]
    [InlineData(true, 140, 250)]
    public void RowsStayRightThroughJumpsPullsAndChanges(bool isHorizontal, float width, float height)
    {
        (_isHorizontal, _cell) = (isHorizontal, new Vector2(width, height));
        var items = new EventCollection<SelectionEntry>(Entries(100));
        var list = ViewFactory.Create<SelectionPopupView>(SelectionPopupView.TEMPLATE);
        list.InitCollection(items);
        // The fixed seed makes each run repeat the same steps, so a failure can be reproduced.
        // Adding or moving a call to dice changes all the steps after it.
        var dice = new Random(5);
        for (var step = 0; step < 300; step++)
        {
            Action change = dice.Next(6) switch
            {
                0 => () => items.AddRange(Entries(dice.Next(30), prefix: $"Batch {step}")),
                1 => () => items.BulkRemove([.. items.Where(_ => dice.Next(3) == 0)]),
                2 => () => items.Reset(Entries(dice.Next(12), prefix: $"Reset {step}")),
                3 => () => _ui.ItemWrapper.ScrollToIndex(dice.Next(items.Count + 1), (ScrollTarget)dice.Next(3)),
                _ => () => Drag(ListCentre, ListCentre + new Vector2(dice.Next(-700, 700))),
            };
            change();
            // The random number of frames lets the next change arrive while the list may still be
            // moving.
            RunAndCheckRows([.. items], frames: dice.Next(1, 30));
            Assert.Equal(items.IsEmpty, _ui.EmptyCollectionIndicator!.IsActive);
        }
    }

    [Fact]
    public void AListKeepsItsPlaceWhenItsCollectionChanges()
    {
        var items = new EventCollection<SelectionEntry>(Entries(100));
        SelectionPopupView.CreateInstance(items);
        _ui.ItemWrapper.ScrollToIndex(50, ScrollTarget.Start);
        RunFrames();
        items.BulkRemove(items[3]!, items[50]!);
        RunFrames();
        // Item 50 was at the top and is removed along with item 3 above it. The view must move on
        // to the next surviving item, Row 51, which now has index 49.
        Assert.Equal("Row 51", items[_ui.ItemWrapper.ActiveRange.Minimum]!.Label);

        // After two removals 97 is the last index. A list resting at its end follows new items, so
        // adding 30 moves the last active index to 127.
        _ui.ItemWrapper.ScrollToIndex(97, ScrollTarget.End);
        RunFrames();
        items.AddRange(Entries(30, prefix: "New"));
        RunFrames();
        Assert.Equal(127, _ui.ItemWrapper.ActiveRange.Maximum);
    }

    /// <summary>
    /// The start is rounded down to a multiple of the chunk size, so a request from 7 begins at 6
    /// and covers ten items, up to 15. The request for 12 to 21 reaches past the 20 items; after
    /// one is added the range ends at index 20.
    /// </summary>
    [Fact]
    public void RangesStartWithAWholeLine()
    {
        var items = new EventCollection<SelectionEntry>(Entries(20));
        var ranger = new Ranger<SelectionEntry>(items, rangeSize: 10, chunkSize: 3);
        ranger.ActivateRange(new Range(7, 16));
        Assert.Equal("[6 - 15]", ranger.ActiveRange.ToString());
        ranger.ActivateRange(new Range(12, 21));
        items.AddRange(Entries(1, prefix: "New"));
        Assert.Equal("[12 - 20]", ranger.ActiveRange.ToString());
    }

    private static SceneObject BuildRow()
    {
        var ui = new ItemMapping { Button = new Button(), Label = new Label() };
        return new SceneObject("Row", ui, ui.Button, ui.Label);
    }

    private SelectionEntry[] Entries(int count, string prefix = "Row") => Enumerable.Range(0, count)
        .Select(index => $"{prefix} {index}")
        .Select(label => new SelectionEntry(label, () => Trace.Add(label)))
        .ToArray();

    /// <summary>After each frame, every item whose cell lies in the viewport must be shown in that cell, and only once.</summary>
    private void RunAndCheckRows(SelectionEntry[] items, int frames = 1)
    {
        var (content, view) = (_ui.ScrollRect.Content, _ui.ScrollRect.Viewport.Size);
        var perLine = (int)(_isHorizontal ? view.Y / _cell.Y : view.X / _cell.X);
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames();
            // ToDictionary throws when two rows carry the same text, and this is what enforces
            // that an item is shown only once.
            var rows = content.Owner.GetAllInChildren<Label>()
                .ToDictionary(row => row.Text, row => row.Transform.AnchoredPosition);
            // Catches rows still showing an item that has left the collection.
            Assert.Subset(items.Select(item => item.Label).ToHashSet(), rows.Keys.ToHashSet());
            for (var index = 0; index < items.Length; index++)
            {
                var (line, place) = Math.DivRem(index, perLine);
                var corner = _cell * (_isHorizontal ? new Vector2(line, -place) : new Vector2(place, -line));
                // A Rect starts at its lower edge while the corner is the upper one, so one cell
                // height is taken off.
                var cell = new Rect(content.AnchoredPosition + corner - _cell * Vector2.UnitY, _cell);
                // The viewport is narrowed by one unit on each side, so a cell that only touches
                // an edge need not have a row.
                if (cell.Overlaps(new Rect(1, 1 - view.Y, view.X - 2, view.Y - 2)))
                {
                    Assert.Equal(corner, Assert.Contains(items[index].Label, rows));
                }
            }
        }
    }

    private SceneObject BuildPopup()
    {
        _ui = new SelectionPopupMapping { SlotAndItemTemplate = new Template(BuildRow), SlotAndItemDimensions = _cell };
        var root = FullScreen(_ui);
        _ui.Backdrop = Box(root, "Backdrop", WholeScreen).Transform;
        var window = Box(root, "Window", new Rect(980, 250, 640, 900));
        _ui.Popup = window.Transform;
        _ui.EmptyCollectionIndicator = window.AddChild(new SceneObject("Empty"));
        Box(window, "Close", new Rect(0, 0, 100, 60), _ui.CloseButton = new Button());

        var bar = Box(window, "Bar", new Rect(600, 67, 40, 766)).Add<Scrollbar>();
        bar.Handle = bar.Owner.AddChild(new SceneObject("Handle")).Transform;
        _ui.ScrollRect = _isHorizontal
            ? new ScrollView { ScrollsHorizontally = true, HorizontalScrollbar = bar }
            : new ScrollView { VerticalScrollbar = bar };
        var list = Box(window, "List", default, _ui.ScrollRect, new RectClip(), _ui.ItemWrapper = new ItemWrapper());
        // Stretched over the 640 by 900 window and reduced by 40 and 134, the list measures 600 by
        // 766. This leaves the strip at x 600 to the bar and has to agree with the bar's rectangle
        // above.
        list.Transform.Place(Vector2.Zero, Vector2.One, new Vector2(-20, 0), new Vector2(-40, -134));
        _ui.ScrollRect.Content = list.AddChild(new SceneObject("Content")).Transform;
        return root;
    }
}
