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

        var (points, colours) = (new List<SKPoint>(), new List<SKColor>());
        var (clear, whole) = (SKColors.White.WithAlpha(0), SKColors.White);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            points.AddRange([outer[i], outer[next], inner[next], outer[i], inner[next], inner[i]]);
            colours.AddRange([clear, clear, whole, clear, whole, whole]);
        }

        foreach (var piece in pieces.Count > 1 ? Polygons.Welded(pieces) : pieces)
        {
            var local = toLocal.MapPoints(Array.ConvertAll(piece, corner => new SKPoint(corner.X, corner.Y)));
            for (var i = 1; i + 1 < local.Length; i++)
            {
                points.AddRange([local[0], local[i], local[i + 1]]);
                colours.AddRange([whole, whole, whole]);
            }
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colours]);
        paint.IsAntialias = false;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        Renderer.NoteUncoveredFill();
        return true;
    }

    private static SKPoint[] Corners(SKRect rect) =>
        [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
}
