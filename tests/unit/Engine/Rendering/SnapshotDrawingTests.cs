/*
 * Checks when SnapshotDrawing puts a snapshot's picture in place of the items below it and when it
 * leaves them to the caller. Budget and counts are shared with the objects under test, so a test
 * sets up the frame through the budget, calls Draw on a rebuilt list, and reads the outcome from
 * the index returned, the pictures counted and the colour in the middle of the surface. The
 * budget's BeginFrame comes before Draw, since its live flag decides whether a picture is taken
 * within Draw or put off until the frame is drawn.
 */
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>What lies below snapshots, drawn from their pictures or left to be drawn as it is.</summary>
public sealed class SnapshotDrawingTests : RenderingTest
{
    private readonly TakingBudget _budget = new();
    private readonly PictureCounts _counts = new();
    private readonly SnapshotTaking _taking;
    private readonly SnapshotDrawing _drawing;

    /// <summary>
    /// The drawing and the taking get the same painting, notes, runs and apart objects, so a
    /// picture that one puts off or takes is seen by the other and by the tests' own fields.
    /// </summary>
    public SnapshotDrawingTests()
    {
        var (clips, looks, damage) = (new ClipOutlines(List, Painter), new ItemLooks(List, Painter), new Damage());
        var runs = new StillRuns(looks);
        var painting = new FramePainting(List, Painter, clips, looks, new ItemDrawing(List, Painter, clips, damage, _counts, runs));
        var (notes, apart) = (new FrameNotes(_budget, _counts, damage), new ApartFromPicture(List));
        _taking = new SnapshotTaking(painting, notes, apart, runs, new PictureCopies());
        _drawing = new SnapshotDrawing(painting, notes, new ScreenCovers(List, Painter, clips, looks, apart), runs, apart, _taking);
    }

    /// <summary>
    /// The frame is a captured one, so a held picture is taken and drawn within the one call: the
    /// count is 1 and the middle red at once. The offstage row passes over the paper too, but with
    /// no picture, which leaves the middle white.
    /// </summary>
    [Theory]
    [InlineData("held", true, 1)]
    [InlineData("held but faded", false, 0)]
    [InlineData("offstage", true, 0)]
    [InlineData("neither held nor taken ahead", false, 0)]
    public void AHeldSnapshotIsDrawnFromItsPictureAndWhatLiesOffstageIsLeftOut(string kind, bool isPassedOver, int taken)
    {
        var (at, snapshot) = Page(isHeld: kind.StartsWith("held"));
        snapshot.Alpha = kind == "held but faded" ? 0.5f : 1;
        snapshot.IsOffstage = kind == "offstage";
        _budget.BeginFrame(isLive: false, Viewport);
        var ahead = -1;

        var last = _drawing.Draw(List.Rebuild(), at, snapshot, ref ahead);

        // The caller goes on after the last item drawn: past the page's paper when it is drawn from the picture or left out.
        Assert.Equal(isPassedOver ? at + 1 : at, last);
        Assert.Equal((taken, -1), (_counts.Taken, ahead));
        Assert.Equal(taken > 0 ? SKColors.Red : SKColors.White, Middle());
    }

    [Fact]
    public void AShownFrameTakesAHeldSnapshotsPictureOnceItIsDrawnAndDrawsFromItInTheNext()
    {
        var (at, snapshot) = Page(isHeld: true);
        var ahead = -1;
        _budget.BeginFrame(isLive: true, Viewport);

        Assert.Equal(at, _drawing.Draw(List.Rebuild(), at, snapshot, ref ahead));
        Assert.Equal([at], _budget.TakenAfter);
        Assert.False(snapshot.HasPicture);

        _taking.TakeAfterFrame(List.Rebuild(), ahead, hasCopied: false);
        snapshot.EndFrame();
        _budget.BeginFrame(isLive: true, Viewport);

        // The count stays at 1 over both frames: this call uses the picture taken after the first
        // and puts off no other.
        Assert.Equal(at + 1, _drawing.Draw(List.Rebuild(), at, snapshot, ref ahead));
        Assert.Equal((1, SKColors.Red), (_counts.Taken, Middle()));
        Assert.Empty(_budget.TakenAfter);
    }

    /// <summary>
    /// The paper is the page's one child and follows it in the list, so at + 1 means that the whole
    /// page was passed over.
    /// </summary>
    private (int Item, Snapshot Snapshot) Page(bool isHeld)
    {
        var snapshot = new Snapshot { IsHeld = isHeld };
        Box(Box(Overlay, "Page", 400, 400, snapshot), "Paper", 400, 400, new Shape { Color = Red });
        return (IndexOf(snapshot.Owner), snapshot);
    }

    private SKColor Middle()
    {
        using var image = Surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }
}
