using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays a part of an image onto a rectangle so that one centre lands on the other, and the borders around them.
/// </summary>
internal readonly record struct NineSlices(SKRect Source, SKRect SourceCentre, SKRect Target, SKRect TargetCentre)
{
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint, bool fillsCentre = true)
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
            if (to.HasArea() && (fillsCentre || slice != 4))
            {
                var from = new SKRect(sourceXs[column], sourceYs[row], sourceXs[column + 1], sourceYs[row + 1]);
                canvas.DrawImage(image, from, to, Painter.Smooth, paint);
            }
        }
    }
}
