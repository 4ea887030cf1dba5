using SkiaSharp;

namespace Engine;

/// <summary>An outline in the cheapest form that Skia has for it, kept until the outline changes.</summary>
internal sealed class OutlineGeometry : IDisposable
{
    private static readonly SKPoint[] Radii = new SKPoint[4];
    private static readonly SKPaint Cutting = new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black };

    private Outline _outline;
    private SKRoundRect? _rounded;
    private SKPath? _slanted;
    private SKPoint[]? _corners;
    private SKPath? _outside;

    public OutlineGeometry Of(in Outline outline)
    {
        if (outline == _outline)
        {
            return this;
        }

        _outline = outline;
        _outside?.Dispose();
        _outside = null;
        _slanted?.Dispose();
        _slanted = outline.Slant == default || outline.IsEllipse ? null : Trace(outline);
        _corners = _slanted is not null && outline.FittedCorners == default ? CornersOf(outline) : null;
        if (outline.IsEllipse)
        {
            (_rounded ??= new SKRoundRect()).SetOval(outline.Rect);
        }
        else if (_slanted is null && !outline.IsPlainRectangle)
        {
            var (topLeft, topRight, bottomRight, bottomLeft) = outline.FittedCorners;
            (Radii[0], Radii[1]) = (new(topLeft, topLeft), new(topRight, topRight));
            (Radii[2], Radii[3]) = (new(bottomRight, bottomRight), new(bottomLeft, bottomLeft));
            (_rounded ??= new SKRoundRect()).SetRectRadii(outline.Rect, Radii);
        }

        return this;
    }

    /// <param name="isAccelerated">Whether the canvas draws, or records what it is given, for a surface on the graphics card.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, bool isAccelerated)
    {
        if (_outline.IsPlainRectangle)
        {
            canvas.DrawRect(Shown(canvas, _outline.Rect, paint), paint);
        }
        else if (_slanted is not null)
        {
            // Skia's own smoothing of a turned path costs far more on the graphics card than on the CPU.
            if (_corners is null || !paint.IsAntialias || paint.Style != SKPaintStyle.Fill || !isAccelerated
                || !FeatheredPolygon.TryFill(canvas, _corners, paint))
            {
                canvas.DrawPath(_slanted, paint);
            }
        }
        else
        {
            canvas.DrawRoundRect(_rounded, paint);
        }
    }

    /// <summary>
    /// A filled rectangle cut to what its clip can show (see <see cref="ClipReach"/>). A stroke, or a paint that blurs or bends
    /// what it draws, would show the cut, and keeps the whole.
    /// </summary>
    private static SKRect Shown(SKCanvas canvas, SKRect rect, SKPaint paint) =>
        paint.Style != SKPaintStyle.Fill || paint.MaskFilter is not null || paint.ImageFilter is not null || paint.PathEffect is not null
            ? rect
            : ClipReach.Shown(canvas, rect);

    public void Clip(SKCanvas canvas, bool isUpright)
    {
        if (_outline.IsPlainRectangle && isUpright)
        {
            // Unsmoothed, its edges are laid on whole pixels here, rounded as pictures at rest are: left to the surface, an
            // edge on a half pixel falls to one side on the graphics card and to the other on the CPU, and by a hair's
            // difference in the matrix, to either side between a page's picture and the screen.
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(SkiaConversions.RoundedOnPixels(matrix.MapRect(_outline.Rect)), antialias: false);
            canvas.SetMatrix(matrix);
        }
        else if (_outline.IsPlainRectangle)
        {
            canvas.ClipRect(_outline.Rect, antialias: true);
        }
        else if (_slanted is not null)
        {
            canvas.ClipPath(_slanted, antialias: true);
        }
        else
        {
            canvas.ClipRoundRect(_rounded, antialias: true);
        }
    }

    /// <summary>
    /// Clears what was drawn outside the outline, smoothing its edges once: a layer that everything inside a clip was drawn
    /// into is then the same as each of them drawn within the clip, without the pixels along a smoothed edge being covered
    /// once more by each of them.
    /// </summary>
    public void CutOutside(SKCanvas canvas)
    {
        if (_outline.IsPlainRectangle && canvas.Context is not null)
        {
            // On the graphics card a rectangle's outside is cut by each pixel's distance to its edges, as a clip: filled as a
            // path, the outside of a turned one took about a fifth of a turning page's frame where OpenGL draws on the CPU.
            canvas.Save();
            canvas.ClipRect(_outline.Rect, SKClipOperation.Difference, antialias: true);
            canvas.DrawPaint(Cutting);
            canvas.Restore();
        }
        else
        {
            canvas.DrawPath(_outside ??= Outside(), Cutting);
        }
    }

    public void Dispose()
    {
        _rounded?.Dispose();
        _slanted?.Dispose();
        _outside?.Dispose();
        (_outline, _rounded, _slanted, _outside) = (default, null, null, null);
    }

    // The corners of the slanted rectangle, clockwise from its top left.
    private static SKPoint[] CornersOf(in Outline outline)
    {
        static float Pull(float slant) => MathF.Max(slant, 0);

        var (rect, slant) = (outline.Rect, outline.Slant);
        return
        [
            new(rect.Left + Pull(slant.Left), rect.Top + Pull(slant.Top)),
            new(rect.Right - Pull(-slant.Right), rect.Top + Pull(-slant.Top)),
            new(rect.Right - Pull(slant.Right), rect.Bottom - Pull(slant.Bottom)),
            new(rect.Left + Pull(-slant.Left), rect.Bottom - Pull(-slant.Bottom)),
        ];
    }

    // Everything but the outline.
    private SKPath Outside()
    {
        using var builder = new SKPathBuilder();
        if (_slanted is not null)
        {
            builder.AddPath(_slanted);
        }
        else if (_outline.IsPlainRectangle)
        {
            builder.AddRect(_outline.Rect);
        }
        else
        {
            builder.AddRoundRect(_rounded);
        }

        builder.FillType = SKPathFillType.InverseWinding;
        return builder.Detach();
    }

    private static SKPath Trace(in Outline outline)
    {
        var radii = outline.FittedCorners;
        var corners = CornersOf(outline);
        var (topLeft, topRight, bottomRight, bottomLeft) = (corners[0], corners[1], corners[2], corners[3]);

        using var path = new SKPathBuilder();
        path.MoveTo((topLeft.X + topRight.X) / 2, (topLeft.Y + topRight.Y) / 2);
        path.ArcTo(topRight, bottomRight, radii.TopRight);
        path.ArcTo(bottomRight, bottomLeft, radii.BottomRight);
        path.ArcTo(bottomLeft, topLeft, radii.BottomLeft);
        path.ArcTo(topLeft, topRight, radii.TopLeft);
        path.Close();
        return path.Detach();
    }
}
