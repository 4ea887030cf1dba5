using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;

namespace Theming;

/// <summary>
/// Where the backdrop's pattern art has anything, as convex parts in fractions of it: rows of panels, rings and stars, turned
/// 10° about the middle. Filling only these spares more than half of the screen's pixels behind every section.
/// </summary>
internal static class PatternShapes
{
    private const float Width = 2520;
    private const float Height = 1080;
    private const float Spacing = 380;
    private const float Turn = -10 * MathF.PI / 180;

    private static readonly Vector2[] Panel = [new(0, -172), new(149, -86), new(149, 86), new(0, 172), new(-149, 86), new(-149, -86)];
    private static readonly Vector2[] Ring = [new(0, -150), new(130, -75), new(130, 75), new(0, 150), new(-130, 75), new(-130, -75)];

    private static readonly Vector2[] Star =
    [
        new(0, -150), new(43.5f, -59.9f), new(142.7f, -46.4f), new(70.4f, 22.9f), new(88.2f, 121.4f),
        new(0, 74), new(-88.2f, 121.4f), new(-70.4f, 22.9f), new(-142.7f, -46.4f), new(-43.5f, -59.9f),
    ];

    public static readonly Vector2[][] Parts = [.. Rows()];

    private static IEnumerable<Vector2[]> Rows()
    {
        var (rowA, rowB) = (new Func<Vector2, IEnumerable<Vector2[]>>[] { panel, ring, star }, new Func<Vector2, IEnumerable<Vector2[]>>[] { star, panel, ring });
        foreach (var (y, index) in new[] { -170f, 160, 490, 820, 1150 }.Select((y, index) => (y, index)))
        {
            var (shapes, left) = index % 2 == 0 ? (rowA, -230f) : (rowB, -40f);
            for (var i = 0; i < 9; i++)
            {
                foreach (var part in shapes[i % 3](new Vector2(left + i * Spacing, y)))
                {
                    yield return [.. part.Select(placed)];
                }
            }
        }
    }

    // A panel is filled and thinly outlined.
    private static IEnumerable<Vector2[]> panel(Vector2 at) => [grown(Panel, 2, at)];

    // A ring is a broad outline of a hexagon, cut into a piece along each side, round a disc.
    private static IEnumerable<Vector2[]> ring(Vector2 at)
    {
        var (outer, inner) = (grown(Ring, 22, at), grown(Ring, -22, at));
        for (var i = 0; i < Ring.Length; i++)
        {
            var next = (i + 1) % Ring.Length;
            yield return [outer[i], outer[next], inner[next], inner[i]];
        }

        var reach = 60 / MathF.Cos(MathF.PI / 12);
        yield return [.. Enumerable.Range(0, 12).Select(k => at + reach * new Vector2(MathF.Cos(k * MathF.PI / 6), MathF.Sin(k * MathF.PI / 6)))];
    }

    // A star, outlined 30 wide with round corners, is its middle and its five points.
    private static IEnumerable<Vector2[]> star(Vector2 at)
    {
        yield return grown([Star[1], Star[3], Star[5], Star[7], Star[9]], 15, at);
        for (var point = 0; point < 10; point += 2)
        {
            yield return grown([Star[(point + 9) % 10], Star[point], Star[point + 1]], 15, at);
        }
    }

    private static Vector2[] grown(Vector2[] polygon, float by, Vector2 at) =>
        [.. Polygons.Grown(polygon, by).Select(point => point + at)];

    private static Vector2 placed(Vector2 point)
    {
        var centre = new Vector2(Width / 2, Height / 2);
        var turned = Vector2.Transform(point - centre, Matrix3x2.CreateRotation(Turn)) + centre;
        return turned / new Vector2(Width, Height);
    }
}
