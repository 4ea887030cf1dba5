using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Fills a turned rectangle with a paint's shader only where the covers drawn after it in the frame leave it to show (see
/// <see cref="LaterCovers"/>), as triangles: the pieces of its inside, half a pixel in from its edges, that lie outside
/// them, and a strip a pixel wide along its edges whose corners fade from none outside to all inside, as Skia smooths a
/// turned rectangle filled whole. What lies under the covers is not filled at all. The corners' colours fade the paint's own
/// shader, with no program of its own that tells each pixel's coverage from its distance to the edges.
/// </summary>
internal static class UncoveredFill
{
    // Filled in pieces only where the covers hide at least this share of it.
    private const float LeastHidden = 0.2f;

    /// <summary>
    /// Draws the whole of an image onto a rectangle of the canvas's space, as a turned picture is drawn, but for what the covers
    /// hide. False, with nothing drawn, where they hide too little of it, it is not turned evenly, or only a part of the image
    /// is drawn.
    /// </summary>
    public static bool TryFill(Painter painter, SKImage image, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (painter.CoveredLater is not { Count: > 0 } || source != image.Bounds() || !target.HasArea())
        {
            return false;
        }

        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, source.MapOnto(target));
        paint.Shader = shader;
        var isFilled = TryFill(painter, ClipReach.Shown(painter.Canvas, target), paint);
        paint.Shader = null;
        return isFilled;
    }

    /// <summary>
    /// Fills a rectangle of the canvas's space with the paint, its edges smoothed, but for what the covers hide. False, with
    /// nothing drawn, where they hide too little of it or it is not turned evenly.
    /// </summary>
    public static bool TryFill(Painter painter, SKRect rect, SKPaint paint)
    {
        if (painter.CoveredLater is not { Count: > 0 } covers || painter.IsFresh || paint.Shader is null || !rect.HasArea())
        {
            return false;
        }

        var matrix = painter.Canvas.TotalMatrix;
        var (across, down) = (new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || matrix is { SkewX: 0, SkewY: 0 }
            || MathF.Abs(across - down) > across * 1e-3f
            || MathF.Abs((matrix.ScaleX * matrix.SkewX) + (matrix.SkewY * matrix.ScaleY)) > across * down * 1e-3f
            || !matrix.TryInvert(out var toLocal))
        {
            return false;
        }

        // Skia covers a pixel along a smoothed edge by how far inside the edge its centre lies, from none half a pixel out
        // to all half a pixel in: the strip between those lines fades across so.
        var half = 0.5f / across;
        var within = rect.Grown(-half);
        if (!within.HasArea())
        {
            return false;
        }

        var (outer, inner) = (Corners(rect.Grown(half)), Corners(within));
        var inside = Array.ConvertAll(matrix.MapPoints(inner), point => new Vector2(point.X, point.Y));
        var pieces = Polygons.Uncovered(inside, covers);
        var area = 0f;
        foreach (var piece in pieces)
        {
            area += Polygons.Area(piece);
        }

        if (area > Polygons.Area(inside) * (1 - LeastHidden))
        {
            return false;
        }

        // Where a cover's side crosses the inside's edge, a piece has a corner on it: the strip is split there too, so that
        // the two meet along sides with the same ends, and the graphics card leaves no pixel centre on that edge to neither.
        // Such a corner is laid on the edge exactly, as a rounding error off it would tilt the strip's fade.
        var welded = Polygons.Welded([inside, .. pieces]);
        var edge = welded[0];
        var onEdge = new Dictionary<Vector2, int>();
        for (int at = 1, side = 0; at < edge.Length; at++)
        {
            if (edge[at] == inside[side + 1 < 4 ? side + 1 : 0])
            {
                side++;
            }
            else
            {
                onEdge[edge[at]] = side;
            }
        }

        var (points, colours) = (new List<SKPoint>(), new List<SKColor>());
        var (clear, whole) = (SKColors.White.WithAlpha(0), SKColors.White);
        for (int i = 0, at = 0; i < 4; i++)
        {
            // Each stretch of the inner edge between two such corners faces the stretch of the outer edge right across
            // from it, so that no triangle of the strip reaches far along the edge from a short side, whose fade a
            // rounding of its corners would tilt.
            var next = (i + 1) % 4;
            var (from, fromOuter, isCorner) = (inner[i], outer[i], false);
            while (!isCorner)
            {
                isCorner = ++at == edge.Length || edge[at] == inside[next];
                var to = isCorner ? inner[next] : Local(edge[at], inside, inner, toLocal, onEdge);
                var toOuter = isCorner ? outer[next] : i % 2 == 0 ? new SKPoint(to.X, outer[i].Y) : new SKPoint(outer[i].X, to.Y);
                points.AddRange([fromOuter, toOuter, to, fromOuter, to, from]);
                colours.AddRange([clear, clear, whole, clear, whole, whole]);
                (from, fromOuter) = (to, toOuter);
            }
        }

        for (var p = 1; p < welded.Count; p++)
        {
            var local = new SKPoint[welded[p].Length];
            for (var i = 0; i < local.Length; i++)
            {
                local[i] = Local(welded[p][i], inside, inner, toLocal, onEdge);
            }

            ConvexFans.Add(points, local);
            while (colours.Count < points.Count)
            {
                colours.Add(whole);
            }
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colours]);
        paint.IsAntialias = false;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        Renderer.NoteUncoveredFill();
        return true;
    }

    // Where a corner of the pieces lies in the picture's own space: a corner of the inside is the inner rectangle's own, and
    // one on its edge is laid on that edge.
    private static SKPoint Local(Vector2 corner, Vector2[] inside, SKPoint[] inner, SKMatrix toLocal, Dictionary<Vector2, int> onEdge)
    {
        if (Array.IndexOf(inside, corner) is >= 0 and var k)
        {
            return inner[k];
        }

        var local = toLocal.MapPoint(corner.X, corner.Y);
        return !onEdge.TryGetValue(corner, out var side) ? local
            : side % 2 == 0 ? new SKPoint(local.X, inner[side].Y) : new SKPoint(inner[side].X, local.Y);
    }

    private static SKPoint[] Corners(SKRect rect) =>
        [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
}
