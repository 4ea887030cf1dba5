using System.Numerics;

namespace Engine;

public static class Polygons
{
    // Corners nearer each other than this are one: a side so short has no direction to speak of.
    private const float SameCorner = 1e-3f;

    /// <summary>
    /// A convex polygon with each side moved outwards by the margin, inwards if it is negative, whichever way round its
    /// corners run. A corner that repeats the one next to it is moved with it, since the side between them has no direction.
    /// </summary>
    public static Vector2[] Grown(Vector2[] polygon, float margin)
    {
        var grown = new Vector2[polygon.Length];
        Grown(polygon, margin, grown);
        return grown;
    }

    /// <summary>Writes the polygon grown by the margin (see the other overload) into room apart from it for as many corners.</summary>
    public static void Grown(ReadOnlySpan<Vector2> polygon, float margin, Span<Vector2> into)
    {
        var count = polygon.Length;
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % count]);
            area += a.X * b.Y - b.X * a.Y;
        }

        var outwards = area > 0 ? 1 : -1;
        for (var i = 0; i < count; i++)
        {
            var at = polygon[i];
            if (Beside(polygon, i, -1) is not { } before || Beside(polygon, i, 1) is not { } after)
            {
                into[i] = at;
                continue;
            }

            var (n1, n2) = (Normal(before, at) * outwards, Normal(at, after) * outwards);
            var bisector = n1 + n2;
            // Where the two moved sides meet: along the bisector, as far as keeps each side the margin away.
            var cosine = Vector2.Dot(Vector2.Normalize(bisector), n1);
            into[i] = at + Vector2.Normalize(bisector) * (margin / MathF.Max(cosine, 0.05f));
        }
    }

    // The nearest corner before or after one that is not the same; none if all are.
    private static Vector2? Beside(ReadOnlySpan<Vector2> polygon, int at, int way)
    {
        var count = polygon.Length;
        for (var step = 1; step < count; step++)
        {
            var corner = polygon[(((at + (way * step)) % count) + count) % count];
            if (IsSide(corner, polygon[at]))
            {
                return corner;
            }
        }

        return null;
    }

    /// <summary>
    /// The part of a convex polygon that lies at least a distance inside each of its sides, whichever way round its corners
    /// run; empty when nothing lies that far in. Unlike corners moved inwards one by one (see <see cref="Grown"/>), a side
    /// shorter than the distance takes its corners along, where moving them would turn it round and leave an outline that
    /// crosses itself.
    /// </summary>
    public static Vector2[] Inset(Vector2[] polygon, float distance)
    {
        var inside = SignedArea(polygon) > 0 ? 1 : -1;
        var left = polygon;
        for (var side = 0; side < polygon.Length && left.Length > 0; side++)
        {
            var (a, b) = (polygon[side], polygon[(side + 1) % polygon.Length]);
            if (!IsSide(a, b))
            {
                continue;
            }

            // Towards the inside of the side, by the distance.
            var along = Vector2.Normalize(b - a);
            var inwards = new Vector2(-along.Y, along.X) * (inside * distance);
            left = HalfOf(left, a + inwards, b + inwards, inside);
        }

        return left;
    }

    /// <summary>
    /// The part of a convex polygon that lies inside another, whichever way round the corners of each run; empty when they
    /// do not overlap.
    /// </summary>
    public static Vector2[] Cut(Vector2[] polygon, Vector2[] convex)
    {
        var part = new Vector2[polygon.Length + convex.Length];
        return part[..Cut(polygon, convex, part)];
    }

    /// <summary>
    /// Writes the part of a convex polygon inside another into room for as many corners as the two have together, and
    /// tells how many it has: none when they do not overlap. No corner of it is written twice, and a side of the other too
    /// short to have a direction cuts nothing.
    /// </summary>
    public static int Cut(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> convex, Span<Vector2> into)
    {
        var inside = SignedArea(convex) > 0 ? 1 : -1;
        Span<Vector2> next = stackalloc Vector2[into.Length];
        polygon.CopyTo(into);
        var count = polygon.Length;
        // A convex polygon gains one corner at most from each side that cuts it.
        for (var side = 0; side < convex.Length && count > 0; side++)
        {
            var (a, b) = (convex[side], convex[(side + 1) % convex.Length]);
            if (!IsSide(a, b))
            {
                continue;
            }

            var made = CutAlong(into[..count], a, b, inside, next, out _);
            next[..made].CopyTo(into);
            count = made;
        }

        count = WithoutRepeats(into[..count]);
        return count < 3 ? 0 : count;
    }

    // Whether two corners are far enough apart for the side between them to have a direction.
    private static bool IsSide(Vector2 a, Vector2 b) => Vector2.Distance(a, b) >= SameCorner;

    // Leaves out the corners that lie on the one before them, and tells how many are left.
    private static int WithoutRepeats(Span<Vector2> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (kept == 0 || IsSide(corners[kept - 1], corners[i]))
            {
                corners[kept++] = corners[i];
            }
        }

        while (kept > 1 && !IsSide(corners[kept - 1], corners[0]))
        {
            kept--;
        }

        return kept;
    }

    /// <summary>
    /// Writes the part of a convex polygon on one side of the line through a and b (with y up, the left of a to b for 1 and
    /// the right for -1) into room for one corner more; tells how many corners it has, and whether it is all of the polygon.
    /// </summary>
    private static int CutAlong(ReadOnlySpan<Vector2> polygon, Vector2 a, Vector2 b, int side, Span<Vector2> into, out bool isWhole)
    {
        var (count, made) = (polygon.Length, 0);
        isWhole = true;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromIn, toIn) = (side * Cross(b - a, from - a), side * Cross(b - a, to - a));
            if (fromIn >= 0)
            {
                into[made++] = from;
            }
            else
            {
                isWhole = false;
            }

            // Where the line crosses the edge between them; a corner on the line is that crossing already.
            if ((fromIn > 0 && toIn < 0) || (fromIn < 0 && toIn > 0))
            {
                into[made++] = from + (to - from) * (fromIn / (fromIn - toIn));
            }
        }

        return made;
    }

    /// <summary>
    /// What a convex polygon leaves outside another, as convex pieces that do not overlap: one for each side of the other
    /// that cuts it, lying outside that side and inside those before it. The polygon itself when they do not overlap, and
    /// none when the other covers it.
    /// </summary>
    public static List<Vector2[]> Outside(Vector2[] polygon, ReadOnlySpan<Vector2> convex)
    {
        var inside = SignedArea(convex) > 0 ? 1 : -1;
        List<Vector2[]> pieces = [];
        var left = polygon;
        for (var side = 0; side < convex.Length && left.Length > 0; side++)
        {
            var (a, b) = (convex[side], convex[(side + 1) % convex.Length]);
            if (!IsSide(a, b))
            {
                continue;
            }

            var beyond = HalfOf(left, a, b, -inside);
            if (ReferenceEquals(beyond, left))
            {
                pieces.Add(left);
                return pieces;
            }

            if (beyond.Length > 0)
            {
                pieces.Add(beyond);
            }

            left = HalfOf(left, a, b, inside);
        }

        return pieces;
    }

    /// <summary>
    /// What convex covers leave of a convex polygon, as convex pieces that do not overlap: the polygon itself, as the one
    /// piece, where none of them reaches it, and none where they hide it all.
    /// </summary>
    public static List<Vector2[]> Uncovered(Vector2[] polygon, List<Vector2[]>? covers)
    {
        if (polygon.Length == 0)
        {
            return [];
        }

        List<Vector2[]> pieces = [polygon];
        var bounds = Bounds(polygon);
        foreach (var cover in covers ?? [])
        {
            // Apart from it by their bounds, a cover would still cut it along its sides into pieces that it hides none of.
            if (!Overlap(Bounds(cover), bounds))
            {
                continue;
            }

            var left = new List<Vector2[]>(pieces.Count);
            foreach (var piece in pieces)
            {
                left.AddRange(Outside(piece, cover));
            }

            pieces = left;
        }

        return pieces;
    }

    private static (Vector2 Least, Vector2 Most) Bounds(ReadOnlySpan<Vector2> polygon)
    {
        var (least, most) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
        {
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        return (least, most);
    }

    private static bool Overlap((Vector2 Least, Vector2 Most) one, (Vector2 Least, Vector2 Most) other) =>
        one.Least.X < other.Most.X && other.Least.X < one.Most.X && one.Least.Y < other.Most.Y && other.Least.Y < one.Most.Y;

    // The part of a convex polygon on one side of the line through a and b: the polygon itself when it lies wholly there.
    // A convex polygon gains one corner at most, but a piece left by earlier cuts may have corners a rounding error off a
    // side that the line runs along, which the line then seems to cross again and again: there is room for a crossing
    // after every corner.
    private static Vector2[] HalfOf(Vector2[] polygon, Vector2 a, Vector2 b, int side)
    {
        Span<Vector2> made = stackalloc Vector2[polygon.Length * 2];
        var count = CutAlong(polygon, a, b, side, made, out var isWhole);
        return isWhole ? polygon : count < 3 || Area(made[..count]) <= 0 ? [] : made[..count].ToArray();
    }

    /// <summary>
    /// The same pieces, each with the corners of the others that lie on its sides added there. Where one piece meets two
    /// along a side, the corner between those two is then a corner of all three, and pieces filled by their pixels' centres
    /// leave no pixel out along that side, as they would where a corner lay a rounding error off it.
    /// </summary>
    public static List<Vector2[]> Welded(List<Vector2[]> pieces)
    {
        const float Slack = 0.01f;
        var welded = new List<Vector2[]>(pieces.Count);
        var onSide = new List<(float At, Vector2 Corner)>();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var corners = new List<Vector2>(piece.Length);
            for (var k = 0; k < piece.Length; k++)
            {
                var (a, b) = (piece[k], piece[(k + 1) % piece.Length]);
                var (along, length) = (b - a, Vector2.Distance(a, b));
                corners.Add(a);
                if (length <= Slack)
                {
                    continue;
                }

                onSide.Clear();
                for (var j = 0; j < pieces.Count; j++)
                {
                    foreach (var corner in j == i ? [] : pieces[j])
                    {
                        var at = Vector2.Dot(corner - a, along) / (length * length);
                        if (at * length > Slack && (1 - at) * length > Slack && MathF.Abs(Cross(along, corner - a)) / length <= Slack)
                        {
                            onSide.Add((at, corner));
                        }
                    }
                }

                onSide.Sort((x, y) => x.At.CompareTo(y.At));
                foreach (var (_, corner) in onSide)
                {
                    if (corner != corners[^1])
                    {
                        corners.Add(corner);
                    }
                }
            }

            welded.Add(corners.Count == piece.Length ? piece : [.. corners]);
        }

        return welded;
    }

    /// <summary>
    /// Whether every corner of a polygon lies inside a convex one, whichever way round its corners run, or within a hundredth
    /// of a unit of its sides: then all of the first does, if it too is convex.
    /// </summary>
    public static bool Contains(ReadOnlySpan<Vector2> convex, ReadOnlySpan<Vector2> polygon)
    {
        const float Slack = 0.01f;
        var inside = SignedArea(convex) > 0 ? 1 : -1;
        for (var side = 0; side < convex.Length; side++)
        {
            var (a, b) = (convex[side], convex[(side + 1) % convex.Length]);
            var length = Vector2.Distance(a, b);
            if (!IsSide(a, b))
            {
                continue;
            }

            foreach (var corner in polygon)
            {
                if (inside * Cross(b - a, corner - a) < -Slack * length)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The area that a polygon encloses.</summary>
    public static float Area(ReadOnlySpan<Vector2> polygon) => MathF.Abs(SignedArea(polygon));

    private static float SignedArea(ReadOnlySpan<Vector2> polygon)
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
