using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws what lies below snapshots from the pictures they keep: a held one's, taken at the size shown or at its largest; one
/// taken ahead, while what it shows is at rest; and the runs of still graphics below one that follows changes. A shade right
/// after a picture may be drawn with it, in the same pass.
/// </summary>
internal sealed class SnapshotDrawing(FramePainting painting, FrameNotes notes, ScreenCovers covers, StillRuns runs, ApartFromPicture apart,
    SnapshotTaking taking) : PictureWork(painting, notes)
{
    // How much larger than its picture a snapshot taken at its largest may be shown before it is drawn as it is instead.
    private const float LargestOverrun = 0.01f;

    // Pixels around a shade and what is left apart from a picture, for their smoothed edges and the shade's soft ends.
    private const float ShadeMargin = 2;

    private static readonly SKPaint PicturePaint = new() { IsAntialias = false };

    // How many of the items after the snapshot just drawn were drawn with its picture.
    private int _laidOver;

    /// <summary>
    /// Draws the snapshot at an item of the frame, and what lies below it, from a picture where it can, and keeps in
    /// <paramref name="ahead"/> the first snapshot due for a picture taken ahead. Tells the last item that it drew: the
    /// snapshot's own when what lies below it is still to be drawn as it is.
    /// </summary>
    public int Draw(ReadOnlySpan<DrawItem> items, int at, Snapshot snapshot, ref int ahead)
    {
        // What a held snapshot shows is drawn from its picture, unless it is faded: each piece then fades on its own. What
        // lies offstage stays off the screen however its snapshot draws it, only pictured ahead.
        ref readonly var item = ref items[at];
        _laidOver = 0;
        return snapshot.Below is var (start, end)
            && (snapshot.IsOffstage ? SeeAhead(items, snapshot, start, end, at, ref ahead)
                : snapshot.IsHeld ? item.Alpha >= 1 && TryDrawSnapshot(item, snapshot, items[start..end], at, items[end..])
                : snapshot.FollowsChanges ? DrawFollowing(item, snapshot, items[start..end])
                : SeeAhead(items, snapshot, start, end, at, ref ahead))
            ? end - 1 + _laidOver
            : at;
    }

    /// <summary>
    /// Draws a held snapshot from its picture, taking that first if it has none that fits. False when it cannot stand in for
    /// what it shows, which is then drawn as it is.
    /// </summary>
    private bool TryDrawSnapshot(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int at, ReadOnlySpan<DrawItem> after)
    {
        // What changed in the frame it came to be held in is not in a picture taken ahead.
        var look = _looks.AtRest(item, snapshot, below);
        if (snapshot.TakesAhead && snapshot.IsNewlyHeld())
        {
            snapshot.IsDueAhead(look, _painter.Surface, isMisplaced: false);
        }

        // A picture of anything other than what lies below now is stale: the change shows in this frame, drawn as it is.
        // So is one that leaves out too little: something in it has begun to change by itself, or lies over what flies apart.
        if (snapshot.HasPicture && (!snapshot.Shows(look) || !apart.StillHolds(below, snapshot)))
        {
            snapshot.Forget();
        }

        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, _list.ViewOf(item), _painter.Viewport);
        if (!placement.IsInView || !rect.HasArea() || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0)
        {
            return false;
        }

        if (snapshot.LargestScale > 0)
        {
            return TryDrawScaledDown(item, snapshot, placement, rect, below, at);
        }

        // While it grows or shrinks it would be taken in every frame, so it is taken once it keeps its size; and once more
        // when it comes to rest, if the pictures in it were still settling or it was taken elsewhere.
        var (isStill, isSteady) = snapshot.See(placement);
        var fits = snapshot.Fits(_painter.Surface, placement);
        var isDue = (fits ? isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)) : isSteady) && _budget.MayTake;
        // A turned one with no picture that fits, as a leaf's back in the first frame of a turn, is taken within the frame
        // and drawn from: the page and all on it drawn as it is, smoothed into a layer cut to its turned clip, and then once
        // more into the picture after the frame, cost more than the wait for the picture.
        if (isDue && _budget.TakesAfterFrame && (fits || placement.IsUpright))
        {
            _budget.TakeAfterFrame(at);
            isDue = false;
        }

        if (isDue ? !taking.TryTake(item, snapshot, placement, rect, below) : !fits)
        {
            return false;
        }

        // All but lying on the pixels, as a leaf does at the end of a turn, the picture would show the page softer than it is
        // for as long as it moves or stays turned by a hair: it is drawn as it is, until it comes to rest on the pixels. A
        // still upright picture between pixels is taken again in the next frame, and stands in meanwhile. Cut all round by
        // turned clips, it steps along no pixels at its edges, and only a hair's turn over its length softens it.
        if (snapshot.IsSoftenedNearPixels(placement) && !(isStill && placement.IsUpright)
            && (ShowsItsEdges(item, snapshot, placement) || snapshot.IsSoftenedNearPixels(placement, showsItsEdges: false)))
        {
            return false;
        }

        // A picture taken elsewhere or while the pictures in it settled stands in for one frame, for the one due in the next;
        // if that is not taken then, what it shows is drawn as it is until it is. One taken turned does not stand in upright:
        // it shows the art on it where the turned page laid it, between pixels, and not on whole pixels as upright art at rest
        // is laid, in this frame and in the next drawn from the picture due.
        if (isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)))
        {
            if (snapshot.HasStoodIn || (placement.IsUpright && !snapshot.IsTakenUpright))
            {
                return false;
            }

            snapshot.HasStoodIn = true;
            NoteStandIn(snapshot, placement, below);
        }

        // What changes by itself is drawn over the picture as it now is.
        DrawPicture(item, snapshot, placement, below, at, after);
        return true;
    }

    /// <summary>
    /// Whether the edges of a snapshot's picture would be seen where it is drawn: they are not where turned clips, which
    /// smooth their own edges, leave of the screen only what lies within its rectangle, as a leaf's clip leaves of it.
    /// </summary>
    private bool ShowsItsEdges(in DrawItem item, Snapshot snapshot, in Placement placement)
    {
        var view = _list.ViewOf(item);
        if (_clips.TurnedWithin(item.Context.Clip, view, _drawing.Offscreen) is not { Length: >= 3 }
            || _clips.PixelsWithin(item.Context.Clip, view) is not { Length: >= 3 } within)
        {
            return true;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        ClipOutlines.Corners(placement.Matrix, snapshot.Transform.Rect.ToSkia(), corners);
        return !Polygons.Contains(corners, within);
    }

    // Taken at its largest, the picture serves every smaller size, so that what flies and shrinks is not taken in every frame.
    private bool TryDrawScaledDown(in DrawItem item, Snapshot snapshot, in Placement placement, SKRect rect, ReadOnlySpan<DrawItem> below, int at)
    {
        var pixelScale = snapshot.LargestScale * _painter.Viewport.Height / Canvas.Height;
        var (shown, largest) = (placement.PixelScale * (1 - LargestOverrun), new Vector2(pixelScale));
        if (shown.X > largest.X || shown.Y > largest.Y)
        {
            return false;
        }

        // A frame that is not shown live is one at rest. At rest, a picture that would show it softer than it is, smaller,
        // turned or between pixels, is not drawn from: it stands in only while the card moves.
        var isExact = placement.IsUpright && shown.X * (1 + (2 * LargestOverrun)) >= largest.X && shown.Y * (1 + (2 * LargestOverrun)) >= largest.Y
            && (!snapshot.HasPicture || snapshot.LiesOnPixels(placement));
        if ((!Renderer.IsLive || snapshot.See(placement).IsStill) && (snapshot.IsLiveAtRest || !isExact))
        {
            return false;
        }

        var look = _looks.AtRest(item, snapshot, below);
        var keepsLook = snapshot.KeepsLook(look);
        if (!snapshot.HasPictureOf(look, _painter.Surface, pixelScale))
        {
            // What keeps changing is drawn as it is until it rests; a frame that is not shown takes its picture at once.
            if (Renderer.IsLive && !keepsLook)
            {
                return false;
            }

            var pixels = rect.Width * largest.X * rect.Height * largest.Y;
            if (_budget.MayTakeCard(pixels) && _budget.TakesAfterFrame)
            {
                _budget.TakeCardAfterFrame(at, pixels);
                return false;
            }

            if (!_budget.MayTakeCard(pixels) || !taking.TryTake(item, snapshot, placement, rect, below, largest))
            {
                return false;
            }

            // The look it keeps leaves aside what the new picture leaves apart.
            snapshot.Took(_looks.AtRest(item, snapshot, below));
        }

        // In flight, a picture of another size or between pixels stands in for one frame in a row at most: the card is then
        // drawn as it is, until it lies where its picture shows it exactly or its picture is taken again.
        var standsIn = !isExact || !snapshot.LiesOnPixels(placement);
        if (standsIn && snapshot.HasStoodIn)
        {
            return false;
        }

        _drawing.DrawGuarded(item);
        _drawing.DrawApart(below, snapshot);
        snapshot.HasStoodIn = standsIn;
        if (standsIn)
        {
            NoteStandIn(snapshot, placement, below);
        }

        return true;
    }

    /// <summary>
    /// Notes how what lies below a snapshot that takes its picture ahead looks at rest, and keeps the first one in the list
    /// that is due for a picture, to be taken once the frame is drawn if it took no other. True when what lies below is
    /// left off the screen, or drawn from a picture taken ahead that shows it as it is.
    /// </summary>
    private bool SeeAhead(ReadOnlySpan<DrawItem> items, Snapshot snapshot, int start, int end, int at, ref int ahead)
    {
        ref readonly var item = ref items[at];
        var below = items[start..end];
        if (!snapshot.TakesAhead)
        {
            return snapshot.IsOffstage;
        }

        var look = _looks.AtRest(item, snapshot, below);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, _list.ViewOf(item), _painter.Viewport);

        // A picture taken offstage elsewhere is taken again where it is shown, once it keeps still there, so that it lies on
        // the screen's pixels; while it moves, as a book flying in, it is drawn as it is. One that was held while its object
        // moved, as a leaf's is while it turns, is taken again in the frame that lets it go, and drawn from: let go, it has
        // come to where it is put, and it would be drawn as it is for two frames more, the page and all on it, before it
        // counted as keeping still there and its picture were taken. It is taken within the frame, though a shown frame
        // otherwise puts its pictures off until it is drawn (a draw from a picture made earlier in the frame waits for what
        // came before it): drawing the page and all on it as it is costs more than that wait. Drawn from in this frame, the
        // new picture is what the screen then shows of the page, and the next frame, drawing from it again, need not draw the
        // page anew; if it is not drawn from after all, the next frame does.
        var isShown = !snapshot.IsOffstage && placement is { IsInView: true, IsUpright: true } && rect.HasArea();
        var isTaken = snapshot.IsNewlyLetGo() && isShown && snapshot.HasPicture && !snapshot.LiesOnPixels(placement) && item.Alpha >= 1
            && _budget.MayTake && taking.TryTake(item, snapshot, placement, rect, below, isAtRest: true, isShownNow: true);
        if (isTaken)
        {
            snapshot.KeptAhead();
            look = _looks.AtRest(item, snapshot, below);
        }

        var isMisplaced = isShown && snapshot.HasPicture && snapshot.See(placement).IsStill && !snapshot.LiesOnPixels(placement);
        // One with no picture goes before one whose picture is taken again: while the pictures that the other stood in for
        // are being made, it would take the frames that this one waits for.
        if (snapshot.IsDueAhead(look, _painter.Surface, isMisplaced)
            && (ahead < 0 || (!snapshot.HasPicture && ((Snapshot)items[ahead].Graphic).HasPicture)))
        {
            ahead = at;
        }

        if (snapshot.IsOffstage)
        {
            return true;
        }

        var isDrawn = isShown && TryDrawAtRest(item, snapshot, placement, below, look, at);
        if (isTaken && !isDrawn)
        {
            taking.NoteNotShown(below);
        }

        return isDrawn;
    }

    /// <summary>
    /// Draws what lies below a snapshot at rest from the picture taken ahead, when that shows it pixel on pixel as it now
    /// looks, with what changes by itself drawn over it: a page that keeps still is then filled once instead of piece by
    /// piece. False when it leaves out too little: something there has begun to change by itself since it was taken, or lies
    /// over what flies apart; the picture is then stale, let go, and taken anew.
    /// </summary>
    private bool TryDrawAtRest(in DrawItem item, Snapshot snapshot, in Placement placement, ReadOnlySpan<DrawItem> below, int look,
        int at)
    {
        if (item.Alpha < 1 || !snapshot.IsSettled || !snapshot.HasPictureOf(look, _painter.Surface) || !snapshot.Fits(_painter.Surface, placement)
            || !snapshot.LiesOnPixels(placement))
        {
            return false;
        }

        if (!apart.StillHolds(below, snapshot))
        {
            snapshot.Forget();
            return false;
        }

        DrawPicture(item, snapshot, placement, below, at);
        return true;
    }

    /// <summary>
    /// Draws a snapshot from its picture within the clips above it, and over it what the picture leaves apart. A shade that
    /// comes next may be drawn with the picture, in the same pass (see <see cref="ShadeOver"/>).
    /// </summary>
    private void DrawPicture(in DrawItem item, Snapshot snapshot, in Placement placement, ReadOnlySpan<DrawItem> below, int at,
        ReadOnlySpan<DrawItem> after = default)
    {
        var view = _list.ViewOf(item);
        snapshot.ShownWithin = _clips.PixelsWithin(item.Context.Clip, view);
        snapshot.Hidden = covers.After(at);
        var isAlone = snapshot.Apart.Count == 0;
        Placement shade = default;
        var over = after.Length > 0 ? ShadeOver(item, snapshot, after[0], out shade) : null;
        var notShaded = over is not null && !isAlone ? ApartUnderShade(below, snapshot, Corners(shade.Matrix, after[0].Graphic.PaintBounds)) : null;
        if (notShaded is { Count: 0 })
        {
            over = null;
        }

        (snapshot.Over, snapshot.NotShaded) = (over, notShaded);
        snapshot.TurnedWithin = CutsItselfTo(item, snapshot);
        if (snapshot.TurnedWithin is not null)
        {
            _counts.NoteCutAsDrawn();
        }

        _drawing.DrawGuarded(item);

        // Drawn, the picture let go of the shade.
        if (over is not null && snapshot.Over is null)
        {
            after[0].Graphic.LastMatrix = shade.Matrix;
            _laidOver = 1;
            _counts.NoteShadeLaidOver();
        }

        var isLaid = over is not null && snapshot.Over is null;
        (snapshot.ShownWithin, snapshot.Over, snapshot.Hidden, snapshot.NotShaded, snapshot.TurnedWithin) = (null, null, null, null, null);
        _drawing.NoteShownInPicture(below, snapshot, snapshot.IsSettled && snapshot.LiesOnPixels(placement));
        _drawing.DrawApart(below, snapshot);

        // Where what is left apart lies under the shade, the shade is drawn over it, there only.
        if (isLaid && notShaded is { Count: > 0 })
        {
            DrawWithin(after[0], notShaded);
        }
    }

    /// <summary>
    /// The outline of what the turned clips above a snapshot leave, where its picture is drawn on the graphics card through
    /// them without their cut, cutting itself to them (see <see cref="Snapshot.TurnedWithin"/>); null where they cut it.
    /// Only a solid picture cuts itself: its inside and the band along the edges meet in a strip drawn twice, which only
    /// opaque pixels survive unchanged.
    /// </summary>
    private Vector2[]? CutsItselfTo(in DrawItem item, Snapshot snapshot)
    {
        if (!_painter.IsAccelerated || !snapshot.IsSolid || snapshot.ShownWithin is not { Length: >= 3 })
        {
            return null;
        }

        return _clips.TurnedWithin(item.Context.Clip, _list.ViewOf(item), _drawing.Offscreen) is { Length: >= 3 } turned ? turned : null;
    }

    // Draws an item as it is within rectangles of whole pixels of the screen, each on its own, where the clips above it leave.
    private void DrawWithin(in DrawItem item, List<SKRectI> rects)
    {
        var canvas = _painter.Canvas;
        _clips.MoveTo(item.Context.Clip, _list.ViewOf(item), _drawing.Offscreen);
        foreach (var rect in rects)
        {
            var level = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: false);
            _drawing.DrawGuarded(item);
            canvas.RestoreToCount(level);
        }
    }

    /// <summary>
    /// Where what a snapshot's picture leaves apart, drawn over it after the picture, may paint any of the pixels that a
    /// shade laid with the picture paints: there the shade must come after it, so it is not laid there, and is drawn over it
    /// within those rectangles of whole pixels alone. Elsewhere the shade darkens the same pixels whether it is laid before
    /// them or drawn after. Empty when the shade cannot be laid at all; null when it is laid everywhere.
    /// </summary>
    private List<SKRectI>? ApartUnderShade(ReadOnlySpan<DrawItem> below, Snapshot snapshot, Vector2[] shaded)
    {
        shaded = Polygons.Grown(shaded, ShadeMargin);
        List<SKRectI>? met = null;
        foreach (ref readonly var each in below)
        {
            if (!snapshot.Apart.Contains(each.Graphic))
            {
                continue;
            }

            // A snapshot left apart draws what it holds; its own rectangle does not bound that. What is out of view paints nothing.
            if (each.Graphic is Snapshot)
            {
                return [];
            }

            if (_drawing.OnScreen(new ReadOnlySpan<DrawItem>(in each)) is not { IsEmpty: false } pixels)
            {
                continue;
            }

            pixels.Inflate(ShadeMargin, ShadeMargin);
            if (Polygons.Cut(shaded, Corners(SKMatrix.Identity, pixels)) is { Length: >= 3 } cut && Polygons.Area(cut) > 0)
            {
                AddApart(met ??= [], SKRectI.Ceiling(pixels, outwards: true));
            }
        }

        return met;
    }

    // Adds a rectangle to others that do not overlap, joined with each that it overlaps into the box around them, so that
    // what is drawn within each of them is drawn once.
    private static void AddApart(List<SKRectI> rects, SKRectI rect)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].IntersectsWith(rect))
            {
                rect = SKRectI.Union(rect, rects[i]);
                rects.RemoveAt(i);
                i = -1;
            }
        }

        rects.Add(rect);
    }

    private static Vector2[] Corners(SKMatrix matrix, SKRect rect)
    {
        Vector2 Corner(float x, float y) => matrix.MapPoint(x, y) is var point ? new(point.X, point.Y) : default;
        return [Corner(rect.Left, rect.Top), Corner(rect.Right, rect.Top), Corner(rect.Right, rect.Bottom), Corner(rect.Left, rect.Bottom)];
    }

    /// <summary>
    /// The item drawn right after a snapshot, laid to draw it in the same pass as the picture: so where it is a plain
    /// shade in the same clips, and the picture covers all that those leave, the shade spanning all of it but beyond its
    /// gradient's ends. A shade over a picture is then the same as the shade over the picture over what lay below, which is
    /// how blending works, and the page's pixels are filled once; only in the pixels along a smoothed clip's edge does the
    /// shade no longer darken what shows there beside the page. Null when the item does not qualify.
    /// </summary>
    private LaidShade? ShadeOver(in DrawItem item, Snapshot snapshot, in DrawItem next, out Placement placement)
    {
        placement = default;
        var view = _list.ViewOf(item);
        if (snapshot.ShownWithin is not { Length: >= 3 } within || _drawing.Offscreen.IsOn || next.Graphic is not Shape { IsPlainShade: true } shade
            || next.Context.Clip != item.Context.Clip || next.Context.IsOffstage || next.Alpha < Renderer.FaintestAlpha || _list.ViewOf(next) != view)
        {
            return null;
        }

        placement = new Placement(shade.Transform, shade.PaintBounds, view, _painter.Viewport);
        var pictured = new Placement(snapshot.Transform, snapshot.Transform.Rect.ToSkia(), view, _painter.Viewport);
        return placement.IsInView && placement.Matrix.Persp0 == 0 && placement.Matrix.Persp1 == 0 && snapshot.Covers(pictured.Matrix, within)
            ? shade.LaidWithin(placement, next.Alpha, within)
            : null;
    }

    /// <summary>
    /// Draws what lies below a snapshot that follows changes: each run of graphics that have kept still from its picture,
    /// taken if there is none yet, and the rest as it is. What moves is drawn after the still graphics that follow it in the
    /// run, as long as none of them covers any of its pixels, so that it breaks no run in two. False when it cannot stand in
    /// for them in this frame.
    /// </summary>
    private bool DrawFollowing(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below)
    {
        runs.Watch(snapshot, below);
        var start = -1;
        for (var i = 0; i < below.Length; i++)
        {
            if (runs.IsStill(i) && start >= 0 && runs.CoversMovingSince(start, i))
            {
                DrawRun(item, snapshot, below, start, i);
                start = -1;
            }

            if (runs.IsStill(i) && start < 0)
            {
                start = i;
            }
            else if (start < 0)
            {
                _drawing.DrawLive(below[i]);
            }
        }

        if (start >= 0)
        {
            DrawRun(item, snapshot, below, start, below.Length);
        }

        snapshot.EndWatch(below.Length);
        return true;
    }

    // Draws the still graphics from the start up to the end, from their picture, and then those that move among them.
    private void DrawRun(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int start, int end)
    {
        var run = below[start..end];
        var hash = runs.LooksOf(snapshot, start, end, out var stills);
        var kept = stills < StillRuns.ShortestRun ? -1 : snapshot.FindRun(start, end, hash, _painter.Surface);
        // A run is drawn from its picture in the frame that takes it. On a driver that draws on the CPU behind a queue that
        // draw waits until all that was sent before it is drawn: the frame before this one while the driver is still at it,
        // and what this frame drew before, all of the screen in a frame drawn whole. In the frames after the desk zoomed back,
        // as it settled, that held the frames that took a run up by 6-22 ms. The run is then drawn as it is, and taken in a
        // frame that finds the driver done with the one before and draws only what changed.
        var isDue = stills >= StillRuns.ShortestRun && kept < 0 && snapshot.HasKeptTogether(start, end, hash)
            && !Renderer.IsDriverBehind && !(Renderer.WaitsForPicturesDrawnInTheFrame && _damage.IsWhole);
        if (isDue && _budget.MayTake && taking.TakeRun(item, run, start) is { } taken)
        {
            snapshot.KeepRun(taken with { Start = start, End = end, Looks = hash });
            foreach (ref readonly var each in run)
            {
                _damage.NoteIncomplete(each.Graphic);
            }

            kept = snapshot.FindRun(start, end, hash, _painter.Surface);
        }

        if (kept < 0)
        {
            _drawing.DrawAll(below, start, end, isStill: true);
        }
        else if (snapshot.RunAt(kept) is { Image: { } image, Pieces: var pieces, Places: var places })
        {
            // Only the pixels that the graphics cover are drawn, each once, in one call.
            _clips.MoveTo(item.Context.Clip, _list.ViewOf(item), _drawing.Offscreen, isAlone: true);
            _painter.Canvas.SetMatrix(_drawing.Offscreen.SurfaceToPicture);
            _painter.Canvas.DrawAtlas(image, pieces, places, Renderer.Exact, PicturePaint);
        }

        _drawing.DrawAll(below, start, end, isStill: false);
    }

    /// <summary>
    /// Notes that a snapshot's picture stood in for what lies below it, which is drawn again in the next frame: the next
    /// frame, drawn as it is or from a picture taken anew, must show all of it even where nothing moves.
    /// </summary>
    private void NoteStandIn(Snapshot snapshot, in Placement placement, ReadOnlySpan<DrawItem> below)
    {
        var was = _counts.Now;
        _counts.NoteStandIn();
        _counts.NoteShortfall(was, $"the picture kept of {snapshot.Description}");
        var outlines = _drawing.Outlines(below);
        outlines.Add(ItemDrawing.Outline(placement.Matrix, snapshot.Transform.Rect.ToSkia()));
        _counts.NoteStandInsWithin(was, outlines);
        foreach (ref readonly var each in below)
        {
            _damage.NoteIncomplete(each.Graphic);
        }
    }
}
