using System;
using Driver;
using SkiaSharp;

namespace UnitTests.DriverTests;

public sealed class FrameDifferenceTests
{
    // The picture holds 10 x 8 wider squares, the last row of them half as tall.
    [Theory]
    [InlineData("the same", 0, 0, 0)]
    [InlineData("a pixel of another colour", 0, 4, 0)]
    [InlineData("an edge a quarter of a pixel over", 0, 8, 0)]
    [InlineData("a fine pattern a pixel over", 0, 0, 0)]
    [InlineData("a missing square", 4, 255, 0)]
    [InlineData("a faint pattern missing", 0, 10, 10 * 8)]
    [InlineData("a page a little too light everywhere", 40 * 30, 13, 0)]
    public void BlocksDifferOnlyBeyondAntialiasing(string change, int blocks, int worst, int wide)
    {
        using var drawn = Picture(canvas =>
        {
            if (change == "a fine pattern a pixel over")
            {
                Stripes(canvas, 0);
            }
        });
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
                case "a fine pattern a pixel over":
                    Stripes(canvas, 1);
                    break;
                case "a faint pattern missing":
                    // Stripes 40 levels light over a quarter of the ground: every block's mean 10 levels away.
                    Stripes(canvas, 0);
                    break;
                case "a page a little too light everywhere":
                    canvas.Clear(new SKColor(13, 13, 13));
                    break;
            }
        });

        var difference = FrameDifference.Between(shown, drawn);
        Assert.Equal((blocks, worst, wide), (difference.Blocks, difference.Worst, difference.Wide));
        Assert.Equal(blocks == 0 && wide == 0, difference.IsNone);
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

    // Upright stripes a pixel wide, one in every four columns from the one given, 40 levels lighter than the black ground.
    private static void Stripes(SKCanvas canvas, int first)
    {
        using var paint = new SKPaint { Color = new SKColor(40, 40, 40), IsAntialias = false };
        for (var x = first; x < 320; x += 4)
        {
            canvas.DrawRect(SKRect.Create(x, 0, 1, 240), paint);
        }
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
