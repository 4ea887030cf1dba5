using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The clips that the canvas being drawn on has entered, innermost last, and the outlines of what clips leave of the screen.
/// </summary>
/// <remarks>
/// A turned clip smooths its edges, and each graphic drawn within it covers the pixels along them by their share: a page of
/// many graphics, one over another, would cover those pixels once for each of them, and so show more of itself along its
/// edges than one picture of it drawn within the clip does. So on the screen, what is drawn within a turned clip goes into a
/// layer, which is cut to the clip, smoothed once, when it is left; a picture drawn alone in it, or a clip around one graphic,
/// cuts as it is drawn. A layer is as small as the clips leave it, so what is drawn into it may reach far beyond it: see
/// <see cref="ClipReach"/> for what that asks of a large rectangle, picture or particle on the graphics card.
/// </remarks>
internal sealed class ClipOutlines(DrawList list, Painter painter)
{
    // The clips entered, each with a level saved on the canvas before it, and for one drawn into a layer, where it lies.
    private readonly List<Entered> _applied = [];

    // Room for the outline of what the clips around a graphic leave of the screen.
    private readonly Vector2[] _within = new Vector2[64];

    /// <summary>Counts the layers that turned clips have been drawn into, on the canvases of frames.</summary>
    public int LayersDrawn { get; private set; }

    /// <summary>Forgets the clips entered, once the canvas has been restored to a level outside them all.</summary>
    public void Forget() => _applied.Clear();

    /// <summary>
    /// Leaves every clip entered, cutting what was drawn into the layer of each that has one to it, and so restores the canvas
    /// to the level before them all.
    /// </summary>
    public void LeaveAll()
    {
        while (_applied.Count > 0)
        {
            LeaveLast();
        }
    }

    /// <summary>Puts aside the clips entered, for drawing onto another canvas, and starts with none.</summary>
    public Entered[] Leave()
    {
        var applied = _applied.ToArray();
        _applied.Clear();
        return applied;
    }

    /// <summary>Takes back the clips put aside by <see cref="Leave"/>.</summary>
    public void Return(Entered[] applied)
    {
        _applied.Clear();
        _applied.AddRange(applied);
    }

    /// <summary>
    /// Leaves and enters as few clips as it takes to be inside this one and those above it; drawing offscreen, those outside
    /// its outermost clip are left to whoever draws its picture.
    /// </summary>
    /// <param name="isAlone">Whether one picture alone is drawn within them, which needs no layer to be cut once.</param>
    /// <param name="leavesTurned">
    /// Whether what is drawn cuts itself to the turned clips among them (see <see cref="TurnedWithin"/>): those are then
    /// entered without cutting the canvas, and entered again with their cut for whatever is drawn next.
    /// </param>
    public void MoveTo(int clip, Viewpoint view, in Offscreen offscreen, bool isAlone = false, bool leavesTurned = false)
    {
        if (!leavesTurned && FirstEntered(bare: true) is var bare and >= 0)
        {
            // Those entered uncut for a picture alone are entered again, cut, as they would have been for it.
            var innermost = _applied[^1].Clip;
            LeaveTo(bare);
            MoveTo(innermost, view, offscreen, isAlone: true);
        }
        else if (leavesTurned && FirstEntered(bare: false) is var cut and >= 0)
        {
            LeaveTo(cut);
        }

        Enter(clip, view, offscreen, isAlone, leavesTurned);
    }

