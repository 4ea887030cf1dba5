using System;
using System.Linq;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The blurred masks that shadows are drawn from, made once and shared.</summary>
public sealed class ShadowMasksTests : DrawingTest
{
    private const int Width = 960;
    private const int Height = 540;

    // On a light ground, so that the shadows show.
    public ShadowMasksTests() => OnALightGround();

    [Fact]
    public void APictureWhosePixelsChangeCastsTheShadowOfItsNewPixels()
    {
        var texture = new PixelTexture(4, 4);
        texture.SetPixels(Pixels(isLeftClear: false));
        Box(Overlay, "Photo", 300, 300, new RawImage { Texture = texture, Shadow = new Shadow(Color.Black, Blur: 16, Spread: 0) });
        Shown().Dispose();

        // Its left half gone, it casts no shadow there any more.
        texture.SetPixels(Pixels(isLeftClear: true));
        using var shown = Shown();
        using var fresh = Fresh();
        Assert.Equal(0, Differences(shown, fresh, tolerance: 3));
    }

    [Fact]
    public void AMaskDroppedByTheImageCacheIsMadeAgain()
    {
        Box(Overlay, "Card", 300, 200, new Shape { Color = Red, Corners = Corners.Round, Shadow = new Shadow(Color.Black, Blur: 12, Spread: 4) });
        using var before = Shown();

        // A picture larger than the whole budget has all else that the last frame did not draw dropped.
        ImageCache.Keep(ImageCache.Render(3200, 3200, canvas => canvas.Clear(SKColors.Teal)));
        ImageCache.EndFrame();
        ImageCache.EndFrame();
        using var after = Shown();
        Assert.Equal(0, Differences(before, after, tolerance: 0));
    }

    [Fact]
    public void ShadowsOfOneShapeAtManySizesMatchTheirOwnFreshDraw()
    {
        var shadow = new Shadow(Color.Black.WithAlpha(0.6f), Blur: 10, Spread: 2);
        float[] widths = [120, 240, 480];
        for (var i = 0; i < widths.Length; i++)
        {
            Box(Overlay, $"Card {i}", widths[i], 100, new Shape { Color = Blue, Corners = Corners.Round, Shadow = shadow })
                .Transform.AnchoredPosition = new System.Numerics.Vector2(0, 300 - (i * 250));
        }

        using var shown = Shown();
        using var fresh = Fresh();
        Assert.Equal(0, Differences(shown, fresh, tolerance: 3));
    }

    [Theory]
    [InlineData(0f, 24f)]
    [InlineData(12f, 24f)]
    [InlineData(-30f, 60f)]
    public void TheShadowUnderAFilledRoundedCardIsLeftOutBetweenItsSidesWhereItIsAllHiddenByIt(float degrees, float corner)
    {
        // The card's shadow alone, and the card without a shadow over it, drawn one after the other.
        var shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 9, 7);
        var apart = Box(Overlay, "Apart", 300, 400);
        apart.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
        Box(apart, "Shadow", 300, 400, new Shape { Color = Blue, Corners = corner, IsHollow = true, Shadow = shadow });
        Box(apart, "Card", 300, 400, new Shape { Color = Blue, Corners = corner });
        using var inTwo = Shown();

        apart.IsActive = false;
        var shape = new Shape { Color = Blue, Corners = corner, Shadow = shadow };
        var card = Box(Overlay, "Card", 300, 400, shape);
        card.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
        using var inOne = Shown();

        // Turned, a pixel or so along the edges is sampled a level apart.
        Assert.InRange(Differences(inTwo, inOne, tolerance: 3), 0, 4);

        // The shadow's draw touches none of the card's pixels along the middle of its sides, out to its edges.
        var (painted, twice) = PixelsPaintedAlongTheSides(shape);
        Assert.True(painted > 1_000, $"{painted} pixels painted");
        Assert.Equal(0, twice);
    }

    // Paints the shape alone, counting how many times each pixel is painted, of those of its middle third across and down.
    private static (int Painted, int Twice) PixelsPaintedAlongTheSides(Shape shape)
    {
        var list = new DrawList();
        var item = list.Rebuild().ToArray().Single(each => each.Graphic == shape);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var counting = new SKOverdrawCanvas(surface.Canvas);
        var painter = new Painter();
        var viewport = SKRect.Create(Width, Height);
        painter.BeginFrame(counting, viewport);
        var placement = new Placement(shape.Transform, shape.PaintBounds, list.ViewOf(item), viewport);
        counting.SetMatrix(placement.Matrix);
        painter.Paint(shape, placement, 1, isShown: false);

        using var counts = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        surface.ReadPixels(counts.Info, counts.GetPixels(), counts.RowBytes, 0, 0);
        var toCard = placement.Matrix.Invert();

        // Two pixels in from the edges, where the card's own smoothing stops; the corners' shadow reaches well into it.
        var (rect, margin) = (shape.Transform.Rect.ToSkia(), 2 / MathF.Min(placement.PixelScale.X, placement.PixelScale.Y));
        var (third, thirdDown) = (rect.Width / 3, rect.Height / 3);
        var across = new SKRect(rect.Left + margin, rect.Top + thirdDown, rect.Right - margin, rect.Bottom - thirdDown);
        var down = new SKRect(rect.Left + third, rect.Top + margin, rect.Right - third, rect.Bottom - margin);
        var (painted, twice) = (0, 0);
        for (var y = 0; y < counts.Height; y++)
        {
            for (var x = 0; x < counts.Width; x++)
            {
                var at = toCard.MapPoint(x + 0.5f, y + 0.5f);
                if (across.Contains(at) || down.Contains(at))
                {
                    var times = counts.GetPixel(x, y).Alpha;
                    (painted, twice) = (painted + (times >= 1 ? 1 : 0), twice + (times >= 2 ? 1 : 0));
                }
            }
        }

        return (painted, twice);
    }

    // Four by four opaque red pixels, or the left two columns clear.
    private static byte[] Pixels(bool isLeftClear) =>
    [
        .. Enumerable.Range(0, 16).SelectMany(at => isLeftClear && at % 4 < 2 ? new byte[] { 0, 0, 0, 0 } : [255, 0, 0, 255]),
    ];

    private static SKBitmap Shown() => Renderer.Capture(Width, Height);

    private static SKBitmap Fresh()
    {
        var fresh = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(fresh.Info, fresh.GetPixels());
        Renderer.DrawFresh(surface.Canvas, Width, Height);
        return fresh;
    }
}
