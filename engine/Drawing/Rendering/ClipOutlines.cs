using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The clips that the canvas being drawn on has entered, innermost last, and the outlines of what clips leave of the screen.
/// </summary>
internal sealed class ClipOutlines(DrawList list, Painter painter)
{
    // The clips entered, each with a level saved on the canvas before it.
    private readonly List<int> _applied = [];

    // Room for the outline of what the clips around a graphic leave of the screen.
    private readonly Vector2[] _within = new Vector2[64];

    /// <summary>Forgets the clips entered, once the canvas has been restored to a level outside them all.</summary>
    public void Forget() => _applied.Clear();

    /// <summary>Puts aside the clips entered, for drawing onto another canvas, and starts with none.</summary>
    public int[] Leave()
    {
        var applied = _applied.ToArray();
        _applied.Clear();
        return applied;
    }

    /// <summary>Takes back the clips put aside by <see cref="Leave"/>.</summary>
    public void Return(int[] applied)
    {
        _applied.Clear();
        _applied.AddRange(applied);
    }

    /// <summary>
    /// Leaves and enters as few clips as it takes to be inside this one and those above it; drawing offscreen, those outside
    /// its outermost clip are left to whoever draws its picture.
    /// </summary>
    public void MoveTo(int clip, Viewpoint view, in Offscreen offscreen)
    {
        var canvas = painter.Canvas;
        if (clip == offscreen.OutermostClip || _applied.Contains(clip))
        {
            while (_applied.Count > 0 && _applied[^1] != clip)
            {
                canvas.Restore();
                _applied.RemoveAt(_applied.Count - 1);
            }

            return;
        }

        var link = list.ClipAt(clip);
        MoveTo(link.Parent, view, offscreen);
        canvas.Save();
        _applied.Add(clip);
        var rect = link.Clip.Transform.Rect.ToSkia();
        var placement = new Placement(link.Clip.Transform, rect, view, painter.Viewport);
        placement = offscreen.IsOn ? placement.Onto(offscreen.SurfaceToPicture) : placement;
        if (placement.IsInView && rect.HasArea())
        {
            canvas.SetMatrix(placement.Matrix);
            link.Clip.Apply(canvas, placement.IsUpright);
            if (!placement.IsUpright && !offscreen.IsOn && CutBy(clip, view) is var count and >= 0)
            {
                // A turned clip is bounded by the upright box around it, however little of that the clips above leave:
                // bounded by the box around what they leave between them, the pixels outside it are spared.
                canvas.ResetMatrix();
                canvas.ClipRect(count > 0 ? BoxAround(_within.AsSpan(0, count), CoveredPicture.MarginPixels) : SKRect.Empty);
            }
        }
        else
        {
            canvas.ClipRect(SKRect.Empty);
        }
    }

    /// <summary>
    /// The pixels of the screen that a clip and those above it leave, as a convex outline: their rectangles as they lie,
    /// rounded corners and all. Null where a clip is slanted or seen in perspective.
    /// </summary>
    public Vector2[]? PixelsWithin(int clip, Viewpoint view) => CutBy(clip, view) is var count and >= 0 ? _within[..count] : null;

    /// <summary>The corners of a rectangle where a matrix maps them, clockwise on the screen from the top left.</summary>
    public static void Corners(SKMatrix matrix, SKRect rect, Span<Vector2> into)
    {
        ReadOnlySpan<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
        for (var i = 0; i < 4; i++)
        {
            var point = matrix.MapPoint(corners[i]);
            into[i] = new Vector2(point.X, point.Y);
        }
    }

    /// <summary>Leaves the outline of what a clip and those above it leave in <see cref="_within"/>, and tells its corners; -1 if unknown.</summary>
    private int CutBy(int clip, Viewpoint view)
    {
        var viewport = painter.Viewport;
        Span<Vector2> rect = stackalloc Vector2[4];
        Corners(SKMatrix.Identity, viewport, rect);
        rect.CopyTo(_within);
        var count = 4;
        for (; clip != DrawList.None && count > 0; clip = list.ClipAt(clip).Parent)
        {
            var shape = list.ClipAt(clip).Clip;
            var bounds = shape.Transform.Rect.ToSkia();
            var placement = new Placement(shape.Transform, bounds, view, viewport);
            if (shape.Slant != default || !placement.IsInView || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0
                || count + 4 > _within.Length)
            {
                return -1;
            }

            Corners(placement.Matrix, bounds, rect);
            count = bounds.HasArea() ? Polygons.Cut(_within.AsSpan(0, count), rect, _within.AsSpan(0, count + 4)) : 0;
        }

        return count;
    }

    private static SKRect BoxAround(ReadOnlySpan<Vector2> polygon, float margin)
    {
        var (least, most) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
        {
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        return new SKRect(MathF.Floor(least.X - margin), MathF.Floor(least.Y - margin), MathF.Ceiling(most.X + margin), MathF.Ceiling(most.Y + margin));
    }
}
