using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A small convex polygon as triangles whose edges fade out over a pixel, as a smoothed path's do. On OpenGL without a
/// graphics card, Skia smooths a large turned path at a cost many times that of filling it; triangles that carry their
/// own smoothing are filled for little more than the pixels that they cover.
/// </summary>
internal static class FeatheredPolygon
{
    private const int MostCorners = 8;

    // Half the width of the fade, in pixels: coverage runs from full half a pixel inside an edge to none half a pixel out.
    private const float Reach = 0.5f;

    private static readonly SKPoint[] Positions = new SKPoint[MostCorners * 12];
    private static readonly SKPoint[] Places = new SKPoint[MostCorners * 12];
    private static readonly SKColor[] Colors = new SKColor[MostCorners * 12];
    private static readonly Vector2[] Corners = new Vector2[MostCorners];
    private static readonly Vector2[] Normals = new Vector2[MostCorners];

    /// <summary>
    /// Fills the polygon, its corners in the canvas's own space, with the paint's shader or colour, smoothed; false when it
    /// is not one that this can draw (concave, seen in perspective, or thinner than a pixel), which is then left
    /// undrawn for the path to draw.
    /// </summary>
    public static bool TryFill(SKCanvas canvas, ReadOnlySpan<SKPoint> corners, SKPaint paint)
    {
        var toSurface = canvas.TotalMatrix;
        if (toSurface.Persp0 != 0 || toSurface.Persp1 != 0 || !toSurface.TryInvert(out var toLocal)
            || Build(corners, toSurface, toLocal) is not { } vertices)
        {
            return false;
        }

        using (vertices)
        {
            var shader = paint.Shader;
            using var plain = shader is null ? SKShader.CreateColor(paint.Color.WithAlpha(255)) : null;
            paint.Shader = shader ?? plain;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            canvas.Restore();
            paint.Shader = shader;
        }

        return true;
    }

    /// <summary>The triangles, in the surface's pixels, with the places in the canvas's space where the paint is read.</summary>
    internal static SKVertices? Build(ReadOnlySpan<SKPoint> corners, SKMatrix toSurface, SKMatrix toLocal)
    {
        var count = 0;
        foreach (var corner in corners)
        {
            var point = toSurface.MapPoint(corner);
            var at = new Vector2(point.X, point.Y);
            if (count == MostCorners || !float.IsFinite(at.X) || !float.IsFinite(at.Y))
            {
                return null;
            }

            // Corners that meet, as the point of a triangle does, are one.
            if (count == 0 || Vector2.DistanceSquared(at, Corners[count - 1]) > 1e-6f)
            {
                Corners[count++] = at;
            }
        }

        if (count > 1 && Vector2.DistanceSquared(Corners[0], Corners[count - 1]) <= 1e-6f)
        {
            count--;
        }

        if (count < 3 || TurnOf(count) is not { } turn)
        {
            return null;
        }

        // Inside, the inner outline must run the same way as the polygon's: where it is thinner than a pixel it turns over.
        var inner = Polygons.Grown(Corners[..count], -Reach);
        for (var i = 0; i < count; i++)
        {
            var (edge, inside) = (Corners[(i + 1) % count] - Corners[i], inner[(i + 1) % count] - inner[i]);
            if (Vector2.Dot(edge, inside) <= 0)
            {
                return null;
            }

            Normals[i] = Vector2.Normalize(turn > 0 ? new(edge.Y, -edge.X) : new(-edge.Y, edge.X));
        }

        var used = 0;
        void Add(Vector2 point, bool isInside)
        {
            Positions[used] = new SKPoint(point.X, point.Y);
            Places[used] = toLocal.MapPoint(Positions[used]);
            Colors[used++] = isInside ? SKColors.White : SKColors.Transparent;
        }

        for (var i = 1; i + 1 < count; i++)
        {
            Add(inner[0], true);
            Add(inner[i], true);
            Add(inner[i + 1], true);
        }

        // Outside, each edge fades out along its own side, and a corner is cut across, as little of its pixels as is
        // covered: a mitred corner would reach out beyond the polygon.
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var (start, end) = (Corners[i] + Normals[i] * Reach, Corners[next] + Normals[i] * Reach);
            Add(inner[i], true);
            Add(inner[next], true);
            Add(end, false);
            Add(inner[i], true);
            Add(end, false);
            Add(start, false);
            Add(inner[next], true);
            Add(end, false);
            Add(Corners[next] + Normals[next] * Reach, false);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, Positions[..used], Places[..used], Colors[..used]);
    }

    /// <summary>Which way the polygon turns at every corner; null if it is not convex.</summary>
    private static int? TurnOf(int count)
    {
        var turn = 0;
        for (var i = 0; i < count; i++)
        {
            var (before, at, after) = (Corners[(i + count - 1) % count], Corners[i], Corners[(i + 1) % count]);
            var side = MathF.Sign(Cross(at - before, after - at));
            if (side == 0 || (turn != 0 && side != turn))
            {
                return null;
            }

            turn = side;
        }

        return turn;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
