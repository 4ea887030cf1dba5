/*
 * Checks two uses of ClipOutlines: PixelsWithin, which gives in screen pixels the polygon that
 * nested clips leave, or null, and MoveTo, which enters and leaves clips on a canvas. Each test
 * nests boxes under the overlay first and then calls Outlines, which rebuilds the draw list before
 * items and views are taken from it. The canvas's save count serves as the measure of how many
 * clips are entered, one save to each.
 */
using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The clips that a canvas enters, and the outlines of what they leave of the screen.</summary>
public sealed class ClipOutlinesTests : RenderingTest
{
    // The overlay's units are three quarters of a pixel on a screen 1080 pixels high.
    private const float PixelsToAUnit = 0.75f;




    /// <summary>
    /// The square's side is 200 times the root of 2. Upright, it leaves 282.8427 by 200 of the wide
    /// clip. At 45 degrees it is a diamond reaching 200 each way, with an area of 80000, of which
    /// the wide clip cuts a tip of 10000 above and another below: 60000.
    /// </summary>
    [Theory]
    [InlineData(0f, 282.8427f * 200)]
    [InlineData(45f, 2 * 200 * 200 - 2 * 100 * 100)]
    public void TheOutlineIsWhatAllTheClipsAboveLeaveTurnedOrNot(float degrees, float units)
    {
        var wide = Box(Overlay, "Wide", 400, 200, new RectClip());
        var tall = Box(wide, "Square", 282.8427f, 282.8427f, new RectClip());
        tall.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        var fill = Box(tall, "Fill", 1000, 1000, new Shape { Color = Green });

        var outline = Outlines().PixelsWithin(ItemOf(fill).Context.Clip, List.ViewOf(ItemOf(fill)));

        Assert.NotNull(outline);
        Assert.Equal(units * PixelsToAUnit * PixelsToAUnit, Polygons.Area(outline), 0.01f * units);
        // The area alone would also fit an outline in the wrong place, so each corner must lie
        // within the wide clip, with a hundredth of a pixel for rounding.
        foreach (var corner in outline)
        {
            Assert.InRange(MathF.Abs(corner.X - Screen.Width / 2f), 0, 200 * PixelsToAUnit + 0.01f);
            Assert.InRange(MathF.Abs(corner.Y - Screen.Height / 2f), 0, 100 * PixelsToAUnit + 0.01f);
        }
    }

    [Fact]
    public void NoOutlineIsKnownUnderASlantedClip()
    {
        // The clip nearest the fill is upright, so the null comes from the slanted one further up.
        var slanted = Box(Overlay, "Slanted", 400, 200, new RectClip { Slant = new Slant(Left: 30) });
        var fill = Box(Box(slanted, "Upright", 300, 300, new RectClip()), "Fill", 100, 100, new Shape { Color = Green });

        Assert.Null(Outlines().PixelsWithin(ItemOf(fill).Context.Clip, List.ViewOf(ItemOf(fill))));
    }

    [Fact]
    public void MovingBetweenClipsLeavesOnlyThoseNotShared()
    {
        var outer = Box(Overlay, "Outer", 800, 800, new RectClip());
        var back = Box(outer, "Back", 800, 800, new Shape { Color = Red });
        var left = Box(Box(outer, "Left", 300, 300, new RectClip()), "Fill", 10, 10, new Shape { Color = Green });
        var right = Box(outer, "Right", 300, 300, new RectClip());
        right.Transform.AnchoredPosition = new Vector2(200, 0);
        var inRight = Box(right, "Fill", 10, 10, new Shape { Color = Green });
        var outlines = Outlines();
        var (canvas, view) = (Surface.Canvas, List.ViewOf(ItemOf(left)));
        var bottom = canvas.SaveCount;

        outlines.MoveTo(ItemOf(left).Context.Clip, view, Offscreen.None);
        Assert.Equal(bottom + 2, canvas.SaveCount);
        outlines.MoveTo(ItemOf(inRight).Context.Clip, view, Offscreen.None);
        Assert.Equal(bottom + 2, canvas.SaveCount);
        // The right clip is 225 pixels wide around x 1110 and y 540; its edges at 997.5 and 1222.5
        // round to 998 and 1223.
        Assert.Equal(new SKRectI(998, 428, 1223, 653), canvas.DeviceClipBounds);

        // Put aside for another canvas, the clips are entered there afresh, and taken up again where they were left.
        var aside = outlines.Leave();
        outlines.MoveTo(ItemOf(left).Context.Clip, view, Offscreen.None);
        Assert.Equal(bottom + 4, canvas.SaveCount);
        canvas.RestoreToCount(bottom + 2);
        outlines.Return(aside);
        outlines.MoveTo(ItemOf(back).Context.Clip, view, Offscreen.None);
        Assert.Equal(bottom + 1, canvas.SaveCount);
        outlines.MoveTo(DrawList.None, view, Offscreen.None);
        Assert.Equal(bottom, canvas.SaveCount);

        // Drawing a picture inside a clip, that clip and those above it are left to whoever draws the picture.
        var picture = new Offscreen(true, SKMatrix.Identity, ItemOf(back).Context.Clip);
        // Only the right clip is entered here, as the outer one is the picture's own.
        outlines.MoveTo(ItemOf(inRight).Context.Clip, view, picture);
        Assert.Equal(bottom + 1, canvas.SaveCount);
    }

    private ClipOutlines Outlines()
    {
        List.Rebuild();
        return new ClipOutlines(List, Painter);
    }
}
