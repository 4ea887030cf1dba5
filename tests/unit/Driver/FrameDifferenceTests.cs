using System;
using Driver;
using SkiaSharp;

namespace UnitTests.DriverTests;

public sealed class FrameDifferenceTests
{
    [Theory]
    [InlineData("the same", 0, 0)]
    [InlineData("a pixel of another colour", 0, 4)]
    [InlineData("an edge a quarter of a pixel over", 0, 8)]
    [InlineData("a missing square", 4, 255)]
    [InlineData("a page one shade lighter everywhere", 0, 10)]
    [InlineData("a page a little too light everywhere", 40 * 30, 13)]
    public void BlocksDifferOnlyBeyondAntialiasing(string change, int blocks, int worst)
    {
        using var drawn = Picture(_ => { });
        using var shown = Picture(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
            switch (change)
            {
                case "a pixel of another colour":
                    canvas.DrawPoint(100, 100, paint);
                    break;
                case "an edge a quarter of a pixel over":
                    // A column of pixels a quarter covered along one edge of each block.
                    paint.Color = new SKColor(64, 64, 64);
                    canvas.DrawRect(SKRect.Create(40, 0, 1, 240), paint);
                    break;
                case "a missing square":
                    canvas.DrawRect(SKRect.Create(160, 80, 16, 16), paint);
                    break;
                case "a page one shade lighter everywhere":
                    canvas.Clear(new SKColor(10, 10, 10));
                    break;
                case "a page a little too light everywhere":
                    canvas.Clear(new SKColor(13, 13, 13));
                    break;
            }
        });

        var difference = FrameDifference.Between(shown, drawn);
        Assert.Equal((blocks, worst), (difference.Blocks, difference.Worst));
        Assert.Equal(blocks == 0, difference.IsNone);
    }

    [Fact]
    public void TheBlocksThatDifferAreFoundWherever()
    {
        using var drawn = Picture(_ => { });
        using var shown = Picture(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = false };
            canvas.DrawRect(SKRect.Create(317, 235, 3, 5), paint);
        });

        var difference = FrameDifference.Between(shown, drawn);
        Assert.Equal(1, difference.Blocks);
        Assert.Equal(SKRectI.Create(312, 232, 8, 8), difference.Where);
        Assert.Equal(difference.Where, difference.WorstAt);
    }

    // A black picture of 320 x 240 pixels, drawn over.
    private static SKBitmap Picture(Action<SKCanvas> draw)
    {
        var picture = new SKBitmap(new SKImageInfo(320, 240, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        draw(canvas);
        return picture;
    }
}
