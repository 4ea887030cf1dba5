using System.Numerics;
using Material.Icons;
using SkiaSharp;

namespace Engine;

/// <summary>Paints the world, for the host. Nothing that the game can observe depends on it.</summary>
public static class Renderer
{
    internal const float FaintestAlpha = 0.5f / 255;

    // Colours are painted in bytes, so anything this opaque is painted at full strength.
    internal const float OpaqueAlpha = 254.5f / 255;

    // How much larger than its picture a snapshot taken at its largest may be shown before it is drawn as it is instead.
    private const float LargestOverrun = 0.01f;

    // The items of the frame, and what paints each of them.
    private static readonly DrawList List = new();
    private static readonly Painter Painter = new();

    // Each of these owns a part of what the frames keep, within one or between them.
    private static readonly Damage Damage = new();
    private static readonly ScreenBands Bands = new();
    private static readonly PictureCopies Copies = new();
    private static readonly PictureCounts Counts = new();
    private static readonly TakingBudget Budget = new();
    private static readonly Letterbox Bars = new();
    private static readonly ClipOutlines Clips = new(List, Painter);
    private static readonly ItemLooks Looks = new(List, Painter);
    private static readonly ApartFromPicture ApartFrom = new(Looks);
    private static readonly StillRuns Runs = new(Looks);
    private static readonly ScreenCovers Covers = new(List, Painter, Clips);
    private static readonly ItemDrawing Drawing = new(List, Painter, Clips, Damage, Counts, Runs);
    private static readonly SnapshotTaking Taking = new(List, Painter, Looks, ApartFrom, Drawing, Budget, Counts, Copies, Damage, Runs);

    private static readonly SKPaint PicturePaint = new() { IsAntialias = false };
    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // How many of the items after the snapshot just drawn were drawn with its picture.
    private static int _laidOver;

    /// <summary>Counts the pictures that snapshots have taken.</summary>
    internal static int PicturesTaken => Counts.Taken;

    /// <summary>Counts the shades drawn in the same pass as the picture under them.</summary>
    internal static int ShadesLaidOver => Counts.ShadesLaidOver;

    /// <summary>Counts the pictures drawn with a part left out, hidden under solid snapshots drawn after them.</summary>
    internal static int HiddenParts => Counts.HiddenParts;

    /// <summary>Counts the pictures drawn from a stand-in of another size while the one that fits is made.</summary>
    internal static int StandIns => Counts.StandIns;

    /// <summary>
    /// Whether the last frame drawn lacked no picture, showed none from a stand-in of another size, and drew none less
    /// crisply than it will be once it stays where it is.
    /// </summary>
    public static bool WasLastFrameComplete => Counts.WasLastFrameComplete;

    /// <summary>
    /// Set by a host that draws every frame: pictures are then prepared ahead on other threads, and a frame goes without one
    /// that is late. Otherwise nothing is prepared until it is drawn, and each frame is complete.
    /// </summary>
    public static bool IsLive { get; set; }

    /// <summary>
    /// Cleared by a host whose graphics are drawn by the CPU after all, as OpenGL is without a graphics card: gradients are
    /// then left undithered, which on the CPU costs as much again as the gradient itself. Foils keep their shimmer.
    /// </summary>
    public static bool HasGraphicsCard { get; set; } = true;

