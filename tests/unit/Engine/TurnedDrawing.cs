using System;
using SkiaSharp;
using Xunit;

namespace UnitTests.EngineTests;

/// <summary>
/// Drawings of a 200-unit square on a clear bitmap of their own, turned and scaled about its middle, and how closely one
/// such drawing follows another.
/// </summary>
internal static class TurnedDrawing
{
    /// <summary>How much two pixels differ in coverage alone.</summary>
    public static int ByAlpha(SKColor one, SKColor other) => Math.Abs(one.Alpha - other.Alpha);

    /// <summary>How much two pixels differ in coverage and in each channel as it is blended.</summary>
    public static int ByColour(SKColor one, SKColor other) =>
        ByAlpha(one, other) + (Math.Abs(one.Alpha * one.Red - other.Alpha * other.Red) / 255)
        + (Math.Abs(one.Alpha * one.Green - other.Alpha * other.Green) / 255)
        + (Math.Abs(one.Alpha * one.Blue - other.Alpha * other.Blue) / 255);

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

    /// <summary>
    /// Asserts that a drawing covers at least so many pixels that either drawing touches, that none of them differs from
    /// the expected one by more than the largest difference, and that on the whole they differ by no more than the average.
    /// </summary>
    public static void AssertAlike(SKBitmap expected, SKBitmap actual, Func<SKColor, SKColor, int> difference, int fewestCovered,
        int largest, double average)
    {
        var (worst, total, covered) = (0, 0.0, 0);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (one, other) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var apart = difference(one, other);
                (worst, total, covered) = (Math.Max(worst, apart), total + apart, covered + (one.Alpha > 0 || other.Alpha > 0 ? 1 : 0));
            }
        }

        Assert.True(covered > fewestCovered, "Too little was drawn to compare.");
        Assert.True(worst <= largest, $"A pixel differs by {worst}.");
        Assert.True(total / covered <= average, $"Pixels differ by {total / covered:0.00} on average.");
    }
}
