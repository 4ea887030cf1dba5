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
    /// once more by each of them. A canvas that records the frame for the graphics card is cut as the card's own would be.
    /// </summary>
    public void CutOutside(SKCanvas canvas, bool isAccelerated)
    {
        if (_outline.IsPlainRectangle && isAccelerated)
        {
            // On the graphics card a rectangle's outside is cut by each pixel's distance to its edges, as a clip: filled as a
            // path, the outside of a turned one took about a fifth of a turning page's frame where OpenGL draws on the CPU.
            // The pixels that lie wholly inside it are left out of the cut, which leaves them as they are: a leaf turned by a
            // few degrees then has only the strips along its edges gone over again, and not all of the box around it.
            CutOutside(canvas, _outline.Rect);
        }
        else
        {
            canvas.DrawPath(_outside ??= Outside(), Cutting);
        }
    }

    /// <summary>Clears what was drawn outside a rectangle, within the canvas's clip, by each pixel's distance to its edges.</summary>
    internal static void CutOutside(SKCanvas canvas, SKRect rect)
    {
        var matrix = canvas.TotalMatrix;
        var bounds = canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ClipRect(rect, SKClipOperation.Difference, antialias: true);
        canvas.ResetMatrix();
        foreach (var strip in Around(bounds, matrix.Persp0 == 0 && matrix.Persp1 == 0 ? WhollyInside(matrix, rect) : SKRectI.Empty))
        {
            canvas.Save();
            canvas.ClipRect(strip, antialias: false);
            canvas.DrawPaint(Cutting);
            canvas.Restore();
        }

        canvas.Restore();
    }

    /// <summary>
    /// An upright rectangle of whole pixels whose every pixel lies wholly inside a rectangle as a matrix lays it, with a
    /// pixel to spare for the smoothing of its edges; empty where none is found. Upright or turned by a little, it is
    /// most of the rectangle.
    /// </summary>
    internal static SKRectI WhollyInside(SKMatrix matrix, SKRect rect)
    {
        Span<SKPoint> corners = [matrix.MapPoint(rect.Left, rect.Top), matrix.MapPoint(rect.Right, rect.Top),
            matrix.MapPoint(rect.Right, rect.Bottom), matrix.MapPoint(rect.Left, rect.Bottom)];
        Span<float> xs = [corners[0].X, corners[1].X, corners[2].X, corners[3].X];
        Span<float> ys = [corners[0].Y, corners[1].Y, corners[2].Y, corners[3].Y];
        xs.Sort();
        ys.Sort();

        // Between the two middle corners each way, the box lies inside a rectangle turned by less than a right angle's half.
        var inside = new SKRectI((int)MathF.Ceiling(xs[1] + Spare), (int)MathF.Ceiling(ys[1] + Spare),
            (int)MathF.Floor(xs[2] - Spare), (int)MathF.Floor(ys[2] - Spare));
        if (inside.Width <= 0 || inside.Height <= 0 || !float.IsFinite(xs[0] + xs[3] + ys[0] + ys[3]))
        {
            return SKRectI.Empty;
        }

        // Each corner of the box must lie on the inner side of every edge, by the pixel to spare.
        Span<SKPoint> box = [new(inside.Left, inside.Top), new(inside.Right, inside.Top), new(inside.Right, inside.Bottom), new(inside.Left, inside.Bottom)];
        var turn = Cross(corners[1] - corners[0], corners[2] - corners[1]) >= 0 ? 1 : -1;
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            var edge = to - from;
            var length = edge.Length;
            foreach (var point in box)
            {
                if (length <= 0 || turn * Cross(edge, point - from) / length < Spare)
                {
                    return SKRectI.Empty;
                }
            }
        }

        return inside;
    }

    /// <summary>The rectangles that cover the bounds but for what lies inside: the bounds alone where nothing does.</summary>
    internal static SKRectI[] Around(SKRectI bounds, SKRectI inside)
    {
        inside = SKRectI.Intersect(bounds, inside);
        if (inside.Width <= 0 || inside.Height <= 0)
        {
            return [bounds];
        }

        SKRectI[] strips =
        [
            new(bounds.Left, bounds.Top, bounds.Right, inside.Top),
            new(bounds.Left, inside.Bottom, bounds.Right, bounds.Bottom),
            new(bounds.Left, inside.Top, inside.Left, inside.Bottom),
            new(inside.Right, inside.Top, bounds.Right, inside.Bottom),
        ];
        return [.. strips.Where(strip => strip.Width > 0 && strip.Height > 0)];
    }

    // How far inside the edges a pixel must lie, from its nearest corner, to be left out of the cut: their smoothing reaches
    // a pixel's breadth at most.
    private const float Spare = 1.5f;

    private static float Cross(SKPoint a, SKPoint b) => (a.X * b.Y) - (a.Y * b.X);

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
