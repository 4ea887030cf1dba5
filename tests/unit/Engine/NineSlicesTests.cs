using System;
using System.Linq;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class NineSlicesTests
{
    [Theory]
    [InlineData(40, 30, 160, 70)]
    [InlineData(0, 0, 200, 100)]
    [InlineData(-10, 20, 120, 80)]
    [InlineData(60, -5, 90, 105)]
    public void LeavingOutWhatIsPaintedOverChangesNoPixel(float left, float top, float right, float bottom)
    {
        var hidden = new SKRect(left, top, right, bottom);
        using var mask = Mask();
        var slices = new NineSlices(
            SKRect.Create(32, 32), SKRect.Create(12, 12, 8, 8), SKRect.Create(0, 0, 200, 100), SKRect.Create(30, 25, 140, 50));

        using var whole = Draw(canvas => slices.Draw(canvas, mask, new SKPaint(), onGpu: false), hidden);
        using var trimmed = Draw(canvas => slices.Draw(canvas, mask, new SKPaint(), onGpu: false, hidden), hidden);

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

    private static SKBitmap Draw(Action<SKCanvas> slices, SKRect hidden)
    {
        var bitmap = new SKBitmap(220, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(10, 10);
        slices(canvas);
        using var cover = new SKPaint { Color = SKColors.Green };
        canvas.DrawRect(hidden, cover);
        return bitmap;
    }
}
