using System;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;
using static WindowTests.OnOpenGl;

namespace WindowTests;

/// <summary>
/// Pictures that the cache keeps, once drawn on OpenGL for the shown frames, held by the graphics card alone as textures of
/// their own: brought back into memory for a frame drawn on the CPU, and made again for a window opened after another.
/// </summary>
public sealed class KeptPixelsTests : DrawingTest
{
    // Only a kept picture drawn as it is for the shown frames on a graphics card's surface is handed over; one drawn smaller
    // through its smaller sizes, one for a fresh frame, one on the CPU and one that the cache does not keep stay in memory.
    // Where the driver draws on the CPU, one as small as an icon keeps its pixels in memory beside its texture as well, until
    // it is let go of.
    [Theory]
    [InlineData("drawn on opengl", true)]
    [InlineData("drawn on opengl, as small as an icon", true)]
    [InlineData("drawn smaller through its smaller sizes", false)]
    [InlineData("drawn for a fresh frame", false)]
    [InlineData("drawn on the cpu", false)]
    [InlineData("not kept by the cache", false)]
    public void A_kept_picture_drawn_on_opengl_is_held_as_a_texture_alone(string use, bool isHandedOver)
    {
        using var window = OpenWindow("Kept");

        // What earlier tests left held by the cards of windows closed since goes at this window's first frame, not in the
        // frame measured.
        OnGpu(window, _ => 0);
        var isSmall = use.EndsWith("as small as an icon", StringComparison.Ordinal);
        var isKeptBeside = isSmall && !Renderer.HasGraphicsCard;
        var image = Plain(isSmall ? 48 : 160, SKColors.Teal);
        var (kept, bytes) = (use == "not kept by the cache" ? null : ImageCache.Keep(image), image.Info.BytesSize64);
        var before = ImageCache.BytesOnGpu;
        try
        {
            var drawn = use == "drawn on the cpu"
                ? ImageCache.OnSurface(image, null, Painter.Smooth, false)
                : OnGpu(window, gpu => ImageCache.OnSurface(image, gpu, use == "drawn smaller through its smaller sizes" ? Shrunken : Painter.Smooth,
                    use == "drawn for a fresh frame"));
            ImageCache.EndFrame();

            Assert.Equal(isHandedOver, drawn.IsTextureBacked);
            Assert.Equal(isHandedOver && !isKeptBeside, image.Handle == IntPtr.Zero);
            Assert.Equal(isHandedOver ? bytes : 0, ImageCache.BytesOnGpu - before);
            if (kept is not null)
            {
                Assert.Same(drawn, kept.Use());
            }

            Assert.Equal(SKColors.Teal, OnGpu(window, gpu => PixelOf(gpu, drawn)));
        }
        finally
        {
            kept?.Drop();
            if (isKeptBeside)
            {
                Assert.True(image.Handle == IntPtr.Zero, "The pixels kept beside the texture outlived it.");
            }

            image.Dispose();
        }

        Assert.Equal(before, ImageCache.BytesOnGpu);
    }

    // A frame on the CPU cannot draw from a texture: the pixels are read back for it, and handed over again once drawn on
    // OpenGL after it.
    [Fact]
    public void A_picture_held_as_a_texture_is_read_back_for_a_frame_on_the_cpu()
    {
        using var window = OpenWindow("Kept");
        var kept = ImageCache.Keep(Plain(48, SKColors.Gold));
        try
        {
            var texture = OnGpu(window, gpu => ImageCache.OnSurface(kept.Use()!, gpu, Painter.Smooth, false));
            ImageCache.EndFrame();

            ImageCache.BeginFrame(null);
            var pixels = kept.Use()!;
            Assert.False(pixels.IsTextureBacked);
            Assert.True(texture.Handle == IntPtr.Zero, "The texture was kept beside the pixels read back.");
            using (var bitmap = SKBitmap.FromImage(pixels))
            {
                Assert.Equal(SKColors.Gold, bitmap.GetPixel(24, 24));
            }

            var again = OnGpu(window, gpu => ImageCache.OnSurface(pixels, gpu, Painter.Smooth, false));
            Assert.True(again.IsTextureBacked);
            Assert.Same(again, kept.Use());
        }
        finally
        {
            kept.Drop();
            ImageCache.EndFrame();
        }
    }