    /// <summary>Loads the fonts, the icons and the SVG library on another thread, so that the first frames need not.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        FontFace.Of(FontWeight.Black, isItalic: true);
        ParticleArt.Glow.Prepare();
        MaterialIconDataProvider.GetData(default);
    });

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface, in pixels from its top left.</summary>
    public static SKRect ViewportIn(int width, int height) => Letterbox.ViewportIn(width, height);

    /// <summary>Draws the screen, letterboxed, onto a canvas of any size in pixels.</summary>
    /// <param name="holdsLastFrame">
    /// Whether the canvas still holds the last frame drawn onto it, as a window's may: only what changed since is then drawn
    /// again.
    /// </param>
    public static void Draw(SKCanvas canvas, int width, int height, bool holdsLastFrame = false)
    {
        Counts.BeginFrame();
        var viewport = ViewportIn(width, height);
        var hasCopied = Copies.CopyAll(canvas);
        var items = List.Rebuild();
        var (firstSeen, ground) = BackdropOf(items, viewport);
        var outermost = canvas.Save();
        Painter.BeginFrame(canvas, viewport);
        FindDamage(items, ground is not null ? firstSeen + 1 : firstSeen, holdsLastFrame, canvas, viewport, ground);
        var first = ClearChanged(canvas, viewport, width, height, ground, firstSeen);
        var recorder = BeginItems(canvas, viewport);
        var ahead = DrawItems(items, first, viewport);
        if (recorder is not null)
        {
            DrawRecorded(canvas, recorder, viewport);
        }

        Taking.TakeAfterFrame(items, ahead, hasCopied);
        canvas.RestoreToCount(outermost);
        EndFrame();
    }

    /// <summary>
    /// The last item that hides the whole screen, or -1, and the ground that the frame is cleared to: the screen's
    /// background if nothing hides it, that item's colour if it is a plain fill, and none otherwise.
    /// </summary>
    private static (int FirstSeen, Color? Ground) BackdropOf(ReadOnlySpan<DrawItem> items, SKRect viewport)
    {
        var firstSeen = TopmostBackdrop(items, viewport);
        var ground = firstSeen < 0 ? Camera.ScreenBackground
            : items[firstSeen].Graphic is Shape { IsPlainFill: true } plain ? plain.Color
            : (Color?)null;
        return (firstSeen, ground);
    }

    /// <summary>
    /// Clears what is drawn again to the ground, with the letterbox around the screen, and tells the first item to draw: a
    /// plain fill that hides the whole screen is drawn as the clear.
    /// </summary>
    private static int ClearChanged(SKCanvas canvas, SKRect viewport, int width, int height, Color? ground, int firstSeen)
    {
        if (!Damage.IsWhole)
        {
            Damage.Clear(canvas, ground);
            if (firstSeen >= 0 && ground is not null)
            {
                firstSeen++;
            }
        }
        else if (ground is { } color)
        {
            // Clearing the whole surface costs next to nothing, where filling the screen takes as long as any other picture
            // of its size; a clear of only a part of the surface is a fill. So the ground is cleared everywhere and the
            // letterbox drawn over it.
            canvas.Clear(color.WithAlpha(1).ToSkia());
            Bars.Draw(canvas, viewport, width, height);
            if (firstSeen >= 0)
            {
                firstSeen++;
            }
        }
        else if (Letterbox.IsNeeded(viewport, width, height))
        {
            canvas.Clear(SKColors.Black);
        }

        return Math.Max(firstSeen, 0);
    }

    /// <summary>
    /// Clips the canvas to the screen and to what changed on it, or starts a record of the frame where the changes are drawn
    /// apart, which is returned.
    /// </summary>
    private static SKPictureRecorder? BeginItems(SKCanvas canvas, SKRect viewport)
    {
        canvas.ClipRect(viewport);
        var recorder = Damage.IsWhole || Damage.Apart.Count == 0 ? null : new SKPictureRecorder();
        if (recorder is not null)
        {
            // Drawn apart, the changes are each drawn again from a record of the frame, which passes over all that lies
            // outside them.
            Painter.BeginFrame(recorder.BeginRecording(Damage.Bounds, useRTree: true), viewport, canvas.Context);
        }
        else if (!Damage.IsWhole)
        {
            canvas.ClipRect(Damage.Rect, SKClipOperation.Intersect, antialias: false);
        }

        return recorder;
    }

    /// <summary>
    /// Draws the items of the frame from the first, each held snapshot from its picture where it can, and tells the first
    /// snapshot due for a picture taken ahead; -1 if none.
    /// </summary>
    private static int DrawItems(ReadOnlySpan<DrawItem> items, int first, SKRect viewport)
    {
        Clips.Forget();
        Budget.BeginFrame(IsLive, viewport);
        Bands.Find(items, first, List, viewport);
        Covers.Find(items, first, IsLive);
        var (bandLevel, uncut) = (Painter.Canvas.Save(), viewport);
        var ahead = -1;
        for (var i = first; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!Bands.IsEmpty)
            {
                CutToBandsAfter(item.Graphic is Snapshot { IsInUse: true, Below: var (_, after) } ? after : i + 1, bandLevel, ref uncut);
            }

            // What a held snapshot shows is drawn from its picture, unless it is faded: each piece then fades on its own. What
            // lies offstage stays off the screen however its snapshot draws it, only pictured ahead.
            if (item.Graphic is Snapshot snapshot)
            {
                _laidOver = 0;
                if (snapshot.Below is var (start, end)
                    && (snapshot.IsOffstage ? SeeAhead(item, snapshot, items[start..end], i, ref ahead)
                        : snapshot.IsHeld ? item.Alpha >= 1 && TryDrawSnapshot(item, snapshot, items[start..end], i, items[end..])
                        : snapshot.FollowsChanges ? DrawFollowing(item, snapshot, items[start..end])
                        : SeeAhead(item, snapshot, items[start..end], i, ref ahead)))
                {
                    i = end - 1 + _laidOver;
                }
            }
            else if (item.Alpha >= FaintestAlpha)
            {
                Drawing.DrawGuarded(item);
            }
        }

        Clips.LeaveAll();
        return ahead;
    }

    // Lets the snapshots, the decoded pictures and the counts know that the frame is drawn.
    private static void EndFrame()
    {
        foreach (var snapshot in List.Snapshots)
        {
            snapshot.EndFrame();
        }

        ImageCache.EndFrame();
        Counts.EndFrame();
    }

    /// <summary>
    /// Notes how each graphic to be drawn looks and where, to find what changed since the last frame. A graphic that has just
    /// come to rest is drawn again, crisper. Something that reads the screen drawn so far has the whole screen drawn.
    /// </summary>
    private static void FindDamage(ReadOnlySpan<DrawItem> items, int first, bool holdsLastFrame, SKCanvas canvas, SKRect viewport,
        Color? ground)
    {
        if (!holdsLastFrame)
        {
            Damage.Forget();
            return;
        }

        Damage.Begin(canvas, SKRectI.Round(viewport), ground);
        for (var i = Math.Max(first, 0); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Context.IsOffstage)
            {
                continue;
            }

            if (item.Graphic is ScreenEffect)
            {
                Damage.SpoilAll();
            }

            var look = Looks.Of(item, out var shown, out var matrix);
            Damage.Note(item.Graphic, HashCode.Combine(look, item.Graphic.LastMatrix == matrix), shown);
        }

        Damage.EndNotes();
    }

    /// <summary>
    /// Draws the frame recorded in place of the canvas within each of the rectangles that changed, and goes on drawing on
    /// the canvas itself.
    /// </summary>
    private static void DrawRecorded(SKCanvas canvas, SKPictureRecorder recorder, SKRect viewport)
    {
        Clips.Forget();
        using (recorder)
        using (var frame = recorder.EndRecording())
        {
            Damage.DrawWithin(canvas, each => each.DrawPicture(frame));
        }

        Painter.BeginFrame(canvas, viewport);
    }

    /// <summary>
    /// Cuts the screen to what the bands drawn from an item on leave uncovered, a plain scissor, so that the pixels under
    /// them are not filled twice.
    /// </summary>
    private static void CutToBandsAfter(int from, int bandLevel, ref SKRect cut)
    {
        var open = Bands.OpenAfter(from, Painter.Viewport);
        if (open == cut)
        {
            return;
        }

        var canvas = Painter.Canvas;
        Clips.LeaveAll();
        canvas.RestoreToCount(bandLevel);
        canvas.Save();
        canvas.ClipRect(open.Width > 0 && open.Height > 0 ? open : SKRect.Empty, SKClipOperation.Intersect, antialias: false);
        cut = open;
    }

    /// <summary>Tells that a picture was left out of this frame because its pixels are not ready yet.</summary>
    internal static void NoteMissingPicture() => Counts.NoteMissing();

    internal static void NoteUnsettledPicture() => Counts.NoteUnsettled();

    internal static void NoteStandIn() => Counts.NoteStandIn();

    internal static void NoteHiddenPart() => Counts.NoteHiddenPart();

    /// <summary>Draws one complete frame on the CPU, at the screen's own size unless another is given.</summary>
    public static SKBitmap Capture(int? width = null, int? height = null)
    {
        var bitmap = new SKBitmap(width ?? Screen.Width, height ?? Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var wasLive = IsLive;
        IsLive = false;
        Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        IsLive = wasLive;
        return bitmap;
    }

    /// <summary>
    /// Whether the frame being drawn is a fresh one (see <see cref="DrawFresh"/>), which neither takes from nor leaves
    /// anything in what the shown frames keep between them.
    /// </summary>
    internal static bool IsFresh { get; private set; }

    /// <summary>
    /// Draws the screen as it now is, every graphic in its order and none from a picture kept of it: what a shown frame must
    /// look like. What the shown frames keep, and how they tell what changed, is left as it is.
    /// </summary>
    public static void DrawFresh(SKCanvas canvas, int width, int height)
    {
        var viewport = ViewportIn(width, height);
        var items = List.Rebuild();
        var wasLive = IsLive;
        (IsLive, IsFresh) = (false, true);
        var outermost = canvas.Save();
        try
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(viewport);
            canvas.Clear(Camera.ScreenBackground.WithAlpha(1).ToSkia());
            Painter.BeginFrame(canvas, viewport);
            Clips.Forget();
            foreach (ref readonly var item in items)
            {
                if (item.Graphic is not Snapshot && !item.Context.IsOffstage && item.Alpha >= FaintestAlpha)
                {
                    Drawing.DrawGuarded(item);
                }
            }

            Clips.LeaveAll();
        }
        finally
        {
            canvas.RestoreToCount(outermost);
            ImageCache.EndFreshFrame();
            Clips.Forget();
            (IsLive, IsFresh) = (wasLive, false);
        }
    }

    public static void SavePng(string path)
    {
        using var bitmap = Capture();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// The last item that hides the whole screen, so that nothing before it need be drawn; -1 if there is none.
    /// </summary>
    private static int TopmostBackdrop(ReadOnlySpan<DrawItem> items, SKRect viewport)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is { Context: { Clip: DrawList.None, IsOffstage: false }, Alpha: >= OpaqueAlpha, Graphic: { Blend: Blend.Normal, IsOpaque: true } graphic })
            {
                var rect = graphic.Transform.Rect.ToSkia();
                var placement = new Placement(graphic.Transform, rect, List.ViewOf(item), viewport);
                if (placement is { IsInView: true, IsUpright: true }
                    && placement.Matrix.MapRect(rect).Grown(0.01f).Contains(viewport))
                {
                    return i;
                }
            }
        }

        return -1;
    }

    /// <summary>
    /// Draws a held snapshot from its picture, taking that first if it has none that fits. False when it cannot stand in for
    /// what it shows, which is then drawn as it is.
    /// </summary>
    private static bool TryDrawSnapshot(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int at, ReadOnlySpan<DrawItem> after)
    {
        // What changed in the frame it came to be held in is not in a picture taken ahead.
        var look = Looks.AtRest(item, snapshot, below);
        if (snapshot.TakesAhead && snapshot.IsNewlyHeld())
        {
            snapshot.IsDueAhead(look, Painter.Surface, isMisplaced: false);
        }

        // A picture of anything other than what lies below now is stale: the change shows in this frame, drawn as it is.
        if (snapshot.HasPicture && !snapshot.Shows(look))
        {
            snapshot.Forget();
        }

        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, List.ViewOf(item), Painter.Viewport);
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
        var fits = snapshot.Fits(Painter.Surface, placement);
        var isDue = (fits ? isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)) : isSteady) && Budget.MayTake;
        if (isDue && Budget.TakesAfterFrame)
        {
            Budget.TakeAfterFrame(at);
            isDue = false;
        }

        if (isDue ? !Taking.TryTake(item, snapshot, placement, rect, below) : !fits)
        {
            return false;
        }

        // All but lying on the pixels, as a leaf does at the end of a turn, the picture would show the page softer than it is
        // for as long as it moves or stays turned by a hair: it is drawn as it is, until it comes to rest on the pixels. A
        // still upright picture between pixels is taken again in the next frame, and stands in meanwhile.
        if (snapshot.IsSoftenedNearPixels(placement) && !(isStill && placement.IsUpright))
        {
            return false;
        }

        // A picture taken elsewhere or while the pictures in it settled stands in for the one due in the next frame.
        if (isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)))
        {
            NoteStandIn();
        }

        // What changes by itself is drawn over the picture as it now is.
        DrawPicture(item, snapshot, below, at, after);
        return true;
    }

    // Taken at its largest, the picture serves every smaller size, so that what flies and shrinks is not taken in every frame.
    private static bool TryDrawScaledDown(in DrawItem item, Snapshot snapshot, in Placement placement, SKRect rect, ReadOnlySpan<DrawItem> below, int at)
    {
        var pixelScale = snapshot.LargestScale * Painter.Viewport.Height / Canvas.Height;
        var (shown, largest) = (placement.PixelScale * (1 - LargestOverrun), new Vector2(pixelScale));
        if (shown.X > largest.X || shown.Y > largest.Y)
        {
            return false;
        }

        // A frame that is not shown live is one at rest. At rest, a picture that would show it softer than it is, smaller,
        // turned or between pixels, is not drawn from: it stands in only while the card moves.
        var isExact = placement.IsUpright && shown.X * (1 + (2 * LargestOverrun)) >= largest.X && shown.Y * (1 + (2 * LargestOverrun)) >= largest.Y
            && (!snapshot.HasPicture || snapshot.LiesOnPixels(placement));
        if ((!IsLive || snapshot.See(placement).IsStill) && (snapshot.IsLiveAtRest || !isExact))
        {
            return false;
        }

        var look = Looks.AtRest(item, snapshot, below);
        var keepsLook = snapshot.KeepsLook(look);
        if (!snapshot.HasPictureOf(look, Painter.Surface, pixelScale))
        {
            // What keeps changing is drawn as it is until it rests; a frame that is not shown takes its picture at once.
            if (IsLive && !keepsLook)
            {
                return false;
            }

            var pixels = rect.Width * largest.X * rect.Height * largest.Y;
            if (Budget.MayTakeCard(pixels) && Budget.TakesAfterFrame)
            {
                Budget.TakeCardAfterFrame(at, pixels);
                return false;
            }

            if (!Budget.MayTakeCard(pixels) || !Taking.TryTake(item, snapshot, placement, rect, below, largest))
            {
                return false;
            }

            snapshot.Took(look);
        }

        Drawing.DrawGuarded(item);
        Drawing.DrawApart(below, snapshot);
        if (!isExact || !snapshot.LiesOnPixels(placement))
        {
            NoteStandIn();
            Damage.NoteIncomplete(item.Graphic);
        }

        return true;
    }

    /// <summary>
    /// Notes how what lies below a snapshot that takes its picture ahead looks at rest, and keeps the first one in the list
    /// that is due for a picture, to be taken once the frame is drawn if it took no other. True when what lies below is
    /// left off the screen, or drawn from a picture taken ahead that shows it as it is.
    /// </summary>
    private static bool SeeAhead(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int at, ref int ahead)
    {
        if (!snapshot.TakesAhead)
        {
            return snapshot.IsOffstage;
        }

        var look = Looks.AtRest(item, snapshot, below);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, List.ViewOf(item), Painter.Viewport);

        // A picture taken offstage elsewhere is taken again where it is shown, once it keeps still there, so that it lies on
        // the screen's pixels; while it moves, as a book flying in, it is drawn as it is.
        var isShown = !snapshot.IsOffstage && placement is { IsInView: true, IsUpright: true } && rect.HasArea();
        var isMisplaced = isShown && snapshot.HasPicture && snapshot.See(placement).IsStill && !snapshot.LiesOnPixels(placement);
        if (snapshot.IsDueAhead(look, Painter.Surface, isMisplaced) && ahead < 0)
        {
            ahead = at;
        }

        return snapshot.IsOffstage || (isShown && TryDrawAtRest(item, snapshot, placement, below, look, at));
    }

    /// <summary>
    /// Draws what lies below a snapshot at rest from the picture taken ahead, when that shows it pixel on pixel as it now
    /// looks, with what changes by itself drawn over it: a page that keeps still is then filled once instead of piece by
    /// piece. False when it was taken before something there began to change by itself.
    /// </summary>
    private static bool TryDrawAtRest(in DrawItem item, Snapshot snapshot, in Placement placement, ReadOnlySpan<DrawItem> below, int look,
        int at)
    {
        if (item.Alpha < 1 || !snapshot.IsSettled || !snapshot.HasPictureOf(look, Painter.Surface) || !snapshot.Fits(Painter.Surface, placement)
            || !snapshot.LiesOnPixels(placement) || !ApartFromPicture.IsStill(below, snapshot))
        {
            return false;
        }

        DrawPicture(item, snapshot, below, at);
        return true;
    }

    /// <summary>
    /// Draws a snapshot from its picture within the clips above it, and over it what the picture leaves apart. A shade that
    /// comes next may be drawn with the picture, in the same pass (see <see cref="ShadeOver"/>).
    /// </summary>
    private static void DrawPicture(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int at,
        ReadOnlySpan<DrawItem> after = default)
    {
        var view = List.ViewOf(item);
        snapshot.ShownWithin = Clips.PixelsWithin(item.Context.Clip, view);
        snapshot.Hidden = Covers.After(at);
        var isAlone = snapshot.Apart.Count == 0;
        Placement shade = default;
        var over = isAlone && after.Length > 0 ? ShadeOver(item, snapshot, after[0], out shade) : null;
        snapshot.Over = over;
        Drawing.DrawGuarded(item);

        // Drawn, the picture let go of the shade.
        if (over is not null && snapshot.Over is null)
        {
            after[0].Graphic.LastMatrix = shade.Matrix;
            _laidOver = 1;
            Counts.NoteShadeLaidOver();
        }

        (snapshot.ShownWithin, snapshot.Over, snapshot.Hidden) = (null, null, null);
        Drawing.DrawApart(below, snapshot);
    }

    /// <summary>
    /// The item drawn right after a snapshot, laid to draw it in the same pass as the picture: so where it is a plain
    /// shade in the same clips, and the picture covers all that those leave, the shade spanning all of it but beyond its
    /// gradient's ends. A shade over a picture is then the same as the shade over the picture over what lay below, which is
    /// how blending works, and the page's pixels are filled once; only in the pixels along a smoothed clip's edge does the
    /// shade no longer darken what shows there beside the page. Null when the item does not qualify.
    /// </summary>
    private static LaidShade? ShadeOver(in DrawItem item, Snapshot snapshot, in DrawItem next, out Placement placement)
    {
        placement = default;
        var view = List.ViewOf(item);
        if (snapshot.ShownWithin is not { Length: >= 3 } within || Drawing.Offscreen.IsOn || next.Graphic is not Shape { IsPlainShade: true } shade
            || next.Context.Clip != item.Context.Clip || next.Context.IsOffstage || next.Alpha < FaintestAlpha || List.ViewOf(next) != view)
        {
            return null;
        }

        placement = new Placement(shade.Transform, shade.PaintBounds, view, Painter.Viewport);
        var pictured = new Placement(snapshot.Transform, snapshot.Transform.Rect.ToSkia(), view, Painter.Viewport);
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
    private static bool DrawFollowing(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below)
    {
        Runs.Watch(snapshot, below);
        var start = -1;
        for (var i = 0; i < below.Length; i++)
        {
            if (Runs.IsStill(i) && start >= 0 && Runs.CoversMovingSince(start, i))
            {
                DrawRun(item, snapshot, below, start, i);
                start = -1;
            }

            if (Runs.IsStill(i) && start < 0)
            {
                start = i;
            }
            else if (start < 0)
            {
                Drawing.DrawLive(below[i]);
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
    private static void DrawRun(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int start, int end)
    {
        var run = below[start..end];
        var hash = Runs.LooksOf(snapshot, start, end, out var stills);
        var kept = stills < StillRuns.ShortestRun ? -1 : snapshot.FindRun(start, end, hash, Painter.Surface);
        var isDue = stills >= StillRuns.ShortestRun && (kept < 0 ? snapshot.HasKeptTogether(start, end, hash)
            : snapshot.RunAt(kept) is { IsSettled: false, Takes: < StillRuns.MostTakesOfARun });
        if (isDue && Budget.MayTake && Taking.TakeRun(item, run, start) is { } taken)
        {
            snapshot.KeepRun(taken with { Start = start, End = end, Looks = hash }, kept);
            foreach (ref readonly var each in run)
            {
                Damage.NoteIncomplete(each.Graphic);
            }

            kept = snapshot.FindRun(start, end, hash, Painter.Surface);
        }

        if (kept < 0)
        {
            Drawing.DrawAll(below, start, end, isStill: true);
        }
        else if (snapshot.RunAt(kept) is { Image: { } image, Pieces: var pieces, Places: var places })
        {
            // Only the pixels that the graphics cover are drawn, each once, in one call.
            Clips.MoveTo(item.Context.Clip, List.ViewOf(item), Drawing.Offscreen, isAlone: true);
            Painter.Canvas.SetMatrix(Drawing.Offscreen.SurfaceToPicture);
            Painter.Canvas.DrawAtlas(image, pieces, places, Exact, PicturePaint);
        }

        Drawing.DrawAll(below, start, end, isStill: false);
    }
}
