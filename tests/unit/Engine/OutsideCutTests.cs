/*
 * Checks how OutlineGeometry erases what lies around a leaf, a rectangle seen under a turn, a
 * scale and a shift. CutOutside must give the same bytes as one smoothed cut through an inverted
 * clip, while WhollyInside and Around are tested on their own as the pixels to leave alone and the
 * strips around them. Pose builds the matrices, and Cut draws the scene on which both ways of
 * cutting are run.
 */
using System;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class OutsideCutTests
{
    private const int Size = 300;
    /// <summary>
    /// Its centre is the canvas's middle, about which Pose turns and scales, so only the shift
    /// moves it off.
    /// </summary>
    private static readonly SKRect Leaf = new(40, 30, 260, 270);

    // Upright, a leaf all but landed, one turned by a few degrees and by many, one mirrored, and one scaled between pixels.
    public static TheoryData<float, float, float, float> Poses => new()
    {
        { 0, 1, 1, 0 },
        { 0.4f, 1, 1, 0.3f },
        { -4, 1, 1, 0.5f },
        { 37, 0.8f, 0.8f, 0 },
        { 3, -1, 1, 0.25f },
        { 0, 1.013f, 0.987f, 0.6f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void CutsThePixelsThatTheWholeCutDoes(float degrees, float scaleX, float scaleY, float shift)
    {
        var matrix = Pose(degrees, scaleX, scaleY, shift);
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        // The reference: the clip keeps all but the leaf, and the opaque paint erases there, only
        // in part where the smoothed edge covers a pixel in part.
        using var whole = Cut(matrix, canvas =>
        {
            canvas.ClipRect(Leaf, SKClipOperation.Difference, antialias: true);
            canvas.DrawPaint(paint);
        });
        using var inStrips = Cut(matrix, canvas => OutlineGeometry.CutOutside(canvas, Leaf));

        Assert.Equal(whole.Bytes, inStrips.Bytes);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void LeavesOutOnlyPixelsWhollyInside(float degrees, float scaleX, float scaleY, float shift)
    {
        var matrix = Pose(degrees, scaleX, scaleY, shift);
        var inside = OutlineGeometry.WhollyInside(matrix, Leaf);
        // The rectangle found is in canvas pixels, so its corners are mapped back to the leaf's
        // own space. The leaf is convex and the matrix keeps lines straight, so four corners
        // inside prove the whole inside.
        Assert.True(matrix.TryInvert(out var back));
        foreach (var corner in new SKPoint[] { new(inside.Left, inside.Top), new(inside.Right, inside.Top), new(inside.Right, inside.Bottom), new(inside.Left, inside.Bottom) })
        {
            var local = back.MapPoint(corner);
            Assert.True(Leaf.Contains(local), $"{corner} lies outside the leaf");
        }

        // Turned by a few degrees at most, most of the leaf is left out of the cut.
        if (MathF.Abs(degrees) < 5)
        {
            Assert.True(inside.Width * inside.Height > 0.8f * MathF.Abs(scaleX * scaleY) * Leaf.Width * Leaf.Height);
        }
    }

    [Fact]
    public void StripsCoverTheBoundsButWhatLiesInside()
    {
        var bounds = new SKRectI(10, 20, 110, 220);
        // The inner rectangle starts above the bounds, so nothing is left over it: only x from 10
        // to 30, x from 100 to 110, and the rows from 200 down.
        var strips = OutlineGeometry.Around(bounds, new SKRectI(30, 0, 100, 200));
        var covered = new bool[bounds.Width, bounds.Height];
        foreach (var strip in strips)
        {
            for (var x = strip.Left; x < strip.Right; x++)
            {
                for (var y = strip.Top; y < strip.Bottom; y++)
                {
                    // No pixel may lie in two strips. One outside the bounds fails here too, as
                    // its index leaves the array.
                    Assert.False(covered[x - bounds.Left, y - bounds.Top]);
                    covered[x - bounds.Left, y - bounds.Top] = true;
                }
            }
        }

        for (var x = bounds.Left; x < bounds.Right; x++)
        {
            for (var y = bounds.Top; y < bounds.Bottom; y++)
            {
                Assert.Equal(x < 30 || x >= 100 || y >= 200, covered[x - bounds.Left, y - bounds.Top]);
            }
        }

        Assert.Equal([bounds], OutlineGeometry.Around(bounds, SKRectI.Empty));
        Assert.Equal([bounds], OutlineGeometry.Around(bounds, new SKRectI(200, 300, 250, 350)));
    }

    [Fact]
    public void FindsNothingInsideWhatIsTooThinOrSeenInPerspective()
    {
        // One leaf is two pixels wide, the other squashed to no width by a scale of 0.
        Assert.Equal(SKRectI.Empty, OutlineGeometry.WhollyInside(SKMatrix.Identity, new SKRect(10, 10, 12, 200)));
        Assert.Equal(SKRectI.Empty, OutlineGeometry.WhollyInside(SKMatrix.CreateScale(0, 1), Leaf));
    }

    /// <summary>
    /// A point is scaled first, then shifted, then turned, as each PreConcat acts before what
    /// stands already.
    /// </summary>
    private static SKMatrix Pose(float degrees, float scaleX, float scaleY, float shift) =>
        SKMatrix.CreateRotationDegrees(degrees, Size / 2f, Size / 2f)
            .PreConcat(SKMatrix.CreateTranslation(shift, shift))
            .PreConcat(SKMatrix.CreateScale(scaleX, scaleY, Size / 2f, Size / 2f));

    // Opaque stripes under a layer of one colour, cut under the matrix within a clip that leaves part of it alone.
    private static SKBitmap Cut(SKMatrix matrix, Action<SKCanvas> cut)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var stripes = new SKPaint();
        for (var x = 0; x < Size; x += 10)
        {
            stripes.Color = new SKColor((byte)(x % 256), (byte)(255 - (x % 256)), 90);
            canvas.DrawRect(x, 0, 10, Size, stripes);
        }

        // Cut in a layer that lies off the canvas's corner, as a turned clip's is.
        canvas.ClipRect(new SKRect(5, 8, 290, 280));
        // The cut erases only within this layer, so the stripes below show through it once Restore
        // lays the layer back.
        canvas.SaveLayer();
        canvas.DrawRect(new SKRect(0, 0, Size, Size), stripes);
        // Set after the clip, which so stays upright while the cut is turned.
        canvas.SetMatrix(matrix);
        cut(canvas);
        canvas.Restore();
        return bitmap;
    }
}
