using SkiaSharp;

namespace Engine;

/// <summary>
/// Lays a part of an image onto a rectangle so that one centre lands on the other, and the borders around them.
/// </summary>
internal readonly record struct NineSlices(SKRect Source, SKRect SourceCentre, SKRect Target, SKRect TargetCentre)
{
    // A side of a slice meets one neighbour, whose two ends may lie on it.
    private const int MostOnASide = 2;

    // A slice's outline has its four corners and those on its sides; a fan from the middle lays a triangle on each stretch.
    private const int MostTriangles = 4 * (MostOnASide + 1);

    private static readonly SKPoint[] Corners = new SKPoint[9 * MostTriangles * 3];
    private static readonly SKPoint[] Places = new SKPoint[9 * MostTriangles * 3];

    /// <param name="onGpu">Whether what is drawn goes to a graphics card, now or when a picture of it is played back.</param>
    /// <param name="hidden">What will be painted over: the parts of slices that lie under any of it are left out.</param>
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint, bool onGpu, params ReadOnlySpan<SKRect> hidden)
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
        // side there. The graphics card snaps corners to its grid, so that where the canvas is turned, two sides with
        // different ends are not quite the same line, and a pixel centre on it can fall to neither. On the graphics card such
        // a corner is made a corner of the neighbour's outline too, so that slices meet only along sides with the same ends.
        // Upright, a side is snapped the same all along, and the slices are drawn as rectangles.
        Span<float> onSides = stackalloc float[9 * 4 * MostOnASide];
        Span<int> counts = stackalloc int[9 * 4];
        counts.Clear();
        var isFanned = false;
        var isTurned = !hidden.IsEmpty && canvas.TotalMatrix is { SkewX: not 0 } or { SkewY: not 0 } or { Persp0: not 0 } or { Persp1: not 0 };
        if (onGpu && isTurned)
        {
            for (var line = 1; line < 3; line++)
            {
                for (var across = 0; across < 3; across++)
                {
                    var (above, below) = (((line - 1) * 3) + across, (line * 3) + across);
                    if (shown[above].HasArea() && shown[below].HasArea() && shown[above].Bottom == ys[line] && shown[below].Top == ys[line])
                    {
                        isFanned |= Meet(shown[above].Left, shown[above].Right, shown[below].Left, shown[below].Right, (above * 4) + 2, (below * 4) + 0, onSides, counts);
                    }

                    var (before, after) = ((across * 3) + line - 1, (across * 3) + line);
                    if (shown[before].HasArea() && shown[after].HasArea() && shown[before].Right == xs[line] && shown[after].Left == xs[line])
                    {
                        isFanned |= Meet(shown[before].Top, shown[before].Bottom, shown[after].Top, shown[after].Bottom, (before * 4) + 1, (after * 4) + 3, onSides, counts);
                    }
                }
            }
        }

        // On the CPU a clip that leaves a rectangle out keeps its bounds, so that what is drawn under it has its sides laid as
        // they are without it. There, on a turned canvas, what is hidden is clipped out and each slice that shows at all is
        // drawn whole, from its own part of the image: neighbours meet along whole sides with the same ends, and no part of the
        // image mapped back from a slice cut short can reach past the image by a rounding error, which shrinks the slice.
        var clipped = -1;
        if (!onGpu && isTurned)
        {
            clipped = canvas.Save();
            foreach (var cover in hidden)
            {
                if (cover.IntersectsWith(Target))
                {
                    canvas.ClipRect(cover, SKClipOperation.Difference, antialias: false);
                }
            }
        }

        // Smoothed edges would show as seams between the slices.
        paint.IsAntialias = false;
        var (laid, former) = (0, paint.Shader);
        Span<SKPoint> outline = stackalloc SKPoint[4 * (MostOnASide + 1)];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var part = shown[slice];
            if (!part.HasArea())
            {
                continue;
            }

            var to = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var source = new SKRect(sourceXs[column], sourceYs[row], sourceXs[column + 1], sourceYs[row + 1]);
            if (clipped >= 0)
            {
                canvas.DrawImage(image, source, to, Painter.Smooth, paint);
                continue;
            }

            var toSource = to.MapOnto(source);
            if (!isFanned)
            {
                canvas.DrawImage(image, toSource.MapRect(part), part, Painter.Smooth, paint);
                continue;
            }

            var (corners, first) = OutlineOf(part, onSides.Slice(slice * 4 * MostOnASide, 4 * MostOnASide), counts.Slice(slice * 4, 4), outline);

            // A fan from a corner with no other corner on the sides beside it, or else from the middle, gives each stretch of
            // the outline a triangle of its own.
            var middle = new SKPoint(part.MidX, part.MidY);
            var count = first < 0 ? corners : corners - 2;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = first < 0 ? (outline[i], outline[(i + 1) % corners]) : (outline[(first + i + 1) % corners], outline[(first + i + 2) % corners]);
                var apex = first < 0 ? middle : outline[first];
                foreach (var corner in (ReadOnlySpan<SKPoint>)[apex, a, b])
                {
                    (Corners[laid], Places[laid]) = (corner, toSource.MapPoint(corner));
                    laid++;
                }
            }
        }

        if (clipped >= 0)
        {
            canvas.RestoreToCount(clipped);
        }

        if (isFanned && laid > 0)
        {
            // All the slices in one draw, from the one picture.
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, Corners[..laid], Places[..laid], null);
            using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
            paint.Shader = picture;
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            paint.Shader = former;
        }
    }

    /// <summary>
    /// Where two slices meet along a line, notes on each side the ends of the other's that lie strictly inside it; whether
    /// there were any.
    /// </summary>
    private static bool Meet(float start, float end, float otherStart, float otherEnd, int side, int otherSide, Span<float> onSides, Span<int> counts)
    {
        var any = false;
        foreach (var (at, from, to, onto) in (ReadOnlySpan<(float, float, float, int)>)[
            (otherStart, start, end, side), (otherEnd, start, end, side), (start, otherStart, otherEnd, otherSide), (end, otherStart, otherEnd, otherSide)])
        {
            if (at > from && at < to && counts[onto] < MostOnASide)
            {
                onSides[(onto * MostOnASide) + counts[onto]++] = at;
                any = true;
            }
        }

        return any;
    }

    /// <summary>
    /// A slice's outline, clockwise from its top left, with the corners that lie on its sides (top, right, bottom, left);
    /// how many corners, and one with no other on the sides beside it, or -1.
    /// </summary>
    private static (int Count, int Clear) OutlineOf(SKRect part, ReadOnlySpan<float> onSides, ReadOnlySpan<int> counts, Span<SKPoint> outline)
    {
        ReadOnlySpan<SKPoint> ends = [new(part.Left, part.Top), new(part.Right, part.Top), new(part.Right, part.Bottom), new(part.Left, part.Bottom)];
        var (count, clear) = (0, -1);
        for (var side = 0; side < 4; side++)
        {
            if (clear < 0 && counts[side] == 0 && counts[(side + 3) % 4] == 0)
            {
                clear = count;
            }

            outline[count++] = ends[side];

            // Clockwise, the top and the right run towards greater values, the bottom and the left back.
            var along = onSides.Slice(side * MostOnASide, counts[side]);
            var isSwapped = along.Length == 2 && (side < 2 ? along[0] > along[1] : along[0] < along[1]);
            for (var i = 0; i < along.Length; i++)
            {
                var at = along[isSwapped ? along.Length - 1 - i : i];
                outline[count++] = side % 2 == 0 ? new SKPoint(at, ends[side].Y) : new SKPoint(ends[side].X, at);
            }
        }

        return (count, clear);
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
