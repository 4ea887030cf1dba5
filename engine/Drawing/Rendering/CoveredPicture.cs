using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Fills only the convex parts of a picture outside which it is transparent, each grown by a couple of pixels so that its
/// own smoothed edges and filtering are kept: the pixels between them are spared, which a picture drawn whole would blend
/// for nothing. The triangles are made again only when the picture is shown at another place or size.
/// </summary>
internal sealed class CoveredPicture : IDisposable
{
    /// <summary>How far, in pixels, each part is grown beyond its outline.</summary>
    internal const float MarginPixels = 2;

    private SKVertices? _vertices;
    private (SKRect Target, float Margin, IReadOnlyList<Vector2[]>? Parts) _madeFor;

    public void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect target, float pixelsPerUnit, IReadOnlyList<Vector2[]> parts,
        SKSamplingOptions sampling, SKPaint paint)
    {
        var margin = MarginPixels / MathF.Max(pixelsPerUnit, 1e-3f);
        if (_vertices is null || _madeFor != (target, margin, parts))
        {
            _vertices?.Dispose();
            _vertices = Triangles(parts, target, margin);
            _madeFor = (target, margin, parts);
        }

        using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, source.MapOnto(target));
        paint.Shader = shader;
        canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        (_vertices, _madeFor) = (null, default);
    }

    /// <summary>Each part, given in fractions of the target from its top left, grown and cut into triangles in its space.</summary>
    internal static SKVertices Triangles(IReadOnlyList<Vector2[]> parts, SKRect target, float margin)
    {
        var points = new List<SKPoint>();
        foreach (var part in parts)
        {
            var grown = Grown(part.Select(point => new Vector2(target.Left + point.X * target.Width, target.Top + point.Y * target.Height)).ToArray(), margin);
            for (var i = 1; i + 1 < grown.Length; i++)
            {
                points.Add(new SKPoint(grown[0].X, grown[0].Y));
                points.Add(new SKPoint(grown[i].X, grown[i].Y));
                points.Add(new SKPoint(grown[i + 1].X, grown[i + 1].Y));
            }
        }

        var corners = points.ToArray();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, null);
    }

    /// <summary>A convex polygon with each side moved outwards by the margin, whichever way round its corners run.</summary>
    internal static Vector2[] Grown(Vector2[] polygon, float margin)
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

    // The unit normal on the right of the way from a to b, which lies outside a polygon whose corners run clockwise in y-up terms.
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        return new Vector2(along.Y, -along.X);
    }
}
