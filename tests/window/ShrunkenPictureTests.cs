using System;
using System.Linq;
using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;
using static WindowTests.OnOpenGl;

// Each test opens a window of its own onto the one engine, so they run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace WindowTests;

/// <summary>
/// Pictures drawn at under half their size on OpenGL, where their smaller sizes must be made: the textures kept of them with
/// those sizes made on the CPU, and what they look like.
/// </summary>
public sealed class ShrunkenPictureTests : DrawingTest
{
    // Pictures shown small are sent up with their smaller sizes: from memory, or read back from a texture where the driver
    // draws on the CPU, which would otherwise make those sizes with draws that wait for all drawn before them. One shown at
    // half size or more, one too large to be worth it, and a texture where a graphics card makes the sizes are drawn as they
    // are, as is anything on the CPU.
    [Theory]
    [InlineData("shown small", true)]
    [InlineData("shown at half size or more", false)]
    [InlineData("already a texture", true)]
    [InlineData("already a texture, with a graphics card", false)]
    [InlineData("larger than a megabyte", false)]
    [InlineData("a texture larger than four megabytes", false)]
    [InlineData("drawn on the cpu", false)]
    public void A_picture_shown_small_is_given_one_texture_with_its_smaller_sizes_and_keeps_it(string picture, bool isCopied)
    {
        using var window = OpenWindow("Shrunken");
        var side = picture switch { "larger than a megabyte" => 1024, "a texture larger than four megabytes" => 1100, _ => 64 };
        using var image = Plain(side, SKColors.Teal);
        using var texture = picture.Contains("texture") ? OnGpu(window, gpu => image.ToTextureImage(gpu)) : null;
        var (shown, sampling) = (texture ?? image, picture == "shown at half size or more" ? Painter.Smooth : Shrunken);

        var hadGraphicsCard = Renderer.HasGraphicsCard;
        Renderer.HasGraphicsCard = picture.EndsWith("with a graphics card", StringComparison.Ordinal);
        try
        {
            var (first, again, pixel) = picture == "drawn on the cpu"
                ? (ShrunkenPictures.For(shown, null, sampling, false), ShrunkenPictures.For(shown, null, sampling, false), default)
                : OnGpu(window, gpu =>
                {
                    var first = ShrunkenPictures.For(shown, gpu, sampling, false);
                    var again = ShrunkenPictures.For(shown, gpu, sampling, false);
                    var info = new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
                    using var surface = SKSurface.Create(gpu, false, info)!;
                    surface.Canvas.DrawImage(first, SKRect.Create(8, 8), Shrunken);
                    using var read = new SKBitmap(8, 8);
                    Assert.True(surface.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
                    return (first, again, read.GetPixel(4, 4));
                });

            Assert.Equal(isCopied, !ReferenceEquals(first, shown));
            Assert.Same(first, again);
            if (isCopied)
            {
                Assert.True(first.IsTextureBacked);
                Assert.Equal((image.Width, image.Height), (first.Width, first.Height));
                Assert.Equal(SKColors.Teal, pixel);
            }
        }
        finally
        {
            Renderer.HasGraphicsCard = hadGraphicsCard;
        }
    }

    // A small picture of the cache's, handed over to a texture where the driver draws on the CPU, keeps its pixels beside it:
    // shown at under half its size later, it is sent up again with its smaller sizes from those, where reading the texture
    // back would wait for all that the driver was given before. A texture of no kept picture's is still read back.
    [Theory]
    [InlineData("kept by the cache", false)]
    [InlineData("kept by the cache, too large to keep its pixels beside", true)]
    [InlineData("of no kept picture's", true)]
    public void A_small_picture_held_as_a_texture_is_sent_up_with_its_smaller_sizes_from_the_pixels_kept_beside_it(string picture, bool isReadBack)
    {
        using var window = OpenWindow("Shrunken");
        var hadGraphicsCard = Renderer.HasGraphicsCard;
        Renderer.HasGraphicsCard = false;
        var kept = ImageCache.Keep(Plain(picture.Contains("too large") ? 160 : 64, SKColors.Teal));
        try
        {
            var (readBack, pixel) = OnGpu(window, gpu =>
            {
                var image = kept.Use()!;
                using var other = picture.Contains("no kept") ? image.ToTextureImage(gpu) : null;
                var texture = other ?? ImageCache.OnSurface(image, gpu, Painter.Smooth, false);
                Assert.True(texture.IsTextureBacked);
                var before = ShrunkenPictures.ReadBack;
                var copy = ShrunkenPictures.For(texture, gpu, Shrunken, false);
                Assert.False(ReferenceEquals(copy, texture));
                using var surface = SKSurface.Create(gpu, false, new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul))!;
                surface.Canvas.DrawImage(copy, SKRect.Create(8, 8), Shrunken);
                using var read = new SKBitmap(8, 8);
                Assert.True(surface.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
                return (ShrunkenPictures.ReadBack - before, read.GetPixel(4, 4));
            });

            Assert.Equal(isReadBack ? 1 : 0, readBack);
            Assert.Equal(SKColors.Teal, pixel);
        }
        finally
        {
            Renderer.HasGraphicsCard = hadGraphicsCard;
            kept.Drop();
            ImageCache.EndFrame();
        }
    }

    // A copy lasts as long as its picture, until the sweep that follows, and unused for ten seconds of frames it is let go of
    // however long the picture lasts.
    [Theory]
    [InlineData("drawn in every frame", false)]
    [InlineData("left undrawn for a while", true)]
    [InlineData("let go of", true)]
    public void A_pictures_texture_is_let_go_of_with_it_or_once_it_has_not_been_drawn_small_for_a_while(string use, bool isDropped)
    {
        using var window = OpenWindow("Shrunken");
        var image = Plain(64, SKColors.Gold);
        var copy = OnGpu(window, gpu => ShrunkenPictures.For(image, gpu, Shrunken, false));
        for (var frame = 0; frame < 700; frame++)
        {
            if (use == "drawn in every frame" || (use == "let go of" && frame < 10))
            {
                OnGpu(window, gpu => ShrunkenPictures.For(image, gpu, Shrunken, false));
            }

            if (use == "let go of" && frame == 10)
            {
                image.Dispose();
            }

            ImageCache.EndFrame();
            if (use == "let go of" && frame == 40)
            {
                Assert.True(copy.Handle == IntPtr.Zero, "The texture outlived its picture by half a second.");
            }
        }

        Assert.Equal(isDropped, copy.Handle == IntPtr.Zero);
        image.Dispose();
    }

    // Over its budget, it keeps the textures of the pictures drawn in the frame, and lets go of all the others: they are sent
    // up again when next drawn.
    [Fact]
    public void Over_its_budget_it_keeps_only_the_textures_drawn_in_the_frame()
    {
        using var window = OpenWindow("Shrunken");
        var images = Enumerable.Range(0, 24).Select(_ => Plain(400, SKColors.Navy)).ToArray();
        try
        {
            var copies = OnGpu(window, gpu => images[..12].Select(image => ShrunkenPictures.For(image, gpu, Shrunken, false)).ToArray());
            ImageCache.EndFrame();
            var later = OnGpu(window, gpu => images[12..].Select(image => ShrunkenPictures.For(image, gpu, Shrunken, false)).ToArray());

            // 24 of 0.85 MB, against 16 MB: the first frame's dozen went once the second's were sent up.
            Assert.All(copies, copy => Assert.True(copy.Handle == IntPtr.Zero));
            Assert.All(later, copy => Assert.True(copy.Handle != IntPtr.Zero));
            var again = OnGpu(window, gpu => ShrunkenPictures.For(images[0], gpu, Shrunken, false));
            Assert.True(again.Handle != IntPtr.Zero && !ReferenceEquals(again, copies[0]));
        }
        finally
        {
            Array.ForEach(images, image => image.Dispose());
            ImageCache.EndFrame();
        }
    }

    // A fresh frame keeps nothing: its textures are its own, let go of as it ends, and the shown frames' copy is left alone.
    [Fact]
    public void A_fresh_frame_is_given_a_texture_of_its_own_and_leaves_none_behind()
    {
        using var window = OpenWindow("Shrunken");
        using var image = Plain(64, SKColors.Crimson);
        var (kept, fresh, keptAgain) = OnGpu(window, gpu =>
        {
            var kept = ShrunkenPictures.For(image, gpu, Shrunken, false);
            var fresh = ShrunkenPictures.For(image, gpu, Shrunken, true);
            return (kept, fresh, ShrunkenPictures.For(image, gpu, Shrunken, false));
        });

        Assert.True(fresh.IsTextureBacked && !ReferenceEquals(fresh, kept));
        Assert.Same(kept, keptAgain);
        ImageCache.EndFreshFrame();
        Assert.True(fresh.Handle == IntPtr.Zero, "The fresh frame's texture was kept.");
        Assert.True(kept.Handle != IntPtr.Zero, "The shown frames' texture was let go of.");
    }

    // The textures of one window's graphics card are no good on another's: a picture shown small in a window opened after
    // the last was closed must be sent up to the new one.
    [Fact]
    public void A_picture_shown_small_in_a_window_opened_after_another_is_sent_up_to_the_new_one()
    {
        using var image = Plain(64, SKColors.Crimson);
        SKImage first;
        using (var window = OpenWindow("Shrunken"))
        {
            first = OnGpu(window, gpu => ShrunkenPictures.For(image, gpu, Shrunken, false));
        }

        // Its texture goes with the closed window's graphics card, at the next sweep.
        ImageCache.EndFrame();
        Assert.True(first.Handle == IntPtr.Zero, "The closed window's texture was kept.");

        using var next = OpenWindow("Shrunken");
        var pixel = OnGpu(next, gpu =>
        {
            var copy = ShrunkenPictures.For(image, gpu, Shrunken, false);
            Assert.False(ReferenceEquals(copy, first), "The closed window's texture was given to the new one.");
            using var surface = SKSurface.Create(gpu, false, new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul))!;
            surface.Canvas.DrawImage(copy, SKRect.Create(32, 32), Shrunken);
            using var read = new SKBitmap(32, 32);
            Assert.True(surface.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
            return read.GetPixel(16, 16);
        });

        Assert.Equal(SKColors.Crimson, pixel);
    }

    // A picture whose pixels are replaced shows its new pixels small in the next frame, not the texture of the old ones.
    [Fact]
    public void A_picture_given_new_pixels_shows_them_small_in_the_next_frame()
    {
        using var window = OpenWindow("Shrunken");
        Renderer.IsLive = true;
        var texture = new PixelTexture(64, 16);
        texture.SetPixels(Rgba(64, 16, SKColors.Crimson));
        var picture = Box(Overlay, "Swatch", 1280, 320, new RawImage { Texture = texture });
        picture.Transform.Size = new Vector2(24, 6) * (Canvas.Height / ShowcaseTests.Height);
        RunFrames(2);
        ShowcaseTests.CaptureOnOpenGl(window).Dispose();

        texture.SetPixels(Rgba(64, 16, SKColors.Teal));
        RunFrames(1);
        using var gpu = ShowcaseTests.CaptureOnOpenGl(window);
        var shown = gpu.GetPixel(ShowcaseTests.Width / 2, ShowcaseTests.Height / 2);
        Assert.True(Distance(shown, SKColors.Teal) < 24, $"It shows {shown} on OpenGL.");
    }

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

    private static byte[] Rgba(int width, int height, SKColor color) =>
        [.. Enumerable.Repeat(new[] { color.Red, color.Green, color.Blue, color.Alpha }, width * height).SelectMany(pixel => pixel)];
}
