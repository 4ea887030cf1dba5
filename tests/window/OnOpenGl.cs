using System;
using Desktop.Window;
using Driver;
using Engine;
using SkiaSharp;

namespace WindowTests;

/// <summary>What the tests of pictures on a window's graphics card share: the window, a frame on its card, and plain pictures.</summary>
internal static class OnOpenGl
{
    /// <summary>The pixels of a window of the size the game opens at on the tests' display.</summary>
    public static readonly SKImageInfo Screen = new(1632, 918, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static readonly SKColor[] Stripes = [SKColors.Crimson, SKColors.Teal, SKColors.Gold, SKColors.Navy];

    /// <summary>Drawn through the picture's smaller sizes.</summary>
    public static readonly SKSamplingOptions Shrunken = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static GameWindow OpenWindow(string title, int width = 320, int height = 180)
    {
        var window = GameWindow.Open(new WindowOptions(title, Size: (width, height)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        return window;
    }

    /// <summary>Runs on the window's graphics card, in a frame of its own begun as the renderer begins one.</summary>
    public static T OnGpu<T>(GameWindow window, Func<GRContext, T> work)
    {
        T result = default!;
        window.Present((canvas, _, _) =>
        {
            var gpu = (GRContext)canvas.Context!;
            ImageCache.BeginFrame(gpu);
            result = work(gpu);
        });
        return result;
    }

    /// <summary>
    /// How a fresh draw on the window's graphics card differs from one on the CPU, as the driver's check tells frames apart;
    /// or a frame shown there, drawn from what the frames keep.
    /// </summary>
    public static FrameDifference Difference(GameWindow window, SKImageInfo info, bool isShown = false)
    {
        using var cpu = new SKBitmap(info);
        using (var surface = SKSurface.Create(cpu.Info, cpu.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, info.Width, info.Height);
        }

        using var gpu = new SKBitmap(info);
        window.Present((canvas, _, _) =>
        {
            using var surface = SKSurface.Create(canvas.Context, false, info)
                ?? throw new InvalidOperationException("The window's canvas draws on no graphics card.");
            if (isShown)
            {
                Renderer.Draw(surface.Canvas, info.Width, info.Height);
            }
            else
            {
                Renderer.DrawFresh(surface.Canvas, info.Width, info.Height);
            }

            Assert.True(surface.ReadPixels(info, gpu.GetPixels(), info.RowBytes, 0, 0));
        });
        return FrameDifference.Between(gpu, cpu);
    }

    /// <summary>
    /// Draws frames on the window's graphics card as a window draws them, each onto what the last left, and then a fresh draw
    /// of the same moment onto the same surface: the last frame shown, and the fresh draw.
    /// </summary>
    /// <param name="beforeEach">Runs before each frame is drawn.</param>
    public static (SKBitmap Shown, SKBitmap Fresh) ShownAndFresh(GameWindow window, SKImageInfo info, int frames, Action? beforeEach = null,
        bool holdsLastFrame = false)
    {
        var (shown, fresh) = (new SKBitmap(info), new SKBitmap(info));
        window.Present((canvas, _, _) =>
        {
            using var surface = SKSurface.Create(canvas.Context, false, info)
                ?? throw new InvalidOperationException("The window's canvas draws on no graphics card.");
            for (var frame = 0; frame < frames; frame++)
            {
                beforeEach?.Invoke();
                Renderer.Draw(surface.Canvas, info.Width, info.Height, holdsLastFrame && frame > 0);
            }

            Assert.True(surface.ReadPixels(info, shown.GetPixels(), info.RowBytes, 0, 0));
            Renderer.DrawFresh(surface.Canvas, info.Width, info.Height);
            Assert.True(surface.ReadPixels(info, fresh.GetPixels(), info.RowBytes, 0, 0));
        });
        return (shown, fresh);
    }

    /// <summary>
    /// Fails unless no pixel of one picture differs from the other's by more than a level in any channel: two draws of the same
    /// moment differ by that much in their rounding, and a pixel left unpainted shows what lies below, many levels off.
    /// </summary>
    /// <param name="what">What the other picture is, as the failure names it.</param>
    public static void AssertWithinALevel(SKBitmap shown, SKBitmap other, string what)
    {
        var (count, first) = (0, "");
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                var (one, two) = (shown.GetPixel(x, y), other.GetPixel(x, y));
                if (Math.Max(Math.Abs(one.Red - two.Red), Math.Max(Math.Abs(one.Green - two.Green), Math.Abs(one.Blue - two.Blue))) > 1 && count++ == 0)
                {
                    first = $" the first at ({x}, {y}), {one} where {what} has {two}";
                }
            }
        }

        Assert.True(count == 0, $"{count} pixels differ by more than a level,{first}.");
    }

    public static SKImage Plain(int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    public static int Distance(SKColor one, SKColor two) =>
        Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
}
