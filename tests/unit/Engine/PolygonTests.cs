using System;
using System.Linq;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public sealed class PolygonTests
{
    // A diamond whose top and bottom corners lie on the line x = 0, cut by squares whose sides run along that line.
    private static readonly Vector2[] Diamond = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    [Theory]
    [InlineData("the half to the right of its corners", 0f, 2f, 1f)]
    [InlineData("the half to the left of its corners", -2f, 0f, 1f)]
    [InlineData("all of it", -1f, 1f, 2f)]
    public void ACutThroughCornersGivesEachCornerOnceAndGrowsEvenly(string part, float left, float right, float area)
    {
        Vector2[] square = [new(left, -2), new(right, -2), new(right, 2), new(left, 2)];
        var cut = Polygons.Cut(Diamond, square);

        Assert.Equal(area, Polygons.Area(cut), 1e-4f);
        for (var i = 0; i < cut.Length; i++)
        {
            Assert.True(Vector2.Distance(cut[i], cut[(i + 1) % cut.Length]) > 0.1f, $"{part}: {string.Join(", ", cut)}");
        }

        var grown = Polygons.Grown(cut, 0.1f);
        Assert.All(grown, corner => Assert.True(float.IsFinite(corner.X) && float.IsFinite(corner.Y), $"{part}: {string.Join(", ", grown)}"));
        Assert.True(Polygons.Area(grown) > area, part);
    }

    [Fact]
    public void ASideTooShortToHaveADirectionCutsNothing()
    {
        // The apex is given twice, a hair apart, one above the other: the line through the two would halve the triangle.
        Vector2[] triangle = [new(0, 0), new(10, 0), new(5, 10), new(5, 10.00002f)];
        Vector2[] square = [new(-1, -1), new(11, -1), new(11, 11), new(-1, 11)];

        Assert.Equal(50, Polygons.Area(Polygons.Cut(square, triangle)), 0.01f);
        Assert.Equal(3, Polygons.Cut(triangle, square).Length);
        Assert.True(Polygons.Contains(triangle, [new(2, 1), new(8, 1), new(5, 8)]));
    }

    [Fact]
    public void ARepeatedCornerGrowsAsTheCornerItRepeats()
    {
        Vector2[] square = [new(0, 0), new(4, 0), new(4, 4), new(4, 4), new(0, 4)];
        var grown = Polygons.Grown(square, -1);
        Assert.Equal([new(1, 1), new(3, 1), new(3, 3), new(3, 3), new(1, 3)], grown.Select(Rounded));

        static Vector2 Rounded(Vector2 corner) => new(MathF.Round(corner.X, 3), MathF.Round(corner.Y, 3));
    }
}
