using System;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class LaidShadeTests
{
    // The shade's turn and shift, a side's two ends, and a place of the shade that crosses it: cases where working the
    // crossing out from one end or from the other rounds to points a little apart.
    [Theory]
    [InlineData(6.919941f, -616.2306f, 1044.4362f, 523.40985f, 625.1738f, 387.36728f, 158.21712f)]
    [InlineData(-15.478991f, -446.97562f, 1076.8617f, 345.61642f, 506.65277f, 304.08813f, 411.27457f)]
    [InlineData(23.026882f, -737.53326f, 999.1565f, 449.33963f, 682.592f, 470.27145f, -138.74345f)]
    public void Two_pieces_that_share_a_side_get_the_same_corners_where_the_shade_crosses_it(float turn, float shift, float ax,
        float ay, float bx, float by, float place)
    {
        var toLocal = SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(shift, 0));
        var shade = new LaidShade(toLocal, isAcross: true, [place - 1000, place, place + 1000],
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(128), SKColors.Black.WithAlpha(0)]);
        var (a, b) = (new Vector2(ax, ay), new Vector2(bx, by));
        var across = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * 100;

        // Each runs around its corners the same way, so along the side that they share in opposite ways.
        var (one, _) = shade.Triangles([a, b, ((a + b) / 2) + across]);
        var (other, _) = shade.Triangles([b, a, ((a + b) / 2) - across]);

        var onSide = OnSide(one, a, b);
        Assert.NotEmpty(onSide);
        Assert.Equal(onSide, OnSide(other, a, b));
    }

    // The corners laid on the side between its ends, each once.
    private static SKPoint[] OnSide(SKPoint[] corners, Vector2 a, Vector2 b) =>
    [
        .. corners.Select(corner => new Vector2(corner.X, corner.Y))
            .Where(corner => Vector2.Distance(corner, a) > 0.01f && Vector2.Distance(corner, b) > 0.01f
                && MathF.Abs(Vector2.Distance(a, corner) + Vector2.Distance(corner, b) - Vector2.Distance(a, b)) < 0.001f)
            .Distinct().OrderBy(corner => corner.X).Select(corner => new SKPoint(corner.X, corner.Y)),
    ];
}
