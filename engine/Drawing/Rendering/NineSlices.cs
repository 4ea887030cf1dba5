using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays a part of an image onto a rectangle so that one centre lands on the other, and the borders around them.
/// </summary>
internal readonly record struct NineSlices(SKRect Source, SKRect SourceCentre, SKRect Target, SKRect TargetCentre)
{
    /// <param name="hidden">What will be painted over: the parts of slices that lie under any of it are left out.</param>
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint, params ReadOnlySpan<SKRect> hidden)
    {
        ReadOnlySpan<float> sourceXs = [Source.Left, SourceCentre.Left, SourceCentre.Right, Source.Right];
        ReadOnlySpan<float> sourceYs = [Source.Top, SourceCentre.Top, SourceCentre.Bottom, Source.Bottom];
        ReadOnlySpan<float> xs = [Target.Left, TargetCentre.Left, TargetCentre.Right, Target.Right];
        ReadOnlySpan<float> ys = [Target.Top, TargetCentre.Top, TargetCentre.Bottom, Target.Bottom];

        // Smoothed edges would show as seams between the slices.
        paint.IsAntialias = false;
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var to = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var shown = to;
            foreach (var cover in hidden)
            {
                shown = Uncovered(shown, cover);
            }

            if (shown.HasArea())
            {
                var from = new SKRect(sourceXs[column], sourceYs[row], sourceXs[column + 1], sourceYs[row + 1]);
                canvas.DrawImage(image, to.MapOnto(from).MapRect(shown), shown, Painter.Smooth, paint);
            }
        }
    }

    /// <summary>What is left of a rectangle once the ends that a cover spans right across are cut off.</summary>
    private static SKRect Uncovered(SKRect rect, SKRect cover)
    {
        if (!cover.HasArea())
        {
            return rect;
        }

        if (cover.Top <= rect.Top && cover.Bottom >= rect.Bottom)
        {
            (rect.Left, rect.Right) = Trim(rect.Left, rect.Right, cover.Left, cover.Right);
        }

        if (cover.Left <= rect.Left && cover.Right >= rect.Right)
        {
            (rect.Top, rect.Bottom) = Trim(rect.Top, rect.Bottom, cover.Top, cover.Bottom);
        }

        return rect;
    }

    private static (float Start, float End) Trim(float start, float end, float coverStart, float coverEnd)
    {
        if (coverStart <= start && coverEnd > start)
        {
            start = MathF.Min(coverEnd, end);
        }

        if (coverEnd >= end && coverStart < end)
        {
            end = MathF.Max(coverStart, start);
        }

        return (start, end);
    }
}
