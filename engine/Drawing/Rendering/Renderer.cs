using System.Numerics;
using System.Runtime.CompilerServices;
using Material.Icons;
using SkiaSharp;

namespace Engine;

/// <summary>Paints the world, for the host. Nothing that the game can observe depends on it.</summary>
public static class Renderer
{
    private const float FaintestAlpha = 0.5f / 255;

    // Colours are painted in bytes, so anything this opaque is painted at full strength.
    internal const float OpaqueAlpha = 254.5f / 255;

    // A picture of a single graphic would cost as much to draw as the graphic.
    private const int ShortestRun = 2;
    private const int MostTakesOfARun = 3;

    // The share of the screen that the pictures of cards taken in one frame may make up.
    private const float CardsAtOnce = 0.25f;

    // How much larger than its picture a snapshot taken at its largest may be shown before it is drawn as it is instead.
    private const float LargestOverrun = 0.01f;

    private static readonly DrawList List = new();
    private static readonly Painter Painter = new();
    private static readonly Damage Damage = new();
    private static readonly List<int> AppliedClips = [];
    private static readonly SKPaint PicturePaint = new() { IsAntialias = false };
    private static readonly SKPaint LetterboxPaint = new() { Color = SKColors.Black, IsAntialias = false };

    // For the snapshot that follows changes being drawn: which of its graphics keep still, and where each is shown.
    private static readonly List<bool> IsStill = [];
    private static readonly List<SKRect> Shown = [];

    // What the picture being taken leaves apart, what is drawn again over it at rest, and where each of them is shown.
    private static readonly List<Graphic> Apart = [];
    private static readonly List<Graphic> Redrawn = [];
    private static readonly List<SKRect> ApartShown = [];
    private static readonly List<SKRect> RedrawnShown = [];
    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Room for the outline of what the clips around a graphic leave of the screen.
    private static readonly Vector2[] Within = new Vector2[64];

    private static readonly ScreenBands Bands = new();

    // Where the held solid snapshots drawn in this frame surely cover the screen, as convex outlines in its pixels, and the
    // last effect before each that reads the screen drawn so far.
    private static readonly List<(int At, int EffectBefore, Vector2[] Outline)> Covers = [];

    // How far in from the edges of what a solid snapshot shows every pixel is wholly covered.
    private const float CoverMargin = 1.5f;
    private static Offscreen _offscreen = Offscreen.None;
    private static int _takenThisFrame;

    // The held snapshots whose pictures a shown frame takes once it is drawn, as indices into its items.
    private static readonly List<int> TakenAfter = [];

    // How many of them are pictures taken at their largest, such as cards, and how many pixels those have.
    private static int _cardsTaken;
    private static float _cardPixels;

    // How many of the items after the snapshot just drawn were drawn with its picture.
    private static int _laidOver;

    private static readonly PictureCopies Copies = new();

    /// <summary>Counts the pictures left out of frames because their pixels were not ready.</summary>
    internal static int MissingPictures { get; private set; }

    /// <summary>Counts the pictures that snapshots have taken.</summary>
    internal static int PicturesTaken { get; private set; }

    /// <summary>Counts the upright pictures drawn less crisply than they will be once they stay where they are.</summary>
    internal static int UnsettledPictures { get; private set; }

    /// <summary>Counts the shades drawn in the same pass as the picture under them.</summary>
    internal static int ShadesLaidOver { get; private set; }

    /// <summary>Counts the pictures drawn with a part left out, hidden under solid snapshots drawn after them.</summary>
    internal static int HiddenParts { get; private set; }

    /// <summary>Counts the pictures drawn from a stand-in of another size while the one that fits is made.</summary>
    internal static int StandIns { get; private set; }

    /// <summary>
    /// Whether the last frame drawn lacked no picture, showed none from a stand-in of another size, and drew none less
    /// crisply than it will be once it stays where it is.
    /// </summary>
    public static bool WasLastFrameComplete { get; private set; } = true;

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
    public static SKRect ViewportIn(int width, int height)
    {
        var zoom = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (shownWidth, shownHeight) = (MathF.Round(Screen.Width * zoom), MathF.Round(Screen.Height * zoom));
        var (left, top) = (MathF.Floor((width - shownWidth) / 2), MathF.Floor((height - shownHeight) / 2));
        return SKRect.Create(left, top, shownWidth, shownHeight);
    }

