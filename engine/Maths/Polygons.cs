using System.Numerics;

namespace Engine;

public static class Polygons
{
    /// <summary>
    /// A convex polygon with each side moved outwards by the margin, inwards if it is negative, whichever way round its
    /// corners run.
    /// </summary>
    public static Vector2[] Grown(Vector2[] polygon, float margin)
    {
        var count = polygon.Length;
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % count]);
            area += a.X * b.Y - b.X * a.Y;
        }

        var outwards = area > 0 ? 1 : -1;
        var grown = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (before, at, after) = (polygon[(i + count - 1) % count], polygon[i], polygon[(i + 1) % count]);
            var (n1, n2) = (Normal(before, at) * outwards, Normal(at, after) * outwards);
            var bisector = n1 + n2;
            // Where the two moved sides meet: along the bisector, as far as keeps each side the margin away.
            var cosine = Vector2.Dot(Vector2.Normalize(bisector), n1);
            grown[i] = at + Vector2.Normalize(bisector) * (margin / MathF.Max(cosine, 0.05f));
        }

        return grown;
    }

    /// <summary>
    /// The part of a polygon that lies inside a convex one, whichever way round the corners of each run; empty when they
    /// do not overlap.
    /// </summary>
    public static Vector2[] Cut(Vector2[] polygon, Vector2[] convex)
    {
        var inside = SignedArea(convex) > 0 ? 1 : -1;
        var kept = new List<Vector2>(polygon);
        var next = new List<Vector2>(polygon.Length + 4);
        for (var side = 0; side < convex.Length && kept.Count > 0; side++)
        {
            var (a, b) = (convex[side], convex[(side + 1) % convex.Length]);
            float Within(Vector2 point) => inside * Cross(b - a, point - a);

            next.Clear();
            for (var i = 0; i < kept.Count; i++)
            {
                var (from, to) = (kept[i], kept[(i + 1) % kept.Count]);
                var (fromIn, toIn) = (Within(from), Within(to));
                if (fromIn >= 0)
                {
                    next.Add(from);
                }

                // Where the side crosses the edge between them.
                if ((fromIn >= 0) != (toIn >= 0))
                {
                    next.Add(from + (to - from) * (fromIn / (fromIn - toIn)));
                }
            }

            (kept, next) = (next, kept);
        }

        return kept.Count >= 3 ? [.. kept] : [];
    }

    /// <summary>The area that a polygon encloses.</summary>
    public static float Area(Vector2[] polygon) => MathF.Abs(SignedArea(polygon));

    private static float SignedArea(Vector2[] polygon)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            area += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        return area / 2;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - b.X * a.Y;

    // A unit normal of the side from a to b: outwards where the corners run clockwise on a screen whose y runs down.
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        return new Vector2(along.Y, -along.X);
    }
}
