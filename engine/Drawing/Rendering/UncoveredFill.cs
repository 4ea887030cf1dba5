using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Fills a turned rectangle with a paint's shader only where the covers drawn after it in the frame leave it to show (see
/// <see cref="LaterCovers"/>): the pieces of it outside them, a pixel out from its edges, as triangles, its edges smoothed in
/// a small program from how far each pixel lies inside it, as Skia smooths a turned rectangle filled whole. What lies under
/// the covers is not filled at all.
/// </summary>
internal static class UncoveredFill
{
    // Filled in pieces only where the covers hide at least this share of it: otherwise the program costs more than it spares.
    private const float LeastHidden = 0.2f;

    // Coverage runs from none half a pixel outside the rectangle to all half a pixel inside it.
    private static readonly SKRuntimeEffect Smoothing = SKRuntimeEffect.CreateShader(
        """
        uniform shader fill;
        uniform float4 rect;
        uniform float pixels;

        half4 main(float2 p) {
            float2 r = abs(p - (rect.xy + rect.zw) * 0.5) - (rect.zw - rect.xy) * 0.5;
            float d = length(max(r, 0)) + min(max(r.x, r.y), 0);
            return fill.eval(p) * half(saturate(0.5 - d * pixels));
        }
        """,
        out var errors) ?? throw new InvalidOperationException(errors);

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
        var isFilled = TryFill(painter, target, ClipReach.Shown(painter.Canvas, target), paint);
        paint.Shader = null;
        return isFilled;
    }

    /// <summary>
    /// Fills the part of a rectangle of the canvas's space within another, the one its edges lie on, with the paint, but for
    /// what the covers hide. False, with nothing drawn, where they hide too little of it or it is not turned evenly.
    /// </summary>
    /// <param name="rect">The rectangle whose edges are smoothed.</param>
    /// <param name="shown">The part of it that can show within the canvas's clip, which is filled.</param>
    public static bool TryFill(Painter painter, SKRect rect, SKRect shown, SKPaint paint)
    {
        if (painter.CoveredLater is not { Count: > 0 } covers || painter.IsFresh || paint.Shader is null || !shown.HasArea())
        {
            return false;
        }

        var matrix = painter.Canvas.TotalMatrix;
        var (across, down) = (new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || matrix is { SkewX: 0, SkewY: 0 }
            || MathF.Abs(across - down) > across * 1e-3f || MathF.Abs((matrix.ScaleX * matrix.SkewX) + (matrix.SkewY * matrix.ScaleY)) > across * down * 1e-3f
            || !matrix.TryInvert(out var toLocal))
        {
            return false;
        }

        var grown = shown.Grown(1 / across);
        var whole = matrix.MapPoints([new(grown.Left, grown.Top), new(grown.Right, grown.Top), new(grown.Right, grown.Bottom), new(grown.Left, grown.Bottom)]);
        var quad = Array.ConvertAll(whole, point => new Vector2(point.X, point.Y));
        List<Vector2[]> pieces = [quad];
        foreach (var cover in covers)
        {
            var left = new List<Vector2[]>(pieces.Count);
            foreach (var piece in pieces)
            {
                left.AddRange(Polygons.Outside(piece, cover));
            }

            pieces = left;
        }

        var area = 0f;
        foreach (var piece in pieces)
        {
            area += Polygons.Area(piece);
        }

        if (area > Polygons.Area(quad) * (1 - LeastHidden))
        {
            return false;
        }

        Renderer.NoteUncoveredFill();
        if (pieces.Count == 0)
        {
            return true;
        }

        var corners = new List<SKPoint>();
        foreach (var piece in Polygons.Welded(pieces))
        {
            var local = toLocal.MapPoints(Array.ConvertAll(piece, corner => new SKPoint(corner.X, corner.Y)));
            for (var i = 1; i + 1 < local.Length; i++)
            {
                corners.AddRange([local[0], local[i], local[i + 1]]);
            }
        }

        var fill = paint.Shader;
        using var uniforms = new SKRuntimeEffectUniforms(Smoothing);
        uniforms["rect"] = new[] { rect.Left, rect.Top, rect.Right, rect.Bottom };
        uniforms["pixels"] = across;
        using var children = new SKRuntimeEffectChildren(Smoothing) { ["fill"] = fill };
        using var smoothed = Smoothing.ToShader(uniforms, children);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], null, null);
        (paint.Shader, paint.IsAntialias) = (smoothed, false);
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = fill;
        return true;
    }
}
