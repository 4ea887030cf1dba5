using System;
using Desktop.Window;
using Engine;
using SkiaSharp;

namespace WindowTests;

/// <summary>What the tests of pictures on a window's graphics card share: the window, a frame on its card, and plain pictures.</summary>
internal static class OnOpenGl
{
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

    public static SKImage Plain(int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    public static int Distance(SKColor one, SKColor two) =>
        Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
}