    private void Enter(int clip, Viewpoint view, in Offscreen offscreen, bool isAlone, bool leavesTurned)
    {
        var canvas = painter.Canvas;
        if (clip == offscreen.OutermostClip || IsEntered(clip))
        {
            while (_applied.Count > 0 && _applied[^1].Clip != clip)
            {
                LeaveLast();
            }

            return;
        }

        var link = list.ClipAt(clip);
        Enter(link.Parent, view, offscreen, isAlone, leavesTurned);
        canvas.Save();
        var rect = link.Clip.Transform.Rect.ToSkia();
        var placement = new Placement(link.Clip.Transform, rect, view, painter.Viewport);
        placement = offscreen.IsOn ? placement.Onto(offscreen.SurfaceToPicture) : placement;
        if (!placement.IsInView || !rect.HasArea())
        {
            canvas.ClipRect(SKRect.Empty);
            _applied.Add(new Entered(clip, null, default));
            return;
        }

        canvas.SetMatrix(placement.Matrix);
        var isLayered = !placement.IsUpright && !offscreen.IsOn && !isAlone && link.Graphics > 1;
        var isBare = leavesTurned && !placement.IsUpright && !offscreen.IsOn;
        if (!isLayered && !isBare)
        {
            link.Clip.Apply(canvas, placement.IsUpright);
        }

        if (!placement.IsUpright && !offscreen.IsOn && CutBy(clip, view) is var count and >= 0)
        {
            // A turned clip is bounded by the upright box around it, however little of that the clips above leave:
            // bounded by the box around what they leave between them, the pixels outside it are spared.
            canvas.ResetMatrix();
            canvas.ClipRect(count > 0 ? BoxAround(_within.AsSpan(0, count), CoveredPicture.MarginPixels) : SKRect.Empty);
        }

        if (isLayered)
        {
            // The layer spans the pixels that the clip touches, or fewer, as the clips above leave. Where something in it
            // blends with what lies beneath, the layer starts from that, for it to blend with it as it would. Otherwise it
            // starts clear: what only covers, laid over clear pixels, cut and laid over the opaque screen, gives the same
            // pixels, and the graphics card need not wait for all that lies beneath to be drawn in order to copy it.
            canvas.ResetMatrix();
            canvas.ClipRect(SKRectI.Ceiling(placement.Matrix.MapRect(rect), outwards: true));
            LayersDrawn++;
            if (link.HasBlends)
            {
                canvas.SaveLayer(new SKCanvasSaveLayerRec { Flags = SKCanvasSaveLayerRecFlags.InitializeWithPrevious });
            }
            else
            {
                canvas.SaveLayer();
            }
        }

        _applied.Add(new Entered(clip, isLayered ? link.Clip : null, placement.Matrix, !placement.IsUpright && !offscreen.IsOn, isBare));
    }

    /// <summary>
    /// The pixels of the screen that the turned clips among a clip and those above it leave, as a convex outline, for a
    /// picture drawn alone within them that cuts itself to it. Null where none of them is turned, where one is drawn into a
    /// layer, has rounded corners or a slant, or is seen in perspective, or where the canvas is that of a picture.
    /// </summary>
    public Vector2[]? TurnedWithin(int clip, Viewpoint view, in Offscreen offscreen)
    {
        if (offscreen.IsOn)
        {
            return null;
        }

        Vector2[]? turned = null;
        for (; clip != DrawList.None; clip = list.ClipAt(clip).Parent)
        {
            var shape = list.ClipAt(clip).Clip;
            var bounds = shape.Transform.Rect.ToSkia();
            var placement = new Placement(shape.Transform, bounds, view, painter.Viewport);
            if (!placement.IsInView || !bounds.HasArea() || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0)
            {
                return null;
            }

            if (placement.IsUpright)
            {
                continue;
            }

            if (shape.Corners != default || shape.Slant != default || IsLayered(clip))
            {
                return null;
            }

            var corners = new Vector2[4];
            Corners(placement.Matrix, bounds, corners);
            turned = turned is null ? corners : Polygons.Cut(turned, corners);
        }

        return turned;
    }

    /// <summary>
    /// The pixels of the screen that a clip and those above it leave, as a convex outline: their rectangles as they lie,
    /// taken whole where their corners are rounded, so that the outline may hold a little more than they leave. Null where a
    /// clip is slanted or seen in perspective.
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

    private bool IsLayered(int clip)
    {
        foreach (var entered in _applied)
        {
            if (entered.Clip == clip && entered.Layered is not null)
            {
                return true;
            }
        }

        return false;
    }

    // The first of those entered that is turned and entered uncut, or cut, as asked; -1 if none.
    private int FirstEntered(bool bare)
    {
        for (var i = 0; i < _applied.Count; i++)
        {
            if (_applied[i] is { IsTurned: true, Layered: null } entered && entered.IsBare == bare)
            {
                return i;
            }
        }

        return -1;
    }

    // Leaves the clips entered until only as many as given are left.
    private void LeaveTo(int count)
    {
        while (_applied.Count > count)
        {
            LeaveLast();
        }
    }

    private bool IsEntered(int clip)
    {
        foreach (var entered in _applied)
        {
            if (entered.Clip == clip)
            {
                return true;
            }
        }

        return false;
    }

    // Leaves the innermost clip entered, cutting what was drawn into its layer, if it has one, to it.
    private void LeaveLast()
    {
        var canvas = painter.Canvas;
        var (_, layered, matrix, _, _) = _applied[^1];
        _applied.RemoveAt(_applied.Count - 1);
        if (layered is not null)
        {
            canvas.SetMatrix(matrix);
            layered.CutOutside(canvas, painter.IsAccelerated);
            canvas.Restore();
        }

        canvas.Restore();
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

/// <summary>
/// A clip entered on a canvas; one whose graphics are drawn into a layer of their own has it, and where it lies. One turned
/// on the screen may be entered bare, without cutting the canvas, for a picture that cuts itself to it.
/// </summary>
internal readonly record struct Entered(int Clip, RectClip? Layered, SKMatrix Matrix, bool IsTurned = false, bool IsBare = false);
