using System;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

// Each test opens a window of its own onto the one engine, so they run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace WindowTests;

/// <summary>A picture drawn at full size and then at under half of it, on OpenGL, where its smaller sizes must be made.</summary>
public sealed class ShrunkenPictureTests : DrawingTest
{
    private static readonly SKColor[] Stripes = [SKColors.Crimson, SKColors.Teal, SKColors.Gold, SKColors.Navy];

    [Fact]
    public void A_picture_made_smaller_after_it_was_shown_large_looks_the_same_on_opengl_as_on_the_cpu()
    {
        using var window = GameWindow.Open(new WindowOptions("Shrunken", Size: (ShowcaseTests.Width / 2, ShowcaseTests.Height / 2)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");

        // Drawn as it comes until a copy of the size that it is shown at has been made.
        Renderer.IsLive = true;
        var picture = Box(Overlay, "Stripes", 1280, 320, new RawImage { Texture = Texture.Decode(EncodeStripes(Stripes)) });
        RunSeconds(0.5f);
        ShowcaseTests.CaptureOnOpenGl(window).Dispose();

        // The picture's 64 × 16 pixels on 24 × 6 of the screen's.
        picture.Transform.Size = new Vector2(24, 6) * (Canvas.Height / ShowcaseTests.Height);
        RunFrames(1);
        using var cpu = Renderer.Capture(ShowcaseTests.Width, ShowcaseTests.Height);
        using var gpu = ShowcaseTests.CaptureOnOpenGl(window);

        var (centre, stripe) = (new SKPointI(ShowcaseTests.Width / 2, ShowcaseTests.Height / 2), 6);
        for (var i = 0; i < Stripes.Length; i++)
        {
            var (x, y) = (centre.X - 2 * stripe + i * stripe + stripe / 2, centre.Y);
            Assert.True(Distance(gpu.GetPixel(x, y), Stripes[i]) < 60, $"Stripe {i} shows {gpu.GetPixel(x, y)} on OpenGL.");
            Assert.True(Distance(gpu.GetPixel(x, y), cpu.GetPixel(x, y)) < 24, $"Stripe {i} shows {gpu.GetPixel(x, y)} on OpenGL and {cpu.GetPixel(x, y)} on the CPU.");
        }
    }

    private static int Distance(SKColor one, SKColor two) =>
        Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
}
