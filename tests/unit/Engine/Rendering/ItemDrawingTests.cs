/*
 * Draws small trees of boxes through one ItemDrawing and checks the pixels, the canvas state and
 * how often each graphic was painted. Boxes go under Overlay, List.Rebuild turns them into items,
 * and DrawLive puts those on Surface, or DrawOffscreen into a surface of its own. Both ways share
 * the same Painter, so an offscreen draw has to give back the canvas and clips it found.
 */
using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Items drawn one by one, onto the screen or into a picture.</summary>
public sealed class ItemDrawingTests : RenderingTest
{
    private readonly ItemDrawing _drawing;

    public ItemDrawingTests() =>
        _drawing = new ItemDrawing(List, Painter, new ClipOutlines(List, Painter), new Damage(), new PictureCounts(), new StillRuns(new ItemLooks(List, Painter)));

    [Fact]
    public void APictureIsDrawnAsTheScreenShowsItWithinTheClipsInsideItsOwnAndTheScreenIsLeftAsItWas()
    {
        var outer = Box(Overlay, "Outer", 400, 200, new RectClip());
        var inner = Box(outer, "Inner", 200, 400, new RectClip());
        Box(inner, "Fill", 1000, 1000, new Shape { Color = Red });
        Box(outer, "Glow", 100, 100, new Shape { Color = Blue });
        var items = List.Rebuild();
        _drawing.DrawLive(items[0]);
        // Taken with the clips of the first item still entered, so the later checks show that
        // these survive the offscreen draw.
        var level = Surface.Canvas.SaveCount;

        // The picture's pixels are the screen's 300 by 300 pixels around its middle. The outer clip, 150 pixels high, is left
        // to whoever draws the picture; the inner one, 150 wide, is not.
        var toPicture = SKMatrix.CreateTranslation(-(960 - 150), -(540 - 150));
        using var surface = _drawing.DrawOffscreen(new SKSizeI(300, 300), toPicture, items[1].Context.Clip, items,
            leavingApart: [items[1].Graphic]);
        using var picture = SKBitmap.FromImage(surface!.Snapshot());

        // Picture pixel (10, 150) is screen pixel (820, 540), left of the inner clip, which starts
        // at 885. Pixel (150, 10) is (960, 400), above the outer clip's top at 465, yet red
        // because that clip is not applied. The middle is red, not blue, because Glow is left
        // apart.
        Assert.Equal((SKColors.Empty, SKColors.Red, SKColors.Red), (picture.GetPixel(10, 150), picture.GetPixel(150, 150), picture.GetPixel(150, 10)));
        Assert.Equal(Offscreen.None, _drawing.Offscreen);
        Assert.Equal(level, Surface.Canvas.SaveCount);
        Assert.Same(Surface.Canvas, Painter.Canvas);

        // Back on the screen, the clips entered before are still known.
        _drawing.DrawLive(items[0]);
        Assert.Equal(level, Surface.Canvas.SaveCount);
    }

    [Fact]
    public void AGraphicThatFailsIsReportedAndDrawnNoMoreAndWhatIsTooFaintOrASnapshotIsNotDrawn()
    {
        var failing = new Failing();
        Box(Overlay, "Failing", 100, 100, failing);
        var faint = new Counted { Color = Color.White with { A = 0.001f } };
        Box(Overlay, "Faint", 100, 100, faint);
        var counted = new Counted();
        Box(Box(Overlay, "Page", 100, 100, new Snapshot()), "Counted", 100, 100, counted);

        _drawing.DrawLive(List.Rebuild());

        // The exception doesn't escape DrawLive: it is reported once and the graphic disabled, and
        // the items after it are still drawn.
        Assert.False(failing.Enabled);
        Assert.Single(TakeReportedExceptions());
        Assert.Equal((0, 1), (faint.Paints, counted.Paints));
    }

    private sealed class Failing : Graphic
    {
        internal override void Paint(Painter painter) => throw new InvalidOperationException("Drawn wrong.");
    }

    private sealed class Counted : Graphic
    {
        public int Paints { get; private set; }

        internal override void Paint(Painter painter) => Paints++;
    }
}
