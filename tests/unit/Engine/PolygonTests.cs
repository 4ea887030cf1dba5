using System;
using System.Collections.Generic;
using System.Globalization;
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

    public static TheoryData<string, Vector2[], float, float> Insets => new()
    {
        { "a rectangle", [new(0, 0), new(10, 0), new(10, 6), new(0, 6)], 1, 32 },
        { "the same the other way round", [new(0, 6), new(10, 6), new(10, 0), new(0, 0)], 1, 32 },
        // A square turned by 10 degrees, reaching 115.85 each way, with a hair cut off two of its corners: the cuts are shorter
        // than the distance.
        { "a turned square cut close to two corners", Polygons.Cut(Turned(100, 10), [new(-115.75f, -200), new(115.75f, -200), new(115.75f, 200), new(-115.75f, 200)]), 1.5f, -1 },
        { "a triangle too small", [new(0, 0), new(2, 0), new(1, 1)], 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Insets))]
    public void AnInsetLiesTheDistanceInsideEverySideAndTurnsNoSideRound(string shape, Vector2[] polygon, float distance, float area)
    {
        var inset = Polygons.Inset(polygon, distance);

        if (area >= 0)
        {
            Assert.Equal(area, Polygons.Area(inset), 0.01f);
        }

        if (inset.Length == 0)
        {
            return;
        }

        // Every corner of it keeps the distance from every side, and it turns the same way at each of its corners.
        for (var side = 0; side < polygon.Length; side++)
        {
            var (a, b) = (polygon[side], polygon[(side + 1) % polygon.Length]);
            foreach (var corner in inset)
            {
                var inwards = Cross(b - a, corner - a) / Vector2.Distance(a, b) * Math.Sign(Turn(polygon));
                Assert.True(inwards >= distance - 0.01f, $"{shape}: {corner} lies {inwards} inside the side from {a} to {b}.");
            }
        }

        for (var i = 0; i < inset.Length; i++)
        {
            var (a, b, c) = (inset[i], inset[(i + 1) % inset.Length], inset[(i + 2) % inset.Length]);
            Assert.True(Cross(b - a, c - b) * Math.Sign(Turn(polygon)) > 0, $"{shape}: {string.Join(", ", inset)}");
        }
    }

    // Pieces that cards left of a card under them, with a corner on their top side, and the card over them whose top side
    // runs along that side a rounding error off it, as they came in a frame of the album.
    [Theory]
    [InlineData("1003.7313,524.55457;998.5255,810.5912;893.97314,808.68835;899.1789,522.65173;906.7604,522.78973",
        "934.18024,523.28876;989.1222,524.2887;987.0615,750.78406;930.0588,749.74664")]
    [InlineData("685.2986,547.544;685.8905,502.90118;841.9049,504.9697;841.313,549.61255;819.3612,549.3215",
        "866.81555,549.9507;930.18945,550.79095;929.0108,728.63165;864.4578,727.77576")]
    [InlineData("763.1726,547.96716;762.27783,503.32928;918.27466,500.2023;919.16943,544.84015;910.95905,545.0047",
        "944.66907,544.329;1075.1661,541.71313;1078.7303,719.5181;948.2332,722.134")]
    public void WhatACoverAlongASideLeavesIsThePieceLessWhatItHides(string pieceCorners, string coverCorners)
    {
        var (piece, cover) = (Corners(pieceCorners), Corners(coverCorners));
        var outside = Polygons.Outside(piece, cover);
        var hidden = Polygons.Area(Polygons.Cut(piece, cover));
        Assert.Equal(Polygons.Area(piece) - hidden, outside.Sum(part => Polygons.Area(part)), 0);
    }

    // Cards turned alike, or a hair apart, laid along their own sides, so that a side of one runs along another's a rounding
    // error off it, as the cards of a row in the stacks do: what those over the first leave of it, and what each hides of
    // what the ones before it left, make up the whole of it.
    [Fact]
    public void WhatCardsLaidAlongEachOthersSidesLeaveAndHideMakeUpTheWhole()
    {
        var random = new Random(1);
        for (var round = 0; round < 20000; round++)
        {
            var degrees = (random.NextSingle() * 20) - 10;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            var cards = new Vector2[random.Next(2, 8)][];
            for (var i = 0; i < cards.Length; i++)
            {
                var (along, across) = ((random.NextSingle() * 300) - 150, random.Next(2) == 0 ? 0 : random.NextSingle() * 40);
                var (wide, tall) = (random.Next(2) == 0 ? 75 : 40, random.Next(2) == 0 ? 110 : 110 - across + (random.NextSingle() * 1e-3f));
                var (turnSin, turnCos) = MathF.SinCos((degrees + (random.Next(3) == 0 ? 0 : (random.NextSingle() - 0.5f) * 1e-4f)) * MathF.PI / 180);
                cards[i] = [.. new Vector2[] { new(-wide, -tall), new(wide, -tall), new(wide, tall), new(-wide, tall) }.Select(corner =>
                    new Vector2(900 + (along * cos) - (across * sin) + (corner.X * turnCos) - (corner.Y * turnSin),
                        600 + (along * sin) + (across * cos) + (corner.X * turnSin) + (corner.Y * turnCos)))];
            }

            var (pieces, hidden) = (new List<Vector2[]> { cards[0] }, 0f);
            foreach (var card in cards[1..])
            {
                hidden += pieces.Sum(piece => Polygons.Area(Polygons.Cut(piece, card)));
                pieces = [.. pieces.SelectMany(piece => Polygons.Outside(piece, card))];
            }

            var left = Polygons.Uncovered(cards[0], [.. cards[1..]]);
            Assert.Equal(Polygons.Area(cards[0]), pieces.Sum(piece => Polygons.Area(piece)) + hidden, tolerance: 1f);
            Assert.Equal(pieces.Sum(piece => Polygons.Area(piece)), left.Sum(piece => Polygons.Area(piece)), tolerance: 1f);
        }
    }

    private static Vector2[] Corners(string corners) =>
        [.. corners.Split(';').Select(corner => corner.Split(','))
            .Select(xy => new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)))];

    private static Vector2[] Turned(float half, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return [.. new Vector2[] { new(-half, -half), new(half, -half), new(half, half), new(-half, half) }
            .Select(corner => new Vector2((corner.X * cos) - (corner.Y * sin), (corner.X * sin) + (corner.Y * cos)))];
    }

    private static float Turn(Vector2[] polygon)
    {
        var turn = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            turn += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        return turn;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (b.X * a.Y);
}
