using System;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class BurstTests
{
    private const int Size = 240;

    // Few or many rays, turned and scaled on the canvas, and fading from the middle or from partway out.
    public static TheoryData<int, float, float, float, float> Bursts => new()
    {
        { 16, 11.31f, 0.196f, 0.98f, 0 },
        { 5, 30, 0, 0.9f, 33 },
        { 9, 8, 0.5f, 1, -71 },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void LooksLikeItsRaysFilledOneByOneAsSmoothedPaths(int count, float width, float fullTo, float goneAt, float degrees)
    {
        var burst = new Burst { Count = count, RayWidth = width, FullTo = fullTo, GoneAt = goneAt, StartAngle = 20 };
        var (rect, scale) = (new SKRect(0, 0, 200, 200), 1.1f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };

        using var expected = Draw(canvas =>
        {
            for (var ray = 0; ray < count; ray++)
            {
                var (from, to) = ((20 + ray * 360f / count) * MathF.PI / 180, (20 + ray * 360f / count + width) * MathF.PI / 180);
                var axis = (from + to) / 2;
                var (along, middle) = (new SKPoint(MathF.Cos(axis), MathF.Sin(axis)), new SKPoint(100, 100));
                var reach = 100 / MathF.Cos((to - from) / 2);
                using var builder = new SKPathBuilder();
                builder.AddPoly(
                [
                    middle,
                    new(middle.X + reach * MathF.Cos(from), middle.Y + reach * MathF.Sin(from)),
                    new(middle.X + reach * MathF.Cos(to), middle.Y + reach * MathF.Sin(to)),
                ], close: true);
                using var path = builder.Detach();
                using var shader = SKShader.CreateLinearGradient(
                    middle + new SKPoint(along.X * fullTo * 100, along.Y * fullTo * 100),
                    middle + new SKPoint(along.X * goneAt * 100, along.Y * goneAt * 100),
                    [SKColors.White, SKColors.White.WithAlpha(0)],
                    SKShaderTileMode.Clamp);
                paint.Shader = shader;
                canvas.DrawPath(path, paint);
            }
        }, degrees, scale);

        paint.Shader = null;
        using var drawn = Draw(canvas => burst.Fill(canvas, rect, scale, paint), degrees, scale);
        // The CPU smooths by the area of each pixel covered, the burst by its distance from each side: they differ most in the
        // few pixels at the middle where all the rays meet. Unsmoothed, or faded the wrong way, many would differ by half.
        TurnedDrawing.AssertAlike(expected, drawn, TurnedDrawing.ByAlpha, fewestCovered: 2000, largest: 32, average: 1);
    }

    [Fact]
    public void TakesItsColourFromItselfAndItsAlphaFromThePaint()
    {
        var burst = new Burst { Color = new Color(1, 0.5f, 0), Count = 4, RayWidth = 20, FullTo = 0.5f, GoneAt = 0.8f };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(128) };
        using var drawn = Draw(canvas => burst.Fill(canvas, new SKRect(0, 0, 200, 200), 1, paint), 0, 1);

        // The first ray points a little below the right, down the screen; the light is full halfway out and gone before the rim.
        var lit = drawn.GetPixel(Size / 2 + 40, Size / 2 + 7);
        Assert.Equal((255, 128), (lit.Red, lit.Green));
        Assert.InRange(lit.Alpha, 126, 130);
        Assert.Equal(0, drawn.GetPixel(Size / 2 + 40, Size / 2 - 20).Alpha);
        Assert.Equal(0, drawn.GetPixel(Size / 2 + 85, Size / 2 + 10).Alpha);
    }

    private static SKBitmap Draw(Action<SKCanvas> draw, float degrees, float scale) => TurnedDrawing.Draw(Size, draw, degrees, scale);
}