    // The textures of one window's graphics card are no good on another's: once that window is closed, the picture is dropped,
    // to be made again by what it was made for.
    [Fact]
    public void A_picture_held_by_a_closed_windows_graphics_card_is_dropped()
    {
        var kept = ImageCache.Keep(Plain(48, SKColors.Navy));
        using (var window = OpenWindow("Kept"))
        {
            OnGpu(window, gpu => ImageCache.OnSurface(kept.Use()!, gpu, Painter.Smooth, false));
            ImageCache.EndFrame();
        }

        Assert.False(kept.IsDropped);
        using var next = OpenWindow("Kept");
        OnGpu(next, _ => 0);
        Assert.True(kept.IsDropped, "The closed window's texture was kept for the new one.");
        Assert.Equal(0, ImageCache.BytesOnGpu);
    }

    // Drawn on OpenGL, then on the CPU, then on OpenGL again, and then in a window opened after the first was closed, a
    // decoded picture looks the same in all four.
    [Fact]
    public void A_picture_looks_the_same_on_opengl_on_the_cpu_and_in_a_window_opened_after_another()
    {
        Renderer.IsLive = true;
        Box(Overlay, "Stripes", 1280, 320, new RawImage { Texture = Texture.Decode(EncodeStripes(Stripes)) });
        SKBitmap first, cpu, again, next;
        using (var window = OpenWindow("Kept", ShowcaseTests.Width / 2, ShowcaseTests.Height / 2))
        {
            RunSeconds(0.5f);
            ShowcaseTests.CaptureOnOpenGl(window).Dispose();
            RunFrames(1);
            first = ShowcaseTests.CaptureOnOpenGl(window);
            cpu = Renderer.Capture(ShowcaseTests.Width, ShowcaseTests.Height);
            again = ShowcaseTests.CaptureOnOpenGl(window);
            Assert.True(ImageCache.BytesOnGpu > 0, "Nothing was handed over to the graphics card.");
        }

        using (var window = OpenWindow("Kept", ShowcaseTests.Width / 2, ShowcaseTests.Height / 2))
        {
            next = ShowcaseTests.CaptureOnOpenGl(window);
        }

        // The picture's four stripes across its 1280 units, in the middle of the screen.
        var centre = new SKPointI(ShowcaseTests.Width / 2, ShowcaseTests.Height / 2);
        for (var i = 0; i < Stripes.Length; i++)
        {
            var x = centre.X + (int)((i - 1.5f) * 320 * ShowcaseTests.Height / Canvas.Height);
            foreach (var (frame, name) in new[] { (first, "on opengl"), (cpu, "on the cpu"), (again, "on opengl again"), (next, "in the next window") })
            {
                Assert.True(Distance(frame.GetPixel(x, centre.Y), Stripes[i]) < 24, $"Stripe {i} shows {frame.GetPixel(x, centre.Y)} {name}.");
            }
        }

        Array.ForEach([first, cpu, again, next], frame => frame.Dispose());
    }

    // A card's ground, opaque but for a clear margin, held by the graphics card alone once drawn, goes on hiding the middle of the plate under it: in the
    // frames after, the plate is still filled as the ring that the ground leaves to show.
    [Fact]
    public void A_ground_held_as_a_texture_still_leaves_only_the_ring_of_its_plate_to_fill()
    {
        Renderer.IsLive = true;
        var card = Box(Overlay, "Card", 600, 800);
        card.Transform.LocalEulerAngles = new Vector3(0, 0, 7);
        Box(card, "Plate", 600, 800, new Shape { Color = new Color(0.45f, 0.2f, 0.7f), Corners = 40 });
        Box(card, "Ground", 600, 800, new RawImage { Texture = Texture.Decode(EncodeGround()) });
        using var window = OpenWindow("Kept", ShowcaseTests.Width / 2, ShowcaseTests.Height / 2);
        RunSeconds(0.5f);
        var before = ImageCache.BytesOnGpu;
        ShowcaseTests.CaptureOnOpenGl(window).Dispose();
        Assert.True(ImageCache.BytesOnGpu > before, "The ground was not handed over to the graphics card.");

        var rings = Renderer.Rings;
        card.Transform.LocalEulerAngles = new Vector3(0, 0, 9);
        RunFrames(1);
        ShowcaseTests.CaptureOnOpenGl(window).Dispose();
        Assert.True(Renderer.Rings > rings, "The plate under a ground held as a texture was filled whole.");
    }

    private static SKColor PixelOf(GRContext gpu, SKImage image)
    {
        using var surface = SKSurface.Create(gpu, false, new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        surface.Canvas.DrawImage(image, SKRect.Create(16, 16), Painter.Smooth);
        using var read = new SKBitmap(16, 16);
        Assert.True(surface.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
        return read.GetPixel(8, 8);
    }

    // A ground opaque but for a clear margin a pixel wide, so that its opaque core is read from its pixels.
    private static byte[] EncodeGround()
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(SKColors.Teal, SKRectI.Create(1, 1, 14, 14));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
