using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A straight gradient of one colour at several strengths, laid on the surface as that colour at the corners of the pieces
/// it parts a convex outline into, across each of which it changes evenly: so the surface blends it as it fills them, for
/// next to nothing, in the same pass as what they show.
/// </summary>
/// <param name="toLocal">From the surface's pixels to the shade's own plane.</param>
/// <param name="isAcross">Whether the gradient runs along the plane's x, rather than its y.</param>
/// <param name="at">Where along it each colour lies, rising; beyond the first and the last it is clear.</param>
/// <param name="colors">The colour at each place.</param>
internal sealed class LaidShade(SKMatrix toLocal, bool isAcross, float[] at, SKColor[] colors)
{
    /// <summary>
    /// Parts a convex outline of the surface's pixels along the places where the gradient changes pace, and gives each
    /// piece's triangles, with the shade's colour at each corner. A corner that two pieces share is the same point in both,
    /// so that no pixel between them is filled twice or left out.
    /// </summary>
    public (SKPoint[] Corners, SKColor[] Colors) Triangles(ReadOnlySpan<Vector2> outline)
    {
        // The outline with a corner added wherever one of the places crosses it, each knowing the place it lies on.
        // Two outlines that share a side run along it in opposite ways; each crossing is worked out from the side's ends taken
        // in one order, so that both get the same point and no pixel between them is left out for a rounding error.
        List<(Vector2 Point, float Along, int Place)> around = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (start, end) = (Along(from), Along(to));
            around.Add((from, start, -1));
            var (first, last, step) = start <= end ? (0, at.Length, 1) : (at.Length - 1, -1, -1);
            var ((one, oneAlong), (other, otherAlong)) = IsBefore(from, to) ? ((from, start), (to, end)) : ((to, end), (from, start));
            for (var place = first; place != last; place += step)
            {
                if (Math.Min(start, end) < at[place] && at[place] < Math.Max(start, end))
                {
                    around.Add((one + (other - one) * ((at[place] - oneAlong) / (otherAlong - oneAlong)), at[place], place));
                }
            }
        }

        List<SKPoint> corners = [];
        List<SKColor> shades = [];
        List<int> piece = [];
        List<SKPoint> points = [];
        List<SKColor> colours = [];
        for (var span = 0; span <= at.Length; span++)
        {
            // Between the place before and this one: a corner on either of them, or one that lies between them.
            piece.Clear();
            for (var i = 0; i < around.Count; i++)
            {
                var (_, along, place) = around[i];
                if (place >= 0 ? place == span - 1 || place == span
                    : (span == 0 || along >= at[span - 1]) && (span == at.Length || along <= at[span]))
                {
                    piece.Add(i);
                }
            }

            // The outline may hold corners of the pieces beside it, where they meet it along a side: each side is then a side of
            // a triangle of its own.
            points.Clear();
            colours.Clear();
            foreach (var corner in piece)
            {
                var (point, along, _) = around[corner];
                points.Add(new SKPoint(point.X, point.Y));
                colours.Add(ColorIn(span, along));
            }

            ConvexFans.Add(corners, shades, CollectionsMarshal.AsSpan(points), CollectionsMarshal.AsSpan(colours));
        }

        return ([.. corners], [.. shades]);
    }

    private static bool IsBefore(Vector2 one, Vector2 other) => one.X < other.X || (one.X == other.X && one.Y < other.Y);

    private float Along(Vector2 point)
    {
        var local = toLocal.MapPoint(point.X, point.Y);
        return isAcross ? local.X : local.Y;
    }

    // Beyond the first place and the last it is clear; between two it changes evenly.
    private SKColor ColorIn(int span, float along)
    {
        if (span == 0 || span == at.Length)
        {
            return colors[0].WithAlpha(0);
        }

        var (before, after) = (colors[span - 1], colors[span]);
        var share = Math.Clamp((along - at[span - 1]) / (at[span] - at[span - 1]), 0, 1);
        return before.WithAlpha((byte)MathF.Round(before.Alpha + (after.Alpha - before.Alpha) * share));
    }
}
