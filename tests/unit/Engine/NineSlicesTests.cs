using System;
using System.Linq;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class NineSlicesTests
{
    // The turned rows: where a slice cut short meets its neighbour along a line with other ends, a pixel centre on that line
    // fell on the CPU to neither slice or to both.
    [Theory]
    [InlineData(40, 30, 160, 70, 0)]
    [InlineData(0, 0, 200, 100, 0)]
    [InlineData(-10, 20, 120, 80, 0)]
    [InlineData(60, -5, 90, 105, 0)]
    [InlineData(21.2f, -3.7f, 158.8f, 73.4f, 1.3f)]
    [InlineData(-11.3f, -5.6f, 68.8f, 78.9f, -14.8f)]
    [InlineData(49.3f, 22.9f, 171.9f, 75.7f, -5.7f)]
    public void LeavingOutWhatIsPaintedOverChangesNoPixel(float left, float top, float right, float bottom, float turn)
    {
        var hidden = new SKRect(left, top, right, bottom);
        using var mask = Mask();
        var slices = new NineSlices(
            SKRect.Create(32, 32), SKRect.Create(12, 12, 8, 8), SKRect.Create(0, 0, 200, 100), SKRect.Create(30, 25, 140, 50));

        using var whole = Draw(canvas => slices.Draw(canvas, mask, new SKPaint(), onGpu: false), hidden, turn);
        using var trimmed = Draw(canvas => slices.Draw(canvas, mask, new SKPaint(), onGpu: false, hidden), hidden, turn);

        // Slices mapped anew may round a channel the other way.
        var worst = whole.Pixels.Zip(trimmed.Pixels, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs)).Max();
        Assert.True(worst <= 1, $"A channel differs by {worst}.");
    }

    // A blurred dot of shifting colour, so that any misplaced part of it shows.
    private static SKImage Mask()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(32, 32), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5),
        };
        surface.Canvas.DrawCircle(16, 16, 10, paint);
        return surface.Snapshot();
    }

    private static SKBitmap Draw(Action<SKCanvas> slices, SKRect hidden, float turn)
    {
        var bitmap = new SKBitmap(220, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(10, 10);
        canvas.RotateDegrees(turn, 100, 50);
        slices(canvas);

        // What is left out lies inside what is painted over it, which is drawn apart and so may cover a little more.
        using var cover = new SKPaint { Color = SKColors.Green };
        canvas.DrawRect(turn == 0 ? hidden : SKRect.Inflate(hidden, 1, 1), cover);
        return bitmap;
    }
}
