using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>
/// An upright plate drawn only in the bands of whole pixels that upright covers drawn after it leave: every pixel the same
/// as a fresh draw, which draws it whole.
/// </summary>
public sealed class CoveredBandsTests : CoveredPlateTest
{

    // On the CPU a smoothed curve or a stroke is laid from where the clip begins, so that a rounded or stroked plate is drawn
    // whole there, as the fresh draw is.
    [Theory]
    [InlineData("a picture over the plate", true)]
    [InlineData("a picture partly off the plate", true)]
    [InlineData("a picture over the edge of a plate whose shadow reaches under it", true)]
    [InlineData("a picture over the smoothed edge of a plate off the pixels", true)]
    [InlineData("a held solid page over the plate", true)]
    [InlineData("a held solid page over the edge of a hollow plate with a shadow", true)]
    [InlineData("a held solid page over a picture for a plate", true)]
    [InlineData("a held solid page over the edge of a rounded plate", false)]
    [InlineData("a held solid page over the edge of a stroked plate", false)]
    [InlineData("a picture over the plate, an effect between that reads the screen", false)]
    [InlineData("a faded picture over the plate", false)]
    [InlineData("a picture over a small corner of the plate", false)]
    public void APlateIsDrawnOnlyOutsideTheUprightCoversDrawnAfterItPixelForPixel(string cover, bool isCut)
    {
        Lay(Overlay, cover);
        var cut = Renderer.CutUnderCovers;
        using var shown = ShownFrames(3);
        Assert.Equal(isCut, Renderer.CutUnderCovers > cut);
        Assert.Equal(0, Differences(shown, Fresh(shown), tolerance: 0));
    }

    // The plate moves under the cover, leaving the ground to show beside it where it lay: the ground is filled there anew.
    [Theory]
    [InlineData("a picture over the plate", true)]
    [InlineData("a held solid page over the plate", true)]
    [InlineData("a picture over the plate, an effect between that reads the screen", false)]
    [InlineData("a faded picture over the plate", false)]
    public void TheGroundIsFilledOnlyOutsideTheUprightCoversOfAFrameDrawnInPartPixelForPixel(string cover, bool isCut)
    {
        Lay(Overlay, cover);
        var plate = World.Find("Plate")!;
        var cut = Renderer.GroundsCut;
        using var shown = ShownFrames(4, () => plate.Transform.LocalPosition += new Vector3(40, 10, 0));
        Assert.Equal(isCut, Renderer.GroundsCut > cut);
        Assert.Equal(0, Differences(shown, Fresh(shown), tolerance: 0));
    }

    private static SKBitmap Fresh(SKBitmap like)
    {
        var fresh = new SKBitmap(like.Width, like.Height);
        using var surface = SKSurface.Create(fresh.Info, fresh.GetPixels());
        Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        return fresh;
    }
}

/// <summary>Lays plates under upright covers on a light ground, in the ways that tests of cutting them name.</summary>
public abstract class CoveredPlateTest : DrawingTest
{
    protected CoveredPlateTest() => OnALightGround();

    /// <summary>
    /// Lays a plate, 800 by 520 in the middle, and over it a cover, 520 by 460, as a case tells: a picture or a held solid
    /// page, over the middle, an edge, a corner.
    /// </summary>
    protected static void Lay(SceneObject overlay, string cover)
    {
        var plate = cover switch
        {
            _ when cover.Contains("shadow", StringComparison.Ordinal) && !cover.Contains("hollow", StringComparison.Ordinal) =>
                new Shape { Color = Green, Shadow = new Shadow(Color.Black.WithAlpha(0.6f), Blur: 24, Spread: 6) },
            _ when cover.Contains("rounded", StringComparison.Ordinal) => new Shape { Color = Green, Corners = new Corners(60, 60, 60, 60) },
            _ when cover.Contains("stroked", StringComparison.Ordinal) => new Shape { Color = Green, Corners = new Corners(40, 40, 40, 40), Stroke = new Stroke(Blue, 30) },
            _ when cover.Contains("hollow", StringComparison.Ordinal) =>
                new Shape { Color = Green, IsHollow = true, IsMiddleCovered = true, Shadow = Shadow.Drop(Color.Black.WithAlpha(0.6f), 40, 18) },
            _ => new Shape { Color = Green },
        };
        var under = cover.Contains("picture for a plate", StringComparison.Ordinal)
            ? Box(overlay, "Plate", 800.7f, 520.3f, new RawImage { Texture = Opaque })
            : Box(overlay, "Plate", 800, 520, plate);
        if (cover.Contains("off the pixels", StringComparison.Ordinal))
        {
            under.Transform.LocalPosition = new Vector3(0.37f, -0.21f, 0);
            under.Transform.Size = new Vector2(800.3f, 520.45f);
        }

        var top = overlay;
        if (cover.Contains("effect", StringComparison.Ordinal))
        {
            var flip = new Shader("uniform shader _MainTex; half4 main(float2 uv) { return _MainTex.eval(float2(uv.x, 1 - uv.y)); }");
            overlay.Add(new ScreenEffect { Material = new Material(flip), SortOrder = 5 });
            top = Box(overlay, "Top", 0, 0, new Canvas { SortOrder = 6 });
        }

        var (x, y) = cover switch
        {
            _ when cover.Contains("partly off", StringComparison.Ordinal) => (330f, 130f),
            _ when cover.Contains("edge", StringComparison.Ordinal) => (200f, 0f),
            _ when cover.Contains("small corner", StringComparison.Ordinal) => (-560f, 390f),
            _ => (0f, 0f),
        };
        SceneObject over;
        if (cover.Contains("page", StringComparison.Ordinal))
        {
            over = Box(top, "Page", 520, 460, new Snapshot { IsHeld = true, IsSolid = true });
            Box(over, "Paper", 520, 460, new Shape { Color = Red });
        }
        else
        {
            over = Box(top, "Cover", 520, 460, new RawImage { Texture = Opaque });
            if (cover.StartsWith("a faded", StringComparison.Ordinal))
            {
                over.Add(new CanvasGroup { Alpha = 0.8f });
            }
        }

        over.Transform.LocalPosition = new Vector3(x, y, 0);
    }

    // A picture opaque to its edges, shaded so that each of its pixels tells where it lies.
    protected static readonly PixelTexture Opaque = MakeOpaque();

    private static PixelTexture MakeOpaque()
    {
        const int size = 256;
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            byte[] pixel = [(byte)(40 + (x / 2)), 60, (byte)(40 + (y / 2)), 255];
            pixel.CopyTo(rgba, i * 4);
        }

        var texture = new PixelTexture(size, size);
        texture.SetPixels(rgba);
        return texture;
    }
}