    /// <summary>Draws the screen, letterboxed, onto a canvas of any size in pixels.</summary>
    /// <param name="holdsLastFrame">
    /// Whether the canvas still holds the last frame drawn onto it, as a window's may: only what changed since is then drawn
    /// again.
    /// </param>
    public static void Draw(SKCanvas canvas, int width, int height, bool holdsLastFrame = false)
    {
        var (missing, standIns, unsettled) = (MissingPictures, StandIns, UnsettledPictures);
        var viewport = ViewportIn(width, height);
        var hasCopied = Copies.CopyAll(canvas);
        var items = List.Rebuild();
        var firstSeen = TopmostBackdrop(items, viewport);
        var outermost = canvas.Save();
        var ground = firstSeen < 0 ? Camera.ScreenBackground
            : items[firstSeen].Graphic is Shape { IsPlainFill: true } plain ? plain.Color
            : (Color?)null;
        Painter.BeginFrame(canvas, viewport);
        FindDamage(items, ground is not null ? firstSeen + 1 : firstSeen, holdsLastFrame, canvas, viewport, ground);
        if (!Damage.IsWhole)
        {
            ClearDamage(canvas, ground);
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
            DrawLetterbox(canvas, viewport, width, height);
            if (firstSeen >= 0)
            {
                firstSeen++;
            }
        }
        else if (viewport.Width < width || viewport.Height < height)
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.ClipRect(viewport);
        var recorder = Damage.IsWhole || Damage.Apart.Count == 0 ? null : new SKPictureRecorder();
        if (recorder is not null)
        {
            // Drawn apart, the changes are each drawn again from a record of the frame, which passes over all that lies
            // outside them.
            Painter.BeginFrame(recorder.BeginRecording(DamageBounds(), useRTree: true), viewport, canvas.Context);
        }
        else if (!Damage.IsWhole)
        {
            canvas.ClipRect(Damage.Rect, SKClipOperation.Intersect, antialias: false);
        }

        AppliedClips.Clear();
        _takenThisFrame = 0;
        (_cardsTaken, _cardPixels) = (0, 0);
        TakenAfter.Clear();
        Bands.Find(items, Math.Max(firstSeen, 0), List, viewport);
        FindCovers(items, Math.Max(firstSeen, 0));
        var (bandLevel, uncut) = (Painter.Canvas.Save(), viewport);
        var ahead = -1;
        for (var i = Math.Max(firstSeen, 0); i < items.Length; i++)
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
                DrawGuarded(item);
            }
        }

        if (recorder is not null)
        {
            DrawRecorded(canvas, recorder, viewport);
        }

        if (TakenAfter.Count > 0)
        {
            foreach (var at in TakenAfter)
            {
                TakeAfterFrame(items[at]);
            }
        }
        else if (ahead >= 0 && MayTake && !hasCopied)
        {
            TakeAhead(items[ahead]);
        }

        canvas.RestoreToCount(outermost);
        foreach (var snapshot in List.Snapshots)
        {
            snapshot.EndFrame();
        }

        ImageCache.EndFrame();
        WasLastFrameComplete = MissingPictures == missing && StandIns == standIns && UnsettledPictures == unsettled;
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

            var look = LookOf(item, out var shown, out var matrix);
            Damage.Note(item.Graphic, HashCode.Combine(look, item.Graphic.LastMatrix == matrix), shown);
        }

        Damage.EndNotes();
    }

    // Fills what changed with the ground; elsewhere the surface keeps what it shows.
    private static void ClearDamage(SKCanvas canvas, Color? ground)
    {
        if (ground is { } color)
        {
            var clear = color.WithAlpha(1).ToSkia();
            WithinDamage(canvas, each => each.Clear(clear));
        }
    }

    // Draws within each of the rectangles of the surface that changed in turn.
    private static void WithinDamage(SKCanvas canvas, Action<SKCanvas> draw)
    {
        Within(Damage.Rect);
        foreach (var apart in Damage.Apart)
        {
            Within(apart);
        }

        void Within(SKRectI rect)
        {
            canvas.Save();
            canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: false);
            draw(canvas);
            canvas.Restore();
        }
    }

    // The pixels around all that changed.
    private static SKRect DamageBounds()
    {
        var bounds = Damage.Rect;
        foreach (var apart in Damage.Apart)
        {
            bounds = bounds.Width > 0 ? SKRectI.Union(bounds, apart) : apart;
        }

        return bounds;
    }

    /// <summary>
    /// Draws the frame recorded in place of the canvas within each of the rectangles that changed, and goes on drawing on
    /// the canvas itself.
    /// </summary>
    private static void DrawRecorded(SKCanvas canvas, SKPictureRecorder recorder, SKRect viewport)
    {
        AppliedClips.Clear();
        using (recorder)
        using (var frame = recorder.EndRecording())
        {
            WithinDamage(canvas, each => each.DrawPicture(frame));
        }

        Painter.BeginFrame(canvas, viewport);
    }

    // Blackens what lies around the screen on a surface of another shape.
    private static void DrawLetterbox(SKCanvas canvas, SKRect viewport, int width, int height)
    {
        if (viewport.Width >= width && viewport.Height >= height)
        {
            return;
        }

        Span<SKRect> bars =
        [
            new(0, 0, width, viewport.Top),
            new(0, viewport.Bottom, width, height),
            new(0, viewport.Top, viewport.Left, viewport.Bottom),
            new(viewport.Right, viewport.Top, width, viewport.Bottom),
        ];
        foreach (var bar in bars)
        {
            if (bar.HasArea())
            {
                canvas.DrawRect(bar, LetterboxPaint);
            }
        }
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
        canvas.RestoreToCount(bandLevel);
        AppliedClips.Clear();
        canvas.Save();
        canvas.ClipRect(open.Width > 0 && open.Height > 0 ? open : SKRect.Empty, SKClipOperation.Intersect, antialias: false);
        cut = open;
    }

    /// <summary>
    /// Notes where each held solid snapshot that will be drawn whole in this frame covers the screen: the pixels that its
    /// picture, or what it holds drawn as it is, surely fills, within the clips above it and short of their smoothed edges.
    /// A shown frame counts only one that has a picture to draw from, since what is drawn as it is may lack a picture.
    /// </summary>
    private static void FindCovers(ReadOnlySpan<DrawItem> items, int start)
    {
        Covers.Clear();
        var effect = -1;
        for (var i = start; i < items.Length; i++)
        {
            if (items[i].Graphic is ScreenEffect)
            {
                effect = i;
            }
            else if (items[i] is { Graphic: Snapshot { IsSolid: true, IsHeld: true, LargestScale: 0, Below: not null } snapshot, Alpha: >= 1 } item
                && !item.Context.IsOffstage && !_offscreen.IsOn && CoverOf(item, snapshot) is { } cover)
            {
                Covers.Add((i, effect, cover));
            }
        }
    }

    private static Vector2[]? CoverOf(in DrawItem item, Snapshot snapshot)
    {
        var view = List.ViewOf(item);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, view, Painter.Viewport);
        if (!placement.IsInView || !rect.HasArea() || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0
            || (IsLive && (!snapshot.Fits(Painter.Surface, placement) || (snapshot.TakesAhead && !snapshot.WasHeld)))
            || PixelsWithinClips(item.Context.Clip, view) is not { Length: >= 3 } within)
        {
            return null;
        }

        ReadOnlySpan<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
        var quad = new Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var point = placement.Matrix.MapPoint(corners[i]);
            quad[i] = new Vector2(point.X, point.Y);
        }

        // Pixels that a smoothed edge crosses are covered only in part.
        var shown = Polygons.Cut(quad, within);
        var cover = shown.Length >= 3 ? Polygons.Grown(shown, -CoverMargin) : [];
        return cover.Length >= 3 && Polygons.Contains(shown, cover) && Polygons.Area(cover) > 1 ? cover : null;
    }

    /// <summary>
    /// The outlines of the covers drawn after an item, with no effect between them that reads what the item leaves; null if
    /// none.
    /// </summary>
    private static List<Vector2[]>? CoversAfter(int at)
    {
        List<Vector2[]>? after = null;
        foreach (var (index, effect, cover) in Covers)
        {
            if (index > at && effect < at)
            {
                (after ??= []).Add(cover);
            }
        }

        return after;
    }

    /// <summary>Tells that a picture was left out of this frame because its pixels are not ready yet.</summary>
    internal static void NoteMissingPicture() => MissingPictures++;

    internal static void NoteUnsettledPicture() => UnsettledPictures++;

    internal static void NoteStandIn() => StandIns++;

    internal static void NoteHiddenPart() => HiddenParts++;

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
            AppliedClips.Clear();
            foreach (ref readonly var item in items)
            {
                if (item.Graphic is not Snapshot && !item.Context.IsOffstage && item.Alpha >= FaintestAlpha)
                {
                    DrawGuarded(item);
                }
            }
        }
        finally
        {
            canvas.RestoreToCount(outermost);
            AppliedClips.Clear();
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

    private static void DrawGuarded(in DrawItem item)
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

    private static void Draw(in DrawItem item)
    {
        var bounds = item.Graphic.PaintBounds;
        if (!bounds.HasArea())
        {
            return;
        }

        var view = List.ViewOf(item);
        var onScreen = item.Graphic is ScreenEffect
            ? Placement.OnSurface
            : new Placement(item.Graphic.Transform, bounds, view, Painter.Viewport);
        var placement = _offscreen.IsOn ? onScreen.Onto(_offscreen.SurfaceToPicture) : onScreen;
        if (placement.IsInView)
        {
            MoveToClip(item.Context.Clip, view);
            Painter.Canvas.SetMatrix(placement.Matrix);
            var (missing, standIns) = (MissingPictures, StandIns);
            if (!Painter.Canvas.QuickReject(bounds))
            {
                Painter.Paint(item.Graphic, placement, item.Alpha, onScreen.Matrix, _offscreen.IsAtRest);
            }

            // What it lacks, or shows from a stand-in, is drawn again in the next frame, though nothing else about it changes:
            // so the picture that fits is asked for in every frame until it is there, and shown as soon as it is.
            if ((MissingPictures != missing || StandIns != standIns) && !_offscreen.IsOn && !IsFresh)
            {
                Damage.NoteIncomplete(item.Graphic);
            }
        }
    }

    /// <summary>
    /// Draws a held snapshot from its picture, taking that first if it has none that fits. False when it cannot stand in for
    /// what it shows, which is then drawn as it is.
    /// </summary>
    private static bool TryDrawSnapshot(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int at, ReadOnlySpan<DrawItem> after)
    {
        // What changed in the frame it came to be held in is not in a picture taken ahead.
        var look = RestingLookOf(item, snapshot, below);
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
        var isDue = (fits ? isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)) : isSteady) && MayTake;
        if (isDue && TakesAfterFrame)
        {
            TakeAfterThisFrame(at);
            isDue = false;
        }

        if (isDue ? !TryTake(item, snapshot, placement, rect, below) : !fits)
        {
            return false;
        }

        // A picture taken elsewhere or while the pictures in it settled stands in for the one due in the next frame.
        if (isStill && !(snapshot.IsSettled && snapshot.LiesOnPixels(placement)))
        {
            NoteStandIn();
        }

        // What changes by itself is drawn over the picture as it now is.
        DrawPicture(item, snapshot, below, isAtRest: true, at, after);
        return true;
    }

    // Taken at its largest, the picture serves every smaller size, so that what flies and shrinks is not taken in every frame.
    private static bool TryDrawScaledDown(in DrawItem item, Snapshot snapshot, in Placement placement, SKRect rect, ReadOnlySpan<DrawItem> below, int at)
    {
        // A frame that is not shown live is one at rest.
        if (snapshot.IsLiveAtRest && (!IsLive || snapshot.See(placement).IsStill))
        {
            return false;
        }

        var pixelScale = snapshot.LargestScale * Painter.Viewport.Height / Canvas.Height;
        var (shown, largest) = (placement.PixelScale * (1 - LargestOverrun), new Vector2(pixelScale));
        if (shown.X > largest.X || shown.Y > largest.Y)
        {
            return false;
        }

        var look = RestingLookOf(item, snapshot, below);
        var keepsLook = snapshot.KeepsLook(look);
        if (!snapshot.HasPictureOf(look, Painter.Surface, pixelScale))
        {
            // What keeps changing is drawn as it is until it rests; a frame that is not shown takes its picture at once.
            if (IsLive && !keepsLook)
            {
                return false;
            }

            var pixels = rect.Width * largest.X * rect.Height * largest.Y;
            if (MayTakeCard(pixels) && TakesAfterFrame)
            {
                TakeAfterThisFrame(at);
                (_cardsTaken, _cardPixels) = (_cardsTaken + 1, _cardPixels + pixels);
                return false;
            }

            if (!MayTakeCard(pixels) || !TryTake(item, snapshot, placement, rect, below, largest))
            {
                return false;
            }

            snapshot.Took(look);
        }

        DrawGuarded(item);
        DrawApart(below, snapshot, isAtRest: false);
        return true;
    }

    /// <summary>
    /// The pixels of the screen that a clip and those above it leave, as a convex outline: their rectangles as they lie,
    /// rounded corners and all. Null where a clip is slanted or seen in perspective.
    /// </summary>
    private static Vector2[]? PixelsWithinClips(int clip, Viewpoint view) =>
        CutByClips(clip, view) is var count and >= 0 ? Within[..count] : null;

    /// <summary>Leaves the outline of what a clip and those above it leave in <see cref="Within"/>, and tells its corners; -1 if unknown.</summary>
    private static int CutByClips(int clip, Viewpoint view)
    {
        var viewport = Painter.Viewport;
        Span<Vector2> rect = stackalloc Vector2[4];
        Corners(SKMatrix.Identity, viewport, rect);
        rect.CopyTo(Within);
        var count = 4;
        for (; clip != DrawList.None && count > 0; clip = List.ClipAt(clip).Parent)
        {
            var shape = List.ClipAt(clip).Clip;
            var bounds = shape.Transform.Rect.ToSkia();
            var placement = new Placement(shape.Transform, bounds, view, viewport);
            if (shape.Slant != default || !placement.IsInView || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0
                || count + 4 > Within.Length)
            {
                return -1;
            }

            Corners(placement.Matrix, bounds, rect);
            count = bounds.HasArea() ? Polygons.Cut(Within.AsSpan(0, count), rect, Within.AsSpan(0, count + 4)) : 0;
        }

        return count;

        static void Corners(SKMatrix matrix, SKRect rect, Span<Vector2> into)
        {
            ReadOnlySpan<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
            for (var i = 0; i < 4; i++)
            {
                var point = matrix.MapPoint(corners[i]);
                into[i] = new Vector2(point.X, point.Y);
            }
        }
    }

    /// <summary>
    /// A frame that is shown takes one picture at most, or a few small ones of cards (see <see cref="MayTakeCard"/>), so
    /// that the frame in which several snapshots are first held is not the one that draws them all offscreen: the others
    /// are drawn as they are, or from their older picture, until a later frame takes theirs. A captured frame takes every
    /// picture it needs.
    /// </summary>
    private static bool MayTake => !IsLive || _takenThisFrame < 1;

    /// <summary>
    /// Whether a picture of this many pixels may be taken at its largest, as a card's is. Such pictures are mostly small: a
    /// frame that is shown takes as many of them at once as make up a share of the screen, and nothing else, so that few
    /// frames wait to copy them (see <see cref="PictureCopies"/>). A large one is taken alone.
    /// </summary>
    private static bool MayTakeCard(float pixels) => !IsLive || _takenThisFrame == 0
        || (_takenThisFrame == _cardsTaken && _cardPixels + pixels <= Painter.Viewport.Width * Painter.Viewport.Height * CardsAtOnce);

    /// <summary>
    /// Whether the pictures that held snapshots need are taken once the frame is drawn, what they show drawn as it is until
    /// then: so in a shown frame, since on a driver that draws on the CPU a draw from a picture drawn earlier in the same
    /// frame waits until all that came before it is done. A captured frame takes every picture that it needs as it goes.
    /// </summary>
    private static bool TakesAfterFrame => IsLive;

    // Counts the picture as taken in this frame, so that no other is, and takes it once the frame is drawn.
    private static void TakeAfterThisFrame(int at)
    {
        TakenAfter.Add(at);
        _takenThisFrame++;
    }

    private static void TakeAfterFrame(in DrawItem item)
    {
        var snapshot = (Snapshot)item.Graphic;
        var below = List.Below(snapshot);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, List.ViewOf(item), Painter.Viewport);
        if (snapshot.LargestScale <= 0)
        {
            TryTake(item, snapshot, placement, rect, below);
        }
        else if (TryTake(item, snapshot, placement, rect, below, new Vector2(snapshot.LargestScale * Painter.Viewport.Height / Canvas.Height)))
        {
            snapshot.Took(RestingLookOf(item, snapshot, below));
        }
    }

    // The picture's pixels lie on the surface's where the snapshot stands upright, so that it looks the same drawn from it.
    // At a scale given, the picture is taken in the snapshot's own plane at that many pixels to a unit.
    // Taken ahead, what it holds has kept its look and pose within it for a while: it is pictured as at rest.
    private static bool TryTake(in DrawItem item, Snapshot snapshot, in Placement placement, SKRect rect, ReadOnlySpan<DrawItem> below,
        Vector2? pixelScale = null, bool isAtRest = false)
    {
        SKMatrix localToPicture;
        SKRectI size;
        if (placement.IsUpright && pixelScale is null)
        {
            var shown = placement.Matrix.MapRect(rect);
            var (left, top) = (MathF.Floor(shown.Left), MathF.Floor(shown.Top));
            size = SKRectI.Create((int)MathF.Ceiling(shown.Right - left), (int)MathF.Ceiling(shown.Bottom - top));
            localToPicture = SKMatrix.CreateTranslation(-left, -top).PreConcat(placement.Matrix);
        }
        else
        {
            var scale = pixelScale ?? placement.PixelScale;
            size = SKRectI.Create((int)MathF.Ceiling(rect.Width * scale.X), (int)MathF.Ceiling(rect.Height * scale.Y));
            localToPicture = SKMatrix.CreateScale(scale.X, scale.Y).PreConcat(SKMatrix.CreateTranslation(-rect.Left, -rect.Top));
        }

        if (size.Width <= 0 || size.Height <= 0 || !placement.Matrix.TryInvert(out var surfaceToLocal)
            || !localToPicture.TryInvert(out var pictureToLocal))
        {
            return false;
        }

        var (wasMissing, wasUnsettled, standIns) = (MissingPictures, UnsettledPictures, StandIns);
        var look = RestingLookOf(item, snapshot, below);
        FindApart(below);
        using var surface = DrawOffscreen(new SKSizeI(size.Width, size.Height), localToPicture.PreConcat(surfaceToLocal), item.Context.Clip, below,
            leavingApart: true, isAtRest: isAtRest);

        // Until every picture in it is ready, what it shows is drawn as it is, and it is taken again in the next frame.
        if (surface is null || MissingPictures != wasMissing)
        {
            return false;
        }

        var taken = new Snapshot.Taken(look, pixelScale ?? placement.PixelScale, UnsettledPictures == wasUnsettled, StandIns == standIns);
        snapshot.Keep(Copies.PictureOf(surface, snapshot, HasGraphicsCard), pictureToLocal, Painter.Surface, taken, Apart, Redrawn);

        // A new picture may show what it holds a little sharper or softer than the pixels left on the screen.
        Damage.NoteIncomplete(snapshot);
        return true;
    }

    /// <summary>
    /// Draws graphics onto a new surface of a size, on the same graphics card as the screen's, whose pixels lie as the
    /// screen's map to them; null if there is no room for one. The clip outside them is left to whoever draws the picture.
    /// </summary>
    private static SKSurface? DrawOffscreen(SKSizeI size, SKMatrix surfaceToPicture, int outermostClip, ReadOnlySpan<DrawItem> items,
        int stillFrom = -1, bool leavingApart = false, bool isAtRest = false)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var main = (Painter.Canvas, Painter.Viewport, Painter.Gpu);
        var surface = main.Gpu is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        if (surface is null)
        {
            return null;
        }

        var outer = _offscreen;
        _offscreen = new Offscreen(true, surfaceToPicture, outermostClip, isAtRest);
        var appliedOutside = AppliedClips.ToArray();
        AppliedClips.Clear();
        Painter.BeginFrame(surface.Canvas, main.Viewport);
        try
        {
            if (leavingApart)
            {
                DrawAllBut(items, Apart);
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
            _offscreen = outer;
            Painter.BeginFrame(main.Canvas, main.Viewport, main.Gpu);
            AppliedClips.Clear();
            AppliedClips.AddRange(appliedOutside);
        }

        (_takenThisFrame, PicturesTaken) = (_takenThisFrame + 1, PicturesTaken + 1);
        return surface;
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

        var look = RestingLookOf(item, snapshot, below);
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
            || !snapshot.LiesOnPixels(placement) || !IsApartStill(below, snapshot))
        {
            return false;
        }

        DrawPicture(item, snapshot, below, isAtRest: true, at);
        return true;
    }

    /// <summary>
    /// Draws a snapshot from its picture within the clips above it, and over it what the picture leaves apart, and at rest
    /// what is drawn again. A shade that comes next may be drawn with the picture, in the same pass (see <see cref="ShadeOver"/>).
    /// </summary>
    private static void DrawPicture(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, bool isAtRest, int at,
        ReadOnlySpan<DrawItem> after = default)
    {
        var view = List.ViewOf(item);
        snapshot.ShownWithin = PixelsWithinClips(item.Context.Clip, view);
        snapshot.Hidden = CoversAfter(at);
        var isAlone = snapshot.Apart.Count == 0 && (!isAtRest || snapshot.Redrawn.Count == 0);
        Placement shade = default;
        var over = isAlone && after.Length > 0 ? ShadeOver(item, snapshot, after[0], out shade) : null;
        snapshot.Over = over;
        DrawGuarded(item);

        // Drawn, the picture let go of the shade.
        if (over is not null && snapshot.Over is null)
        {
            after[0].Graphic.LastMatrix = shade.Matrix;
            (_laidOver, ShadesLaidOver) = (1, ShadesLaidOver + 1);
        }

        (snapshot.ShownWithin, snapshot.Over, snapshot.Hidden) = (null, null, null);
        DrawApart(below, snapshot, isAtRest);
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
        if (snapshot.ShownWithin is not { Length: >= 3 } within || _offscreen.IsOn || next.Graphic is not Shape { IsPlainShade: true } shade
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
    /// Sorts out what changes by itself in every frame below a snapshot whose picture is being taken, and what is drawn after
    /// it over it. A shimmer on a picture or a plate stays in the picture, frozen, as a turn shows it, and is drawn again over
    /// it at rest (<see cref="Redrawn"/>); anything else, particles say, cannot be drawn twice without showing twice, and is
    /// left out, to be drawn as it is over the picture (<see cref="Apart"/>).
    /// </summary>
    private static void FindApart(ReadOnlySpan<DrawItem> below)
    {
        Apart.Clear();
        Redrawn.Clear();
        ApartShown.Clear();
        RedrawnShown.Clear();
        foreach (ref readonly var each in below)
        {
            LookOf(each, out var shown);
            var changes = ChangesByItself(each.Graphic);
            if (Overlaps(ApartShown, shown) || (changes && !(each.Graphic is Picture or Shape && each.Graphic.Blend == Blend.Normal)))
            {
                Apart.Add(each.Graphic);
                ApartShown.Add(shown);
            }
            else if (changes || Overlaps(RedrawnShown, shown))
            {
                Redrawn.Add(each.Graphic);
                RedrawnShown.Add(shown);
            }
        }
    }

    // Draws all of them but those left apart.
    private static void DrawAllBut(ReadOnlySpan<DrawItem> items, List<Graphic> apart)
    {
        foreach (ref readonly var each in items)
        {
            if (!apart.Contains(each.Graphic))
            {
                DrawLive(each);
            }
        }
    }

    private static bool Overlaps(List<SKRect> rects, SKRect rect)
    {
        foreach (var each in rects)
        {
            if (each.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }

    // Draws over a snapshot's picture, in their order, those that it leaves apart, and at rest those that are drawn again.
    private static void DrawApart(ReadOnlySpan<DrawItem> below, Snapshot snapshot, bool isAtRest)
    {
        var (apart, redrawn) = (snapshot.Apart, isAtRest ? snapshot.Redrawn : null);
        if (apart.Count == 0 && redrawn is not { Count: > 0 })
        {
            return;
        }

        foreach (ref readonly var each in below)
        {
            if (apart.Contains(each.Graphic) || redrawn?.Contains(each.Graphic) == true)
            {
                DrawLive(each);
            }
        }
    }

    /// <summary>Whether a snapshot's picture still shows all that does not change by itself: nothing else has begun to.</summary>
    private static bool IsApartStill(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        foreach (ref readonly var each in below)
        {
            if (ChangesByItself(each.Graphic) && !snapshot.Apart.Contains(each.Graphic) && !snapshot.Redrawn.Contains(each.Graphic))
            {
                return false;
            }
        }

        return true;
    }

    // Whether it looks different in every frame, as a shimmer or particles do.
    private static bool ChangesByItself(Graphic graphic)
    {
        var (atRest, now) = (new HashCode(), new HashCode());
        Graphic.LooksAtRest = true;
        graphic.AddLook(ref atRest);
        Graphic.LooksAtRest = false;
        graphic.AddLook(ref now);
        return atRest.ToHashCode() != now.ToHashCode();
    }

    private static void TakeAhead(in DrawItem item)
    {
        var snapshot = (Snapshot)item.Graphic;
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, List.ViewOf(item), Painter.Viewport);
        if (placement.IsInView && rect.HasArea() && placement.Matrix.Persp0 == 0 && placement.Matrix.Persp1 == 0
            && TryTake(item, snapshot, placement, rect, List.Below(snapshot), isAtRest: true))
        {
            snapshot.KeptAhead();
        }
        else
        {
            // Pictures that were not ready are seldom ready by the next frame: it waits as long again before trying anew.
            snapshot.RestAgain();
        }
    }

    /// <summary>
    /// How what lies below a snapshot looks, wherever the snapshot stands: each graphic's look and its pose within the
    /// snapshot's object, leaving aside what changes by itself in every frame.
    /// </summary>
    private static int RestingLookOf(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below)
    {
        var look = new HashCode();
        Graphic.LooksAtRest = true;
        try
        {
            foreach (ref readonly var each in below)
            {
                if (each.Graphic is Snapshot)
                {
                    continue;
                }

                look.Add(RuntimeHelpers.GetHashCode(each.Graphic));
                each.Graphic.AddLook(ref look);
                look.Add(item.Alpha > 0 ? each.Alpha / item.Alpha : each.Alpha);
                for (var clip = each.Context.Clip; clip != DrawList.None && clip != item.Context.Clip; clip = List.ClipAt(clip).Parent)
                {
                    look.Add(RuntimeHelpers.GetHashCode(List.ClipAt(clip).Clip));
                }

                for (var pose = each.Graphic.Transform; pose is not null && pose != snapshot.Transform; pose = pose.Parent)
                {
                    look.Add(pose.LocalPosition);
                    look.Add(pose.LocalRotation);
                    look.Add(pose.LocalScale);
                    look.Add(pose.Rect);
                }
            }
        }
        finally
        {
            Graphic.LooksAtRest = false;
        }

        return look.ToHashCode();
    }

    /// <summary>
    /// Draws what lies below a snapshot that follows changes: each run of graphics that have kept still from its picture,
    /// taken if there is none yet, and the rest as it is. What moves is drawn after the still graphics that follow it in the
    /// run, as long as none of them covers any of its pixels, so that it breaks no run in two. False when it cannot stand in
    /// for them in this frame.
    /// </summary>
    private static bool DrawFollowing(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below)
    {
        IsStill.Clear();
        Shown.Clear();
        foreach (ref readonly var each in below)
        {
            var look = LookOf(each, out var shown);
            IsStill.Add(snapshot.Watch(IsStill.Count, each.Graphic, look) && CanBeInPicture(each.Graphic));
            Shown.Add(shown);
        }

        var start = -1;
        for (var i = 0; i < below.Length; i++)
        {
            if (IsStill[i] && start >= 0 && CoversMovingSince(start, i))
            {
                DrawRun(item, snapshot, below, start, i);
                start = -1;
            }

            if (IsStill[i] && start < 0)
            {
                start = i;
            }
            else if (start < 0)
            {
                DrawLive(below[i]);
            }
        }

        if (start >= 0)
        {
            DrawRun(item, snapshot, below, start, below.Length);
        }

        snapshot.EndWatch(below.Length);
        return true;
    }

    // Whether the still graphic at the end overlaps one that moves between it and the start.
    private static bool CoversMovingSince(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (!IsStill[i] && Shown[i].IntersectsWith(Shown[end]))
            {
                return true;
            }
        }

        return false;
    }

    // Draws the still graphics from the start up to the end, from their picture, and then those that move among them.
    private static void DrawRun(in DrawItem item, Snapshot snapshot, ReadOnlySpan<DrawItem> below, int start, int end)
    {
        var run = below[start..end];
        var (looks, stills) = (new HashCode(), 0);
        for (var i = start; i < end; i++)
        {
            if (IsStill[i])
            {
                stills++;
                looks.Add(i);
                looks.Add(snapshot.LookAt(i));
            }
        }

        var hash = looks.ToHashCode();
        var kept = stills < ShortestRun ? -1 : snapshot.FindRun(start, end, hash, Painter.Surface);
        var isDue = stills >= ShortestRun && (kept < 0 ? snapshot.HasKeptTogether(start, end, hash)
            : snapshot.RunAt(kept) is { IsSettled: false, Takes: < MostTakesOfARun });
        if (isDue && MayTake && TakeRun(item, run, start) is { } taken)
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
            DrawAll(below, start, end, isStill: true);
        }
        else if (snapshot.RunAt(kept) is { Image: { } image, Pieces: var pieces, Places: var places })
        {
            // Only the pixels that the graphics cover are drawn, each once, in one call.
            MoveToClip(item.Context.Clip, List.ViewOf(item));
            Painter.Canvas.SetMatrix(_offscreen.SurfaceToPicture);
            Painter.Canvas.DrawAtlas(image, pieces, places, Exact, PicturePaint);
        }

        DrawAll(below, start, end, isStill: false);
    }

    // Draws those from the start up to the end that keep still, or those that move; the flags of the first lie at offset.
    private static void DrawAll(ReadOnlySpan<DrawItem> below, int start, int end, bool isStill, int offset = 0)
    {
        for (var i = start; i < end; i++)
        {
            if (IsStill[offset + i] == isStill)
            {
                DrawLive(below[i]);
            }
        }
    }

    private static void DrawLive(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var each in items)
        {
            DrawLive(each);
        }
    }

    // A snapshot within is drawn as what it holds.
    private static void DrawLive(in DrawItem item)
    {
        if (item.Graphic is not Snapshot && item.Alpha >= FaintestAlpha)
        {
            DrawGuarded(item);
        }
    }

    /// <summary>
    /// Whether it looks the same drawn into a picture and the picture drawn in its place: not if it adds to or darkens what
    /// lies beneath, or reads the screen.
    /// </summary>
    private static bool CanBeInPicture(Graphic graphic) => graphic is not (Snapshot or ScreenEffect) && graphic.Blend == Blend.Normal;

    /// <summary>
    /// All that decides how an item looks on the screen, where it stands, in its clip and at its alpha; and the pixels of
    /// the surface that it may touch.
    /// </summary>
    private static int LookOf(in DrawItem item, out SKRect shown) => LookOf(item, out shown, out _);

    private static int LookOf(in DrawItem item, out SKRect shown, out SKMatrix matrix)
    {
        var look = new HashCode();
        look.Add(RuntimeHelpers.GetHashCode(item.Graphic));
        item.Graphic.AddLook(ref look);
        look.Add(item.Alpha);
        var view = List.ViewOf(item);
        var bounds = item.Graphic.PaintBounds;
        var placement = new Placement(item.Graphic.Transform, bounds, view, Painter.Viewport);
        matrix = placement.Matrix;
        look.Add(matrix);
        shown = item.Alpha >= FaintestAlpha && bounds.HasArea() && placement.IsInView ? placement.Matrix.MapRect(bounds) : SKRect.Empty;
        for (var clip = item.Context.Clip; clip != DrawList.None; clip = List.ClipAt(clip).Parent)
        {
            var shape = List.ClipAt(clip).Clip.Transform;
            look.Add(shape.Rect);
            look.Add(new Placement(shape, shape.Rect.ToSkia(), view, Painter.Viewport).Matrix);
        }

        return look.ToHashCode();
    }

    /// <summary>
    /// Draws a run of still graphics into a picture of the pixels of the surface that they cover, and notes which pieces of
    /// it they cover: graphics that lie far apart leave much of it empty.
    /// </summary>
    private static Snapshot.Run? TakeRun(in DrawItem item, ReadOnlySpan<DrawItem> run, int start)
    {
        using var covered = new SKRegion();
        var viewport = SKRectI.Ceiling(Painter.Viewport, outwards: true);
        for (var i = 0; i < run.Length; i++)
        {
            if (IsStill[start + i] && SKRectI.Intersect(viewport, SKRectI.Ceiling(Shown[start + i], outwards: true)) is { IsEmpty: false } shown)
            {
                covered.Op(shown, SKRegionOperation.Union);
            }
        }

        var pixels = covered.Bounds;
        var context = Painter.Surface;
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return new Snapshot.Run(0, 0, 0, context, null, [], [], IsSettled: true);
        }

        var (wasMissing, wasUnsettled) = (MissingPictures, UnsettledPictures);
        using var surface = DrawOffscreen(new SKSizeI(pixels.Width, pixels.Height), SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top),
            item.Context.Clip, run, start);

        // Until every picture in it is ready, it is drawn as it is.
        if (surface is null || MissingPictures != wasMissing)
        {
            return null;
        }

        List<SKRect> pieces = [];
        List<SKRotationScaleMatrix> places = [];
        using var iterator = covered.CreateRectIterator();
        while (iterator.Next(out var piece))
        {
            pieces.Add(SKRect.Create(piece.Left - pixels.Left, piece.Top - pixels.Top, piece.Width, piece.Height));
            places.Add(new SKRotationScaleMatrix(1, 0, piece.Left, piece.Top));
        }

        // The run is drawn from its picture in the frame that takes it, so a copy would spare no draw a wait, and reading the
        // picture back for one at the start of the next frame would wait for this one to be drawn.
        return new Snapshot.Run(0, 0, 0, context, surface.Snapshot(), [.. pieces], [.. places], UnsettledPictures == wasUnsettled);
    }

    /// <summary>Leaves and enters as few clips as it takes to be inside this one and those above it.</summary>
    private static void MoveToClip(int clip, Viewpoint view)
    {
        var canvas = Painter.Canvas;
        if (clip == _offscreen.OutermostClip || AppliedClips.Contains(clip))
        {
            while (AppliedClips.Count > 0 && AppliedClips[^1] != clip)
            {
                canvas.Restore();
                AppliedClips.RemoveAt(AppliedClips.Count - 1);
            }

            return;
        }

        var link = List.ClipAt(clip);
        MoveToClip(link.Parent, view);
        canvas.Save();
        AppliedClips.Add(clip);
        var rect = link.Clip.Transform.Rect.ToSkia();
        var placement = new Placement(link.Clip.Transform, rect, view, Painter.Viewport);
        placement = _offscreen.IsOn ? placement.Onto(_offscreen.SurfaceToPicture) : placement;
        if (placement.IsInView && rect.HasArea())
        {
            canvas.SetMatrix(placement.Matrix);
            link.Clip.Apply(canvas, placement.IsUpright);
            if (!placement.IsUpright && !_offscreen.IsOn && CutByClips(clip, view) is var count and >= 0)
            {
                // A turned clip is bounded by the upright box around it, however little of that the clips above leave:
                // bounded by the box around what they leave between them, the pixels outside it are spared.
                canvas.ResetMatrix();
                canvas.ClipRect(count > 0 ? BoxAround(Within.AsSpan(0, count), CoveredPicture.MarginPixels) : SKRect.Empty);
            }
        }
        else
        {
            canvas.ClipRect(SKRect.Empty);
        }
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

/// <summary>Where a snapshot's picture is being taken: the map from the surface's pixels to its, the clip outside it, which
/// it does not apply, and whether all that it draws is drawn as at rest.</summary>
internal readonly record struct Offscreen(bool IsOn, SKMatrix SurfaceToPicture, int OutermostClip, bool IsAtRest = false)
{
    public static readonly Offscreen None = new(false, SKMatrix.Identity, DrawList.None);
}
