using System;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>A turned card under another filled only where the card over it leaves it to show, on OpenGL as on the CPU.</summary>
public sealed class CoveredPictureFillTests : DrawingTest
{

    // Cards laid untidily over each other, as a pile is: each under another is filled on the graphics card only where that
    // one leaves it to show, with its own edges smoothed, and the frame looks as a fresh draw of it does on the CPU.
    [Fact]
    public void A_card_under_another_shows_on_opengl_where_that_leaves_it_as_a_fresh_draw_on_the_cpu_does()
    {
        using var window = OnOpenGl.OpenWindow("Covered");
        Box(Overlay, "Ground", 1920, 1080, new Shape { Color = new Color(0.2f, 0.1f, 0.3f) });
        foreach (var (x, y, degrees) in new[] { (-300f, 20f, 8f), (-260f, -10f, -4f), (200f, 0f, 3f), (240f, 30f, -7f), (210f, 10f, 1f) })
        {
            var card = Box(Overlay, "Card", 300, 400);
            (card.Transform.LocalPosition, card.Transform.LocalEulerAngles) = (new Vector3(x, y, 0), new Vector3(0, 0, degrees));
            Box(card, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Ground } });
            Box(card, "Art", 300, 400, new RawImage { Texture = Art });
        }

        RunFrames();
        var filled = Renderer.UncoveredFills;
        var difference = OnOpenGl.Difference(window, OnOpenGl.Screen, isShown: true);
        Assert.Equal(filled + 3, Renderer.UncoveredFills);
        Assert.True(difference.IsNone, difference.ToString());
    }

    // Opaque but for a clear margin a pixel wide, with a gradient to show where it is sampled.
    private static readonly PixelTexture Ground = Made((x, y, size) =>
        x is 0 || y is 0 || x == size - 1 || y == size - 1 ? [0, 0, 0, 0] : [(byte)(60 + x), 170, (byte)(60 + y), 255]);

    // A figure, half of it translucent, on a clear field, laid over the ground.
    private static readonly PixelTexture Art = Made((x, y, size) =>
        x + y < size ? [40, 40, 160, 255] : x > y ? [100, 30, 30, 128] : [0, 0, 0, 0]);

    private static PixelTexture Made(Func<int, int, int, byte[]> pixel)
    {
        const int size = 96;
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            pixel(i % size, i / size, size).CopyTo(rgba, i * 4);
        }

        var texture = new PixelTexture(size, size);
        texture.SetPixels(rgba);
        return texture;
    }
}
