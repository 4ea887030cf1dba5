using System.Collections.Generic;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The complete draw with no kept picture, on a canvas of its own.</summary>
public sealed class FreshFrameDrawingTests : RenderingTest
{
    [Fact]
    public void AFreshFrameDrawsAllThatIsSeenAsItIsAndLeavesALiveHostLive()
    {
        var clips = new ClipOutlines(List, Painter);
        var counts = new PictureCounts();
        var drawing = new ItemDrawing(List, Painter, clips, new Damage(), counts, new StillRuns(new ItemLooks(List, Painter)));
        var fresh = new FreshFrame(new FramePainting(List, Painter, clips, new ItemLooks(List, Painter), drawing));
        List<(bool IsFresh, bool IsLive)> paints = [];
        var page = Box(Overlay, "Page", 400, 400, new Snapshot { IsHeld = true });
        Box(page, "Paper", 400, 400, new Shape { Color = Red });
        Box(page, "Seen", 10, 10, new Seen(paints));
        Box(Overlay, "Faint", 100, 100, new Seen(paints) { Color = Color.White with { A = 0.001f } });
        var offstage = Box(Overlay, "Offstage", 100, 100, new Snapshot { IsOffstage = true, TakesAhead = true });
        Box(offstage, "Hidden", 100, 100, new Seen(paints));
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        fresh.Draw(surface.Canvas, Screen.Width, Screen.Height);

        // Only the graphic in the page's snapshot is seen, drawn as it is by a painter that tells it the draw is fresh; the host
        // stays live all through, and after it the painter draws for the shown frames again.
        Assert.Equal([(true, true)], paints);
        Assert.Equal((true, false, false, 1), (Renderer.IsLive, fresh.IsDrawing, Painter.IsFresh, surface.Canvas.SaveCount));
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, bitmap.GetPixel(Screen.Width / 2 + 50, Screen.Height / 2 + 50));
        Assert.Equal(0, counts.Taken);
    }

    // Notes, each time it is painted, whether the painter drew a fresh frame and whether the frame was live.
    private sealed class Seen(List<(bool IsFresh, bool IsLive)> paints) : Graphic
    {
        internal override void Paint(Painter painter) => paints.Add((painter.IsFresh, Renderer.IsLive));
    }
}
