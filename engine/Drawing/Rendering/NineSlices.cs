using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays a part of an image onto a rectangle so that one centre lands on the other, and the borders around them.
/// </summary>
internal readonly record struct NineSlices(SKRect Source, SKRect SourceCentre, SKRect Target, SKRect TargetCentre)
{
    // A slice meets its neighbours across two lines each way, and each meeting gives it a corner at either end.
    private const int MostCuts = 4;

    /// <param name="hidden">What will be painted over: the parts of slices that lie under any of it are left out.</param>
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint, params ReadOnlySpan<SKRect> hidden)
    {
        ReadOnlySpan<float> sourceXs = [Source.Left, SourceCentre.Left, SourceCentre.Right, Source.Right];
        ReadOnlySpan<float> sourceYs = [Source.Top, SourceCentre.Top, SourceCentre.Bottom, Source.Bottom];
        ReadOnlySpan<float> xs = [Target.Left, TargetCentre.Left, TargetCentre.Right, Target.Right];
        ReadOnlySpan<float> ys = [Target.Top, TargetCentre.Top, TargetCentre.Bottom, Target.Bottom];

        Span<SKRect> shown = stackalloc SKRect[9];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            shown[slice] = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            foreach (var cover in hidden)
            {
                shown[slice] = Uncovered(shown[slice], cover);
            }
        }

        // A slice cut short has a corner where its cut side meets the line it shares with a neighbour, inside the neighbour's
        // side there. Corners are snapped to a grid, by the graphics card and by the CPU alike, so two sides with different
        // ends are not quite the same line, and a pixel centre on it can fall to neither or to both. Each column is split at
        // such corners on its lines and each row likewise, so that slices meet only along sides with the same ends.
        Span<float> columnCuts = stackalloc float[3 * MostCuts];
        Span<float> rowCuts = stackalloc float[3 * MostCuts];
        Span<int> columnCount = stackalloc int[3];
        Span<int> rowCount = stackalloc int[3];
        columnCount.Clear();
        rowCount.Clear();
        for (var line = 1; line < 3; line++)
        {
            for (var across = 0; across < 3; across++)
            {
                var (above, below) = (shown[((line - 1) * 3) + across], shown[(line * 3) + across]);
                if (above.HasArea() && below.HasArea() && above.Bottom == ys[line] && below.Top == ys[line])
                {
                    var cuts = columnCuts.Slice(across * MostCuts, MostCuts);
                    AddEnds(cuts, ref columnCount[across], above.Left, above.Right, below.Left, below.Right);
                }

                var (before, after) = (shown[(across * 3) + line - 1], shown[(across * 3) + line]);
                if (before.HasArea() && after.HasArea() && before.Right == xs[line] && after.Left == xs[line])
                {
                    var cuts = rowCuts.Slice(across * MostCuts, MostCuts);
                    AddEnds(cuts, ref rowCount[across], before.Top, before.Bottom, after.Top, after.Bottom);
                }
            }
        }

        // Smoothed edges would show as seams between the slices.
        paint.IsAntialias = false;
        var bounds = new SKRect(0, 0, image.Width, image.Height);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var part = shown[slice];
            if (!part.HasArea())
            {
                continue;
            }

            var to = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var toSource = to.MapOnto(new SKRect(sourceXs[column], sourceYs[row], sourceXs[column + 1], sourceYs[row + 1]));
            var across = columnCuts.Slice(column * MostCuts, columnCount[column]);
            var down = rowCuts.Slice(row * MostCuts, rowCount[row]);
            for (var top = part.Top; top < part.Bottom;)
            {
                var bottom = Next(down, top, part.Bottom);
                for (var left = part.Left; left < part.Right;)
                {
                    var right = Next(across, left, part.Right);
                    var piece = new SKRect(left, top, right, bottom);

                    // Where a part's source reaches past the image by a rounding error, the CPU shrinks the target to match, and
                    // that moves the sides it shares with its neighbours: the source is kept inside the image instead.
                    canvas.DrawImage(image, SKRect.Intersect(toSource.MapRect(piece), bounds), piece, Painter.Smooth, paint);
                    left = right;
                }

                top = bottom;
            }
        }
    }

    /// <summary>Notes where the ends of either of two stretches along one line lie strictly inside the other.</summary>
    private static void AddEnds(Span<float> cuts, ref int count, float start, float end, float otherStart, float otherEnd)
    {
        ReadOnlySpan<(float At, float From, float To)> ends =
            [(start, otherStart, otherEnd), (end, otherStart, otherEnd), (otherStart, start, end), (otherEnd, start, end)];
        foreach (var (at, from, to) in ends)
        {
            if (at > from && at < to && !cuts[..count].Contains(at) && count < cuts.Length)
            {
                cuts[count++] = at;
            }
        }
    }

    /// <summary>The nearest cut after a point, or the end where there is none before it.</summary>
    private static float Next(ReadOnlySpan<float> cuts, float after, float end)
    {
        foreach (var cut in cuts)
        {
            if (cut > after && cut < end)
            {
                end = cut;
            }
        }

        return end;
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
