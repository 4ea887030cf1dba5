using System;
using System.Numerics;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A turned shape, the darkening or the shadow of a card in a pile, painted on OpenGL only outside the whole pixels that the
/// opaque card laid over it hides: every pixel as a fresh draw there, which paints it whole, leaves it.
/// </summary>
public sealed class TurnedShapesUnderCoversTests : DrawingTest
{
    private static readonly SKImageInfo Info = new(1632, 918, SKColorType.Rgba8888, SKAlphaType.Premul);
    private static readonly Color Ink = new(0.1f, 0.05f, 0.2f);

    public TurnedShapesUnderCoversTests() => OnALightGround();

    [Theory]
    [InlineData("a darkening under a turned card", true)]
    [InlineData("a darkening under an upright card", true)]
    [InlineData("a shadowed plate under a turned card", true)]
    [InlineData("a darkening under a faded card", false)]
    [InlineData("a darkening over the card", false)]
    public void A_turned_shape_painted_only_outside_what_the_opaque_cards_drawn_after_it_hide_is_on_opengl_pixel_for_pixel_as_a_fresh_draw(
        string layout, bool isCut)
    {
        using var window = OnOpenGl.OpenWindow("Turned shapes");
        var (x, y) = (-30f, 10f);
        var isOver = layout.Contains("over the card", StringComparison.Ordinal);
        if (isOver)
        {
            Card(layout, x + 40, y - 20);
        }

        var under = Box(Overlay, "Under", 600, 800, layout.Contains("shadowed", StringComparison.Ordinal)
            ? new Shape { Color = Ink, Corners = new Corners(36, 36, 36, 36), Shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 18, 8) }
            : new Shape { Color = Ink.WithAlpha(0.3f), Corners = new Corners(36, 36, 36, 36) });
        under.Transform.LocalPosition = new Vector3(x, y, 0);
        under.Transform.LocalEulerAngles = new Vector3(0, 0, 6.5f);
        if (!isOver)
        {
            Card(layout, x + 40, y - 20);
        }

        var cut = Renderer.CutUnderCovers;
        using var shown = new SKBitmap(Info);
        using var fresh = new SKBitmap(Info);
        window.Present((canvas, _, _) =>
        {
            using var surface = SKSurface.Create(canvas.Context, false, Info)
                ?? throw new InvalidOperationException("The window's canvas draws on no graphics card.");
            for (var frame = 0; frame < 2; frame++)
            {
                Renderer.Draw(surface.Canvas, Info.Width, Info.Height);
            }

            Assert.True(surface.ReadPixels(Info, shown.GetPixels(), Info.RowBytes, 0, 0));
            Renderer.DrawFresh(surface.Canvas, Info.Width, Info.Height);
            Assert.True(surface.ReadPixels(Info, fresh.GetPixels(), Info.RowBytes, 0, 0));
        });

        Assert.Equal(isCut, Renderer.CutUnderCovers > cut);
        Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
    }

    private void Card(string layout, float x, float y)
    {
        var card = Box(Overlay, "Card", 600, 800, new RawImage { Texture = Opaque });
        card.Transform.LocalPosition = new Vector3(x, y, 0);
        card.Transform.LocalEulerAngles = new Vector3(0, 0, layout.Contains("upright", StringComparison.Ordinal) ? 0 : -2.5f);
        if (layout.Contains("faded", StringComparison.Ordinal))
        {
            card.Add(new CanvasGroup { Alpha = 0.8f });
        }
    }

    // A picture opaque to its edges, shaded so that each of its pixels tells where it lies.
    private static readonly PixelTexture Opaque = MakeOpaque();

    private static PixelTexture MakeOpaque()
    {
        const int size = 256;
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            byte[] pixel = [(byte)(40 + (x / 2)), 90, (byte)(40 + (y / 2)), 255];
            pixel.CopyTo(rgba, i * 4);
        }

        var texture = new PixelTexture(size, size);
        texture.SetPixels(rgba);
        return texture;
    }
}
