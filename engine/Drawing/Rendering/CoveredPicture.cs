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
    private (SKMatrix ImageToTarget, SKSizeI Size, float Margin, IReadOnlyList<Vector2[]>? Parts) _madeFor;

    /// <param name="parts">Convex polygons in fractions of the whole picture, from its top left.</param>
    /// <param name="source">The part of the image that is laid onto the target.</param>
    public void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect target, float pixelsPerUnit, IReadOnlyList<Vector2[]> parts,
        SKSamplingOptions sampling, SKPaint paint)
    {
        var imageToTarget = source.MapOnto(target);
        var (size, margin) = (new SKSizeI(image.Width, image.Height), MarginPixels / MathF.Max(pixelsPerUnit, 1e-3f));
        if (_vertices is null || _madeFor != (imageToTarget, size, margin, parts))
        {
            _vertices?.Dispose();
            _vertices = Triangles(parts, imageToTarget, size, margin);
            _madeFor = (imageToTarget, size, margin, parts);
        }

        // Where only a part of the picture is shown, the rest of it is cut off.
        var isWhole = source.Contains(image.Bounds());
        canvas.Save();
        if (!isWhole)
        {
            canvas.ClipRect(target);
        }

        using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, imageToTarget);
        paint.Shader = shader;
        canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        (_vertices, _madeFor) = (null, default);
    }

    /// <summary>Each part laid where the image goes, grown there and cut into triangles.</summary>
    private static SKVertices Triangles(IReadOnlyList<Vector2[]> parts, SKMatrix imageToTarget, SKSizeI size, float margin)
    {
        var points = new List<SKPoint>();
        foreach (var part in parts)
        {
            var placed = part.Select(point => imageToTarget.MapPoint(point.X * size.Width, point.Y * size.Height)).Select(point => new Vector2(point.X, point.Y));
            var grown = Polygons.Grown([.. placed], margin);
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
}
