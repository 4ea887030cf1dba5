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
    public ShadowMasksTests() =>
        new SceneObject("Camera", new Camera { Background = new Color(0.9f, 0.9f, 0.8f) }).Transform.Position = new(0, 0, -10);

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
    public void TheShadowLeftOutUnderAFilledRoundedCardIsAllHiddenByIt(float degrees, float corner)
    {
        // The card's shadow alone, and the card without a shadow over it, drawn one after the other.
        var shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 9, 7);
        var apart = Box(Overlay, "Apart", 300, 400);
        apart.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
        Box(apart, "Shadow", 300, 400, new Shape { Color = Blue, Corners = corner, IsHollow = true, Shadow = shadow });
        Box(apart, "Card", 300, 400, new Shape { Color = Blue, Corners = corner });
        using var inTwo = Shown();

        apart.IsActive = false;
        var card = Box(Overlay, "Card", 300, 400, new Shape { Color = Blue, Corners = corner, Shadow = shadow });
        card.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
        using var inOne = Shown();

        // Turned, a pixel or so along the edges is sampled a level apart.
        Assert.InRange(Differences(inTwo, inOne, tolerance: 3), 0, 4);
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
