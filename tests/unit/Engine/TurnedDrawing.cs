using System;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Drawings of a 200-unit square on a clear bitmap of their own, turned and scaled about its middle.</summary>
internal static class TurnedDrawing
{
    public static SKBitmap Draw(int size, Action<SKCanvas> draw, float degrees, float scale)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(size / 2f, size / 2f);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-100, -100);
        draw(canvas);
        return bitmap;
    }
}
