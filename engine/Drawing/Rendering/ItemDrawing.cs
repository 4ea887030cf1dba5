using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws the items of a frame one by one, onto the screen's surface or into a picture being taken, each within its clips;
/// a graphic that fails is reported and drawn no more.
/// </summary>
internal sealed class ItemDrawing(DrawList list, Painter painter, ClipOutlines clips, Damage damage, PictureCounts counts, StillRuns runs,
    LaterCovers? later = null, ScreenCovers? screen = null)
{
    // Filled in bands only where the upright covers hide at least this share of what it may fill, and in no more bands. Each
    // band is a draw of its own, which costs the frame's thread about what filling this many pixels more costs the drawing:
    // a cover that hides less of it than two bands' worth is left out.
    private const float LeastHidden = 0.2f;
    private const int MostBands = 8;
    private const int PixelsPerBand = 16384;

    // The whole pixels that the upright covers drawn later hide, while the item being drawn may leave them out, and those that
    // the turned ones hide too; and the bands of the screen that they leave.
    private readonly List<SKRectI> _hidden = [];
    private readonly List<SKRectI> _within = [];
    private readonly List<SKRectI> _largest = [];
    private readonly List<SKRectI> _bands = [];
    private bool _isCut;

    /// <summary>Where the picture being drawn into lies, if one is.</summary>
    public Offscreen Offscreen { get; private set; } = Offscreen.None;

    /// <summary>
    /// Whether it draws once the frame is shown, into pictures: what it draws then leaves each graphic noted as the frame
    /// showed it.
    /// </summary>
    public bool IsAfterFrame { get; set; }

    /// <summary>Draws an item; one that fails is disabled, as it would fail again in every frame, and reported.</summary>
    public void DrawGuarded(in DrawItem item)
    {
        try
        {
            Draw(item);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            item.Graphic.Enabled = false;
            Log.Report(exception);
        }
    }

    /// <summary>
    /// Draws the item at a place in the frame's items, and tells the last one drawn: the next one too, where that is a plain
    /// picture right over this one on the same rectangle, which the painter lays in the same pass.
    /// </summary>
    /// <remarks>
    /// Where the pass fails, the two are drawn apart, each guarded on its own: only the one at fault is disabled, and the
    /// other goes on showing. Where both draw well apart, the fault lies in the pass itself: it is told, and the lower one is
    /// painted apart from then on rather than failing again in every frame.
    /// </remarks>
    public int DrawGuarded(ReadOnlySpan<DrawItem> items, int at)
    {
        painter.HiddenUnder = HiddenByNext(items, at);
        painter.CoveredLater = CoveredAfter(at);
        _isCut = FindHidden(at);
        try
        {
            return DrawGuardedAt(items, at);
        }
        finally
        {
            (painter.HiddenUnder, painter.CoveredLater, _isCut) = (null, null, false);
        }
    }

    /// <summary>
    /// Draws the item at a place in the frame's items alone, though what covers it later may be left out; one that fails is
    /// disabled and reported.
    /// </summary>
    public void DrawGuardedAlone(ReadOnlySpan<DrawItem> items, int at)
    {
        _isCut = FindHidden(at);
        try
        {
            DrawGuarded(items[at]);
        }
        finally
        {
            _isCut = false;
        }
    }

    // Notes the whole pixels that upright covers drawn after an item hide, and those that the turned ones do too: none in a
    // fresh frame or a picture being taken.
    private bool FindHidden(int at)
    {
        _hidden.Clear();
        _within.Clear();
        if (painter.IsFresh || Offscreen.IsOn)
        {
            return false;
        }

        later?.PixelsAfter(at, _hidden);
        screen?.PixelsAfter(at, _hidden);
        later?.WithinAfter(at, _within);
        screen?.WithinAfter(at, _within);
        return _hidden.Count > 0 || _within.Count > 0;
    }

    /// <summary>
    /// What the picture right after a shape hides of it, where both are laid on the same turned map at full strength and the
    /// picture is drawn next within the same clips; null otherwise, and in a frame that is fresh or a picture being taken.
    /// </summary>
    private HiddenCore? HiddenByNext(ReadOnlySpan<DrawItem> items, int at)
    {
        if (painter.IsFresh || Offscreen.IsOn || at + 1 >= items.Length)
        {
            return null;
        }

        ref readonly var item = ref items[at];
        ref readonly var next = ref items[at + 1];
        if (item.Graphic is not Shape shape || next.Graphic is not Picture { Blend: Blend.Normal } picture || item.Context != next.Context
            || next.Alpha < Renderer.OpaqueAlpha || shape.PlainBody(item.Alpha) is null)
        {
            return null;
        }

        var (bounds, pictureBounds) = (shape.PaintBounds, picture.PaintBounds);
        if (!bounds.HasArea() || !pictureBounds.HasArea())
        {
            return null;
        }

        var view = list.ViewOf(item);
        var (placement, picturePlacement) = (OnScreen(item, bounds, view), OnScreen(next, pictureBounds, view));
        return placement.IsInView && picturePlacement.IsInView && IsAlike(placement.Matrix, picturePlacement.Matrix)
            ? picture.HiddenWithin(picturePlacement)
            : null;
    }

    // What opaque pictures drawn after an item hide, which it may leave out: none in a fresh frame or a picture being taken.
    private List<Vector2[]>? CoveredAfter(int at) => painter.IsFresh || Offscreen.IsOn ? null : later?.After(at);

    // Two maps that lay a rectangle the same, but for rounding noise far under a pixel.
    private static bool IsAlike(SKMatrix one, SKMatrix other) =>
        one.Persp0 == 0 && one.Persp1 == 0 && other.Persp0 == 0 && other.Persp1 == 0 && one.Persp2 == other.Persp2
        && MathF.Abs(one.ScaleX - other.ScaleX) < 1e-5f && MathF.Abs(one.SkewX - other.SkewX) < 1e-5f
        && MathF.Abs(one.SkewY - other.SkewY) < 1e-5f && MathF.Abs(one.ScaleY - other.ScaleY) < 1e-5f
        && MathF.Abs(one.TransX - other.TransX) < 1e-3f && MathF.Abs(one.TransY - other.TransY) < 1e-3f;

    private int DrawGuardedAt(ReadOnlySpan<DrawItem> items, int at)
    {
        try
        {
            if (TryDrawTogether(items, at))
            {
                return at + 1;
            }
        }
        catch (Exception exception)
        {
            DrawGuarded(items[at]);

            // What covers the lower one may be the upper one itself.
            _isCut = false;
            DrawGuarded(items[at + 1]);
            if (items[at].Graphic is Picture { Enabled: true } under && items[at + 1].Graphic.Enabled)
            {
                under.IsPaintedApart = true;
                Log.Report(exception);
            }

            return at + 1;
        }

        DrawGuarded(items[at]);
        return at;
    }

    private bool TryDrawTogether(ReadOnlySpan<DrawItem> items, int at)
    {
        if (painter.IsFresh || Offscreen.IsOn || at + 1 >= items.Length)
        {
            return false;
        }

        ref readonly var item = ref items[at];
        ref readonly var next = ref items[at + 1];
        var bounds = item.Graphic.PaintBounds;
        if (item.Graphic is not Picture { IsPaintedApart: false } under || next.Graphic is not Picture over || item.Context != next.Context
            || item.Alpha < Renderer.OpaqueAlpha || next.Alpha < Renderer.OpaqueAlpha || !bounds.HasArea() || over.PaintBounds != bounds)
        {
            return false;
        }

        var view = list.ViewOf(item);
        var placement = OnScreen(item, bounds, view);
        if (!placement.IsInView || OnScreen(next, bounds, view).Matrix != placement.Matrix)
        {
            return false;
        }

        clips.MoveTo(item.Context.Clip, view, Offscreen, isAlone: false, leavesTurned: false);
        painter.Canvas.SetMatrix(placement.Matrix);
        if (painter.Canvas.QuickReject(bounds))
        {
            return true;
        }

        var was = counts.Now;
        painter.CoveredLater = CoveredAfter(at + 1);
        if (!painter.PaintTogether(under, over, placement, item.Alpha, !IsAfterFrame))
        {
            painter.CoveredLater = CoveredAfter(at);
            return false;
        }

        counts.NotePaintedTogether();
        NoteShortfall(was, placement.Matrix, bounds, under, over);

        return true;
    }

    private void Draw(in DrawItem item)
    {
        var bounds = item.Graphic.PaintBounds;
        if (!bounds.HasArea())
        {
            return;
        }

        var view = list.ViewOf(item);
        var onScreen = OnScreen(item, bounds, view);
        var placement = Offscreen.IsOn ? onScreen.Onto(Offscreen.SurfaceToPicture) : onScreen;
        if (placement.IsInView)
        {
            // A snapshot drawn here is drawn from its picture, in one draw.
            clips.MoveTo(item.Context.Clip, view, Offscreen, isAlone: item.Graphic is Snapshot,
                leavesTurned: item.Graphic is Snapshot { TurnedWithin: not null });
            painter.Canvas.SetMatrix(placement.Matrix);
            var was = counts.Now;
            if (!painter.Canvas.QuickReject(bounds))
            {
                var shown = placement.Matrix.MapRect(bounds);
                if (_isCut && placement.IsUpright && IsCutExactly(item.Graphic) && FindBands(shown, _hidden))
                {
                    PaintInBands(item, placement, onScreen.Matrix);
                }
                else if (_isCut && IsTurnedCutExactly(item.Graphic, placement)
                         && placement.Matrix.MapRect(item.Graphic.Transform.Rect.ToSkia()) is var body && FindBands(body, Largest(_within, body)))
                {
                    // The darkening of a card under the card laid over it, both turned, is left out under the upper one.
                    PaintBodyInBands(item, placement, onScreen.Matrix);
                }
                else
                {
                    painter.Paint(item.Graphic, placement, item.Alpha, onScreen.Matrix, Offscreen.IsAtRest, !IsAfterFrame);
                }
            }

            if (!painter.IsFresh)
            {
                NoteShortfall(was, onScreen.Matrix, bounds, item.Graphic);
            }
        }
    }

    /// <summary>
    /// Whether a graphic drawn within a band of whole pixels fills each pixel there as it would drawn whole: a plate or a
    /// picture on a graphics card, whose every pixel is shaded on its own. On the CPU a smoothed curve or slant is laid by
    /// walking its edges from where the clip begins, which moves the light of a pixel along them by a level now and then.
    /// </summary>
    private bool IsCutExactly(Graphic graphic) => graphic switch
    {
        Shape shape => painter.IsAccelerated
            || (shape is { Kind: ShapeKind.Rectangle, Corners: var corners, Slant: var slant, Stroke.IsVisible: false } && corners == default && slant == default),
        Picture picture => painter.IsAccelerated || picture.Corners == default,
        _ => false,
    };

    /// <summary>
    /// Whether a turned shape fills each pixel of its body within a band of whole pixels as it would filled whole: on a
    /// graphics card, which shades every pixel on its own. On the CPU its smoothed edges are laid from where the clip begins,
    /// and come out a level apart here and there, so there it is filled whole. A turned picture leaves out by itself what
    /// the covers hide of it, and so does a soft shadow.
    /// </summary>
    private bool IsTurnedCutExactly(Graphic graphic, in Placement placement) =>
        graphic is Shape && painter.IsAccelerated && !placement.IsUpright;

    /// <summary>
    /// Paints a shape once, its body filled only within the bands that the covers leave and its shadow and stroke whole: each
    /// band is a draw of its own, and the shadow's slices would be drawn again in every one.
    /// </summary>
    private void PaintBodyInBands(in DrawItem item, in Placement placement, SKMatrix onScreen)
    {
        painter.BodyBands = _bands;
        try
        {
            painter.Paint(item.Graphic, placement, item.Alpha, onScreen, Offscreen.IsAtRest, !IsAfterFrame);
        }
        finally
        {
            painter.BodyBands = null;
        }

        counts.NoteCutUnderCovers();
    }

    /// <summary>
    /// Of the rectangles that covers hide, the one that hides most of what a graphic may fill on the surface, alone: the cards
    /// of a pile lie nearly one over another, and each would cut the bands that the others leave into slivers.
    /// </summary>
    private List<SKRectI> Largest(List<SKRectI> hidden, SKRect shown)
    {
        var reach = SKRectI.Ceiling(shown.Grown(1), outwards: true);
        var (largest, most) = (SKRectI.Empty, 0L);
        foreach (var each in hidden)
        {
            var within = SKRectI.Intersect(each, reach);
            if ((long)within.Width * within.Height > most)
            {
                (largest, most) = (each, (long)within.Width * within.Height);
            }
        }

        _largest.Clear();
        if (most > 0)
        {
            _largest.Add(largest);
        }

        return _largest;
    }

    /// <summary>
    /// Finds the bands of the canvas's clip that the covers drawn later leave, whole pixels each, where they hide enough of
    /// what a graphic may fill on the surface. False where they hide too little of it, or would cut it too finely.
    /// </summary>
    private bool FindBands(SKRect shown, List<SKRectI> hidden)
    {
        var clip = painter.Canvas.DeviceClipBounds;
        var reach = SKRectI.Intersect(SKRectI.Ceiling(shown.Grown(1), outwards: true), clip);
        return LeaveBands(clip, reach, hidden, _bands);
    }

    /// <summary>
    /// The bands of a rectangle of the surface, one that the frame draws again, where the upright covers drawn in it leave
    /// the ground to show, where they hide enough of it; null where it is to be cleared to the ground whole. The ground
    /// cleared before the frame's first item lies under all of them.
    /// </summary>
    public IReadOnlyList<SKRectI>? GroundBands(SKRectI rect)
    {
        _hidden.Clear();
        if (painter.IsFresh || Offscreen.IsOn)
        {
            return null;
        }

        later?.PixelsOverAll(_hidden);
        screen?.PixelsOverAll(_hidden);
        if (_hidden.Count == 0 || !LeaveBands(rect, rect, _hidden, _bands))
        {
            return null;
        }

        counts.NoteGroundCut();
        return _bands;
    }

    // The bands of a clip that the hidden rectangles leave, within what may be filled: false where they hide too little of
    // that, or would cut it too finely.
    private static bool LeaveBands(SKRectI clip, SKRectI reach, List<SKRectI> hiddenRects, List<SKRectI> bands)
    {
        bands.Clear();
        if (reach.IsEmpty)
        {
            return false;
        }

        bands.Add(clip);
        foreach (var hidden in hiddenRects)
        {
            var within = SKRectI.Intersect(hidden, reach);
            if ((long)within.Width * within.Height < 2 * PixelsPerBand)
            {
                continue;
            }

            for (var i = bands.Count - 1; i >= 0; i--)
            {
                var band = bands[i];
                if (!band.IntersectsWith(hidden))
                {
                    continue;
                }

                // What is left of the band: the rows above and below the cover whole, and beside it the columns between.
                bands.RemoveAt(i);
                var middle = (Top: Math.Max(band.Top, hidden.Top), Bottom: Math.Min(band.Bottom, hidden.Bottom));
                SKRectI[] left = [band with { Bottom = middle.Top }, band with { Top = middle.Bottom },
                    new(band.Left, middle.Top, Math.Max(band.Left, hidden.Left), middle.Bottom),
                    new(Math.Min(band.Right, hidden.Right), middle.Top, band.Right, middle.Bottom)];
                foreach (var piece in left)
                {
                    if (piece.Width > 0 && piece.Height > 0)
                    {
                        bands.Add(piece);
                    }
                }
            }
        }

        // Only the bands that it reaches into are filled.
        long open = 0;
        for (var i = bands.Count - 1; i >= 0; i--)
        {
            var part = SKRectI.Intersect(bands[i], reach);
            if (part.IsEmpty)
            {
                bands.RemoveAt(i);
            }
            else
            {
                open += (long)part.Width * part.Height;
            }
        }

        var area = (long)reach.Width * reach.Height;
        return bands.Count <= MostBands && open <= area * (1 - LeastHidden) && area - open >= (long)PixelsPerBand * bands.Count;
    }

    /// <summary>
    /// Paints a graphic once within each band that the covers leave, a plain scissor of whole pixels: every pixel it fills
    /// there is filled as it would be whole, and none under the covers, which fill them themselves.
    /// </summary>
    private void PaintInBands(in DrawItem item, in Placement placement, SKMatrix onScreen)
    {
        var canvas = painter.Canvas;
        foreach (var band in _bands)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(band, SKClipOperation.Intersect, antialias: false);
            canvas.SetMatrix(placement.Matrix);
            painter.Paint(item.Graphic, placement, item.Alpha, onScreen, Offscreen.IsAtRest, !IsAfterFrame);
            canvas.Restore();
        }

        counts.NoteCutUnderCovers();
    }

    /// <summary>
    /// Notes what a graphic drawn since a mark lacked, or showed from a stand-in, if anything, with the picture painted over
    /// it in the same pass if there is one. What it lacks is drawn again in the next frame, though nothing else about it
    /// changes: so the picture that fits is asked for in every frame until it is there, and shown as soon as it is. A
    /// picture that arrives or is made anew of itself changes its texture's version, and so the look of what shows it.
    /// Drawn into a picture being taken, the graphic is left to the picture's own note.
    /// </summary>
    private void NoteShortfall(in PictureCounts.Mark was, SKMatrix onScreen, SKRect bounds, Graphic graphic, Graphic? over = null)
    {
        if (!counts.MissedSince(was) && !counts.StoodInSince(was))
        {
            return;
        }

        counts.NoteShortfall(was, over is not null ? $"{graphic.Description}, under {over.Description}"
            : Offscreen.IsOn ? $"{graphic.Description}, in a picture taken of it" : graphic.Description);
        counts.NoteStandInsWithin(was, [Outline(onScreen, bounds)]);
        if (!Offscreen.IsOn)
        {
            damage.NoteIncomplete(graphic);
            if (over is not null)
            {
                damage.NoteIncomplete(over);
            }
        }
    }

    /// <summary>
    /// Starts reading again the pictures of the frame whose pixels were let go of since they were last drawn, all before any
    /// is drawn: the frame waits for each, and read as each was drawn, one after another, eight pictures of the desk coming
    /// back held up its first frame by 80 ms. What a held snapshot draws from its picture is left alone, but not what it
    /// leaves apart: that is drawn as it is over the picture from the first frame that its clips let it show in, as a foil
    /// sticker on the back of a turning leaf is once the leaf has turned far enough, and that frame would wait for it.
    /// </summary>
    public void ReadAgainAhead(ReadOnlySpan<DrawItem> items, int first)
    {
        for (var i = first; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Graphic is Snapshot { IsHeld: true, HasPicture: true, Below: var (start, end) } snapshot)
            {
                if (snapshot.Apart.Count > 0)
                {
                    foreach (ref readonly var each in items[start..end])
                    {
                        if (snapshot.Apart.Contains(each.Graphic))
                        {
                            ReadAgainAhead(each);
                        }
                    }
                }

                i = end - 1;
            }
            else
            {
                ReadAgainAhead(item);
            }
        }
    }

    private void ReadAgainAhead(in DrawItem item)
    {
        if (item is { Graphic: Picture { IsToBeReadAgain: true } picture, Context.IsOffstage: false, Alpha: >= Renderer.FaintestAlpha }
            && picture.PaintBounds is var bounds && bounds.HasArea()
            && OnScreen(item, bounds, list.ViewOf(item)) is { IsInView: true } placement)
        {
            picture.ReadAgainAhead(placement);
        }
    }

    /// <summary>The outlines on the screen of what graphics may paint, as they now lie, of those in view.</summary>
    public List<Vector2[]> Outlines(ReadOnlySpan<DrawItem> items)
    {
        List<Vector2[]> all = [];
        foreach (ref readonly var each in items)
        {
            var bounds = each.Graphic.PaintBounds;
            if (each.Graphic is not Snapshot && bounds.HasArea() && OnScreen(each, bounds, list.ViewOf(each)) is { IsInView: true } onScreen)
            {
                all.Add(Outline(onScreen.Matrix, bounds));
            }
        }

        return all;
    }

    /// <summary>Where a matrix lays a rectangle's corners on the screen.</summary>
    public static Vector2[] Outline(SKMatrix matrix, SKRect rect)
    {
        var corners = new Vector2[4];
        ClipOutlines.Corners(matrix, rect, corners);
        return corners;
    }

    /// <summary>
    /// Notes of each graphic that a snapshot's picture stands in for on the screen where it now lies there, and whether the
    /// picture shows it as at rest, laid on whole pixels: so that it is drawn as at rest if it is drawn as it is in the same
    /// place in the next frame, and a fresh draw of this frame lays it as the picture did, not as it was last drawn itself.
    /// </summary>
    /// <remarks>What the picture leaves apart is drawn as it is, and notes itself.</remarks>
    public void NoteShownInPicture(ReadOnlySpan<DrawItem> below, Snapshot snapshot, bool isAtRest)
    {
        foreach (ref readonly var each in below)
        {
            var bounds = each.Graphic.PaintBounds;
            if (each.Graphic is not Snapshot && bounds.HasArea() && !snapshot.Apart.Contains(each.Graphic)
                && OnScreen(each, bounds, list.ViewOf(each)) is { IsInView: true } onScreen)
            {
                (each.Graphic.LastMatrix, each.Graphic.WasAtRest) = (onScreen.Matrix, isAtRest);
                if (isAtRest)
                {
                    damage.NoteShownAtRest(each.Graphic);
                }
            }
        }
    }

    /// <summary>The pixels of the screen that graphics may paint, as they now lie; empty if none is in view.</summary>
    public SKRect OnScreen(ReadOnlySpan<DrawItem> items)
    {
        var all = SKRect.Empty;
        foreach (ref readonly var each in items)
        {
            var bounds = each.Graphic.PaintBounds;
            if (each.Graphic is not Snapshot && bounds.HasArea() && OnScreen(each, bounds, list.ViewOf(each)) is { IsInView: true } onScreen)
            {
                var pixels = onScreen.Matrix.MapRect(bounds);
                all = all.IsEmpty ? pixels : SKRect.Union(all, pixels);
            }
        }

        return all;
    }

    private Placement OnScreen(in DrawItem item, SKRect bounds, Viewpoint view) => item.Graphic is ScreenEffect
        ? Placement.OnSurface
        : new Placement(item.Graphic.Transform, bounds, view, painter.Viewport);

    /// <summary>
    /// Draws graphics onto a new surface of a size, on the same graphics card as the screen's, whose pixels lie as the
    /// screen's map to them; null if there is no room for one. The clip outside them is left to whoever draws the picture.
    /// Drawn are all of them, those from the first flagged still on if the flags of the first lie at an offset, or all
    /// but those left apart.
    /// </summary>
    public SKSurface? DrawOffscreen(SKSizeI size, SKMatrix surfaceToPicture, int outermostClip, ReadOnlySpan<DrawItem> items,
        int stillFrom = -1, List<Graphic>? leavingApart = null, bool isAtRest = false)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var main = (painter.Canvas, painter.Viewport, painter.Gpu);
        var surface = main.Gpu is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        if (surface is null)
        {
            return null;
        }

        var outer = Offscreen;
        Offscreen = new Offscreen(true, surfaceToPicture, outermostClip, isAtRest);
        var appliedOutside = clips.Leave();
        painter.BeginFrame(surface.Canvas, main.Viewport);
        try
        {
            if (leavingApart is not null)
            {
                DrawAllBut(items, leavingApart);
            }
            else if (stillFrom < 0)
            {
                DrawLive(items);
            }
            else
            {
                DrawAll(items, 0, items.Length, isStill: true, stillFrom);
            }
        }
        finally
        {
            Offscreen = outer;
            painter.BeginFrame(main.Canvas, main.Viewport, main.Gpu);
            clips.Return(appliedOutside);
        }

        return surface;
    }

    // Draws all of them but those left apart.
    private void DrawAllBut(ReadOnlySpan<DrawItem> items, List<Graphic> apart)
    {
        foreach (ref readonly var each in items)
        {
            if (!apart.Contains(each.Graphic))
            {
                DrawLive(each);
            }
        }
    }

    /// <summary>Draws over a snapshot's picture, in their order, those that it leaves apart.</summary>
    public void DrawApart(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        var apart = snapshot.Apart;
        if (apart.Count == 0)
        {
            return;
        }

        foreach (ref readonly var each in below)
        {
            if (apart.Contains(each.Graphic))
            {
                DrawLive(each);
            }
        }
    }

    /// <summary>Draws those from the start up to the end that keep still, or those that move; the flags of the first lie at offset.</summary>
    public void DrawAll(ReadOnlySpan<DrawItem> below, int start, int end, bool isStill, int offset = 0)
    {
        for (var i = start; i < end; i++)
        {
            if (runs.IsStill(offset + i) == isStill)
            {
                DrawLive(below[i]);
            }
        }
    }

    /// <summary>Draws each of them as it is.</summary>
    public void DrawLive(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var each in items)
        {
            DrawLive(each);
        }
    }

    /// <summary>Draws an item as it is, unless it is too faint to show; a snapshot within is drawn as what it holds.</summary>
    public void DrawLive(in DrawItem item)
    {
        if (item.Graphic is not Snapshot && item.Alpha >= Renderer.FaintestAlpha)
        {
            DrawGuarded(item);
        }
    }
}

/// <summary>Where a snapshot's picture is being taken: the map from the surface's pixels to its, the clip outside it, which
/// it does not apply, and whether all that it draws is drawn as at rest.</summary>
internal readonly record struct Offscreen(bool IsOn, SKMatrix SurfaceToPicture, int OutermostClip, bool IsAtRest = false)
{
    public static readonly Offscreen None = new(false, SKMatrix.Identity, DrawList.None);
}
