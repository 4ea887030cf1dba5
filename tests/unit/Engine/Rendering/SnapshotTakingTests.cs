/*
 * Checks how a snapshot gets its picture, either through TakeAfterFrame, for an item that the
 * budget put off or one named as ahead, or through TryTake directly. The constructor opens a live
 * frame on the painter and on the budget, so each test starts in the middle of a frame. Page then
 * builds the scene and finds the snapshot's item, and the tests read the result from the snapshot,
 * the shared counts and the budget.
 */
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The pictures of snapshots, taken as a frame goes or once it is drawn.</summary>
public sealed class SnapshotTakingTests : RenderingTest
{
    private readonly TakingBudget _budget = new();
    private readonly PictureCounts _counts = new();
    private readonly SnapshotTaking _taking;

    public SnapshotTakingTests()
    {
        // The painter has to know its viewport before anything is placed: the last test builds its
        // Placement from it, and the budget is given the same one.
        var viewport = SKRect.Create(Screen.Width, Screen.Height);
        Painter.BeginFrame(Surface.Canvas, viewport);
        var (clips, looks, damage) = (new ClipOutlines(List, Painter), new ItemLooks(List, Painter), new Damage());
        var runs = new StillRuns(looks);
        var drawing = new ItemDrawing(List, Painter, clips, damage, _counts, runs);
        _taking = new SnapshotTaking(new FramePainting(List, Painter, clips, looks, drawing), new FrameNotes(_budget, _counts, damage),
            new ApartFromPicture(List), runs, new PictureCopies());
        _budget.BeginFrame(isLive: true, viewport);
    }


    [Fact]
    public void APicturePutOffIsTakenOnceTheFrameIsDrawnAndCounted()
    {
        var (item, snapshot) = Page();
        // Only the item's index is put off, so it must still point at the snapshot when the list
        // is rebuilt for the taking. It does, as the scene does not change between the two.
        _budget.TakeAfterFrame(item);

        _taking.TakeAfterFrame(List.Rebuild(), ahead: -1, hasCopied: false);

        Assert.True(snapshot.HasPicture);
        Assert.Equal(1, _counts.Taken);
        Assert.False(_budget.MayTake);
    }

    /// <summary>
    /// The budget has put nothing off here, so the copying alone decides: with hasCopied true the
    /// frame has done its share of work, and the picture ahead waits.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APictureAheadIsTakenInAFrameThatTookAndCopiedNone(bool hasCopied, bool isTaken)
    {
        var (item, snapshot) = Page(isHeld: false);

        _taking.TakeAfterFrame(List.Rebuild(), ahead: item, hasCopied);

        Assert.Equal(isTaken, snapshot.HasPicture);
        Assert.Equal(isTaken ? 1 : 0, _counts.Taken);
    }

    [Fact]
    public void APictureOfNothingOnTheScreenIsNotTaken()
    {
        // The page is 0 wide while its paper stays 400 wide, so there is something below the
        // snapshot to draw, but the rectangle to take it in is empty. TryTake has to report false
        // and count nothing.
        var (item, snapshot) = Page(width: 0);
        var items = List.Rebuild();
        var placement = new Placement(snapshot.Transform, snapshot.Transform.Rect.ToSkia(), List.ViewOf(items[item]), Painter.Viewport);

        Assert.False(_taking.TryTake(items[item], snapshot, placement, snapshot.Transform.Rect.ToSkia(), List.Below(snapshot)));
        Assert.Equal(0, _counts.Taken);
    }

    /// <summary>
    /// A page is either held or taken ahead, never both, so that each test reaches the taking by
    /// one way alone.
    /// </summary>
    private (int Item, Snapshot Snapshot) Page(bool isHeld = true, float width = 400)
    {
        var snapshot = new Snapshot { IsHeld = isHeld, TakesAhead = !isHeld };
        var page = Box(Overlay, "Page", width, 400, snapshot);
        Box(page, "Paper", 400, 400, new Shape { Color = Red });
        var items = List.Rebuild();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic == snapshot)
            {
                return (i, snapshot);
            }
        }

        return (-1, snapshot);
    }
}
