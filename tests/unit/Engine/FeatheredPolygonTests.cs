using System;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class FeatheredPolygonTests
{
    private const int Size = 200;

    // A long narrow ray, a leaning band, and a triangle with two corners that meet, each turned and scaled on the canvas.
    public static TheoryData<SKPoint[], float, float> Shapes => new()
    {
        { [new(100, 0), new(100, 0), new(130, 300), new(70, 300)], 17, 0.6f },
        { [new(30, 40), new(170, 40), new(150, 90), new(10, 90)], -3, 1 },
        { [new(20, 20), new(180, 60), new(60, 180)], 41.5f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void LooksLikeTheSmoothedPath(SKPoint[] corners, float degrees, float scale)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 300), [SKColors.Orange, SKColors.Teal], SKShaderTileMode.Clamp);
        paint.Shader = shader;

        using var path = Path(corners);
        using var smoothed = Draw(canvas => canvas.DrawPath(path, paint), degrees, scale);
        var drawn = true;
        using var feathered = Draw(canvas => drawn = FeatheredPolygon.TryFill(canvas, corners, paint), degrees, scale);

        Assert.True(drawn);
        // The CPU smooths by the area of each pixel covered, the fade by its distance from the edge: at an edge or a corner
        // they differ by a tenth of a pixel's coverage at most. Unsmoothed, or painted in the wrong place, many would differ by half.
        TurnedDrawing.AssertAlike(smoothed, feathered, TurnedDrawing.ByColour, fewestCovered: 1000, largest: 100, average: 1.5);
    }

    [Fact]
    public void LeavesToThePathWhatItCannotDraw()
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));

        SKPoint[] concave = [new(0, 0), new(100, 0), new(50, 20), new(100, 100), new(0, 100)];
        SKPoint[] thin = [new(0, 0), new(100, 0), new(100, 0.4f), new(0, 0.4f)];
        SKPoint[] line = [new(0, 0), new(50, 50), new(100, 100)];
        Assert.False(FeatheredPolygon.TryFill(surface.Canvas, concave, paint));
        Assert.False(FeatheredPolygon.TryFill(surface.Canvas, thin, paint));
        Assert.False(FeatheredPolygon.TryFill(surface.Canvas, line, paint));

        surface.Canvas.SetMatrix(new SKMatrix(1, 0, 0, 0, 1, 0, 0.001f, 0, 1));
        Assert.False(FeatheredPolygon.TryFill(surface.Canvas, [new(0, 0), new(100, 0), new(100, 100)], paint));
    }

    [Fact]
    public void FillsAPlainColourAtItsOwnAlpha()
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Red.WithAlpha(128) };
        using var bitmap = Draw(canvas => FeatheredPolygon.TryFill(canvas, [new(20, 20), new(180, 20), new(180, 180), new(20, 180)], paint), 0, 1);

        var middle = bitmap.GetPixel(100, 100);
        Assert.InRange(middle.Alpha, 127, 129);
        Assert.Equal(255, middle.Red);
        Assert.Equal(0, bitmap.GetPixel(5, 5).Alpha);
    }

    private static SKBitmap Draw(Action<SKCanvas> draw, float degrees, float scale) => TurnedDrawing.Draw(Size, draw, degrees, scale);

    private static SKPath Path(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0]);
        foreach (var corner in corners[1..])
        {
            builder.LineTo(corner);
        }

        builder.Close();
        return builder.Detach();
    }
}
