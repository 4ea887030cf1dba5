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

    // A unit normal of the side from a to b: outwards where the corners run clockwise on a screen whose y runs down.
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        return new Vector2(along.Y, -along.X);
    }
}
