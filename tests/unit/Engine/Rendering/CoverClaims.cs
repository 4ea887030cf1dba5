using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The pixels of a screen that a cover claims to hide.</summary>
internal static class CoverClaims
{
    /// <summary>Those whose middles lie inside its outline, and its whole pixels, upright or within a turned one.</summary>
    public static IEnumerable<(int X, int Y)> Pixels(Vector2[] outline, SKRectI pixels, SKRectI within, int width, int height)
    {
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        for (var y = Math.Max(0, (int)least.Y); y < Math.Min(height, (int)most.Y + 1); y++)
        {
            for (var x = Math.Max(0, (int)least.X); x < Math.Min(width, (int)most.X + 1); x++)
            {
                if (Inside(outline, new Vector2(x + 0.5f, y + 0.5f)) || pixels.Contains(x, y) || within.Contains(x, y))
                {
                    yield return (x, y);
                }
            }
        }
    }

    // Whether a point lies inside a convex outline, on the same side of every edge.
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var (positive, negative) = (false, false);
        for (var i = 0; i < outline.Length; i++)
        {
            var (one, other) = (outline[i], outline[(i + 1) % outline.Length]);
            var cross = ((other.X - one.X) * (point.Y - one.Y)) - ((other.Y - one.Y) * (point.X - one.X));
            (positive, negative) = (positive || cross > 0, negative || cross < 0);
        }

        return !(positive && negative);
    }
}
