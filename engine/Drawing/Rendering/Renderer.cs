using Material.Icons;
using SkiaSharp;

namespace Engine;

/// <summary>Paints the world, for the host. Nothing that the game can observe depends on it.</summary>
public static class Renderer
{
    internal const float FaintestAlpha = 0.5f / 255;

    // Colours are painted in bytes, so anything this opaque is painted at full strength.
    internal const float OpaqueAlpha = 254.5f / 255;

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
    private static readonly ApartFromPicture ApartFrom = new(List);
    private static readonly StillRuns Runs = new(Looks);
    private static readonly ScreenCovers Covers = new(List, Painter, Clips, Looks, ApartFrom);
    private static readonly LaterCovers Later = new(List, Painter, Clips);
    private static readonly ItemDrawing Drawing = new(List, Painter, Clips, Damage, Counts, Runs, Later, Covers);
    private static readonly FramePainting Painting = new(List, Painter, Clips, Looks, Drawing);
    private static readonly FrameNotes Notes = new(Budget, Counts, Damage);
    private static readonly SnapshotTaking Taking = new(Painting, Notes, ApartFrom, Runs, Copies);
    private static readonly SnapshotDrawing FromPictures = new(Painting, Notes, Covers, Runs, ApartFrom, Taking);
    private static readonly FreshFrame Fresh = new(Painting);

    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>The covers that the pictures drawn later in the last frame were found to lay.</summary>
    internal static IEnumerable<(int At, System.Numerics.Vector2[] Outline, SKRectI Pixels, SKRectI Within)> LaterCoversLastFrame => Later.Found;

    /// <summary>Counts the pictures that snapshots have taken.</summary>
    internal static int PicturesTaken => Counts.Taken;

    /// <summary>Counts the shades drawn in the same pass as the picture under them.</summary>
    internal static int ShadesLaidOver => Counts.ShadesLaidOver;

    /// <summary>Counts the pairs of pictures, one right over the other on the same rectangle, painted in one pass.</summary>
    internal static int PaintedTogether => Counts.PaintedTogether;

    /// <summary>Counts the plates filled only where the picture drawn right after each leaves them to show.</summary>
    internal static int Rings => Counts.Rings;

    /// <summary>Counts the pictures filled only where opaque pictures drawn later in their frames leave them to show.</summary>
    internal static int UncoveredFills => Counts.UncoveredFills;

    /// <summary>Counts the pictures drawn with a part left out, hidden under solid snapshots drawn after them.</summary>
    internal static int HiddenParts => Counts.HiddenParts;

    /// <summary>
    /// Counts the pictures filled only in their parts, each less what the opaque pictures drawn later in its frame hide of it.
    /// </summary>
    internal static int PartsLeftUnder => Counts.PartsLeftUnder;

    /// <summary>Counts the soft shadows drawn less what the opaque pictures drawn later in the frame hide of them.</summary>
    internal static int ShadowsLeftUnder => Counts.ShadowsLeftUnder;

    /// <summary>Counts the pictures drawn within turned clips left uncut on the canvas, each cutting itself to them.</summary>
    internal static int CutAsDrawn => Counts.CutAsDrawn;

    /// <summary>Counts the plates and pictures drawn only in the bands that upright covers drawn later leave.</summary>
    internal static int CutUnderCovers => Counts.CutUnderCovers;

    /// <summary>Counts the rectangles drawn again whose ground was filled only in the bands that upright covers leave.</summary>
    internal static int GroundsCut => Counts.GroundsCut;

    /// <summary>Counts the pictures drawn from a stand-in of another size while the one that fits is made.</summary>
    internal static int StandIns => Counts.StandIns;

    /// <summary>
    /// Counts the layers that the frames drew turned clips into, as a turning page is: the textures that the graphics card
    /// keeps for them are of no use once it stops going up.
    /// </summary>
    public static int LayersDrawn => Clips.LayersDrawn;

    /// <summary>
    /// Whether the last frame drawn lacked no picture, showed none from a stand-in of another size, and drew none less
    /// crisply than it will be once it stays where it is.
    /// </summary>
    public static bool WasLastFrameComplete => Counts.WasLastFrameComplete;

    /// <summary>Whether the last frame drawn showed any picture from a stand-in of another size.</summary>
    public static bool LastFrameStoodIn => Counts.LastFrameStoodIn;

    /// <summary>
    /// Whether the last frame drawn found nothing changed since the frame before it, on a canvas that still held that frame,
    /// and so drew nothing again: the screen is at rest. A frame drawn whole does not tell.
    /// </summary>
    public static bool LastFrameChangedNothing => !Damage.IsWhole && Damage.Bounds.IsEmpty;

    /// <summary>What the last frame drawn showed from a stand-in of another size: each graphic, and the picture it shows.</summary>
    public static IReadOnlyList<string> StoodInLastFrame => Counts.StoodInLastFrame;

    /// <summary>
    /// The pixels that the last frame drawn showed stand-ins of another size over, one rectangle for each graphic drawn from
    /// one, in the pixels of the surface it was drawn on; a stand-in that no graphic placed is said to lie everywhere.
    /// </summary>
    public static IReadOnlyList<SKRectI> StoodInWhereLastFrame => Counts.StoodInWhereLastFrame;

    /// <summary>What the last frame drawn left out because its picture was not ready: each graphic, and the picture.</summary>
    public static IReadOnlyList<string> MissedLastFrame => Counts.MissedLastFrame;

    /// <summary>
    /// Set by a host that draws every frame: pictures are then prepared ahead on other threads, and a frame goes without one
    /// that is late, but for the first frame that shows a photo read again, which waits for it. Otherwise nothing is prepared
    /// until it is drawn, and each frame is complete.
    /// </summary>
    public static bool IsLive { get; set; }

    /// <summary>
    /// Whether a picture is being taken ahead, of what lies below a snapshot at rest: art in it is drawn only at the size it
    /// shows there, and where that is not made yet, it is made off the frame and the picture taken once it is there.
    /// </summary>
    internal static bool IsPicturingAhead { get; private set; }

    /// <summary>Notes that a picture is being taken ahead, until the scope is left.</summary>
    internal static PicturingAhead PictureAhead()
    {
        IsPicturingAhead = true;
        return default;
    }

    internal readonly struct PicturingAhead : IDisposable
    {
        public void Dispose() => IsPicturingAhead = false;
    }

    /// <summary>
    /// Cleared by a host whose graphics are drawn by the CPU after all, as OpenGL is without a graphics card: gradients are
    /// then left undithered, which on the CPU costs as much again as the gradient itself. Foils keep their shimmer.
    /// </summary>
    public static bool HasGraphicsCard { get; set; } = true;

    /// <summary>
    /// Set by a host whose driver draws on the CPU, for the frame about to be drawn, while the driver is still drawing the
    /// frame before it: a picture drawn into in a frame and drawn from in the same frame then waits for all of that.
    /// </summary>
    public static bool IsDriverBehind { get; set; }

    /// <summary>
    /// Set by a host whose driver draws on the CPU behind a queue, as OpenGL without a graphics card does: a draw from a
    /// picture drawn into earlier in the same frame waits there until the driver has drawn all that the frame sent before it.
    /// </summary>
    public static bool WaitsForPicturesDrawnInTheFrame { get; set; }

    /// <summary>
    /// Set by a host whose driver draws on the CPU only once handed the work: hands a picture just drawn into to the driver,
    /// which then draws it while the rest of the frame is made, rather than where the frame first draws from it.
    /// </summary>
    public static Action<SKSurface>? StartDrawing { get; set; }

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
        // What arrives while the frame is drawn waits for the next: what covers what is worked out from the pictures that
        // the frame then draws.
        using var arrivals = PendingImage.HoldForFrame();
        Counts.BeginFrame();
        ImageCache.BeginFrame(canvas.Context);
        var viewport = ViewportIn(width, height);
        ImageCache.Screen = new SKSizeI((int)viewport.Width, (int)viewport.Height);
        var hasCopied = Copies.CopyAll(canvas);
        var items = List.Rebuild();
        var (firstSeen, ground) = BackdropOf(items, viewport);
        var outermost = canvas.Save();
        Painter.BeginFrame(canvas, viewport);
        Painter.BeginShownFrame();
        Damage.Find(items, ground is not null ? firstSeen + 1 : firstSeen, holdsLastFrame, canvas, viewport, ground, Looks);
        var first = firstSeen >= 0 && ground is not null ? firstSeen + 1 : Math.Max(firstSeen, 0);
        ClearChanged(canvas, viewport, width, height, ground);
        FindCovers(items, first);
        if (!Damage.IsWhole && !IsDrawnApart)
        {
            Damage.Clear(canvas, ground, GroundBands);
        }

        var recorder = BeginItems(canvas, viewport);
        var ahead = DrawItems(items, first, viewport);
        if (recorder is not null)
        {
            DrawRecorded(canvas, recorder, viewport, ground);
        }

        arrivals.Dispose();
        Taking.TakeAfterFrame(items, ahead, hasCopied);
        canvas.RestoreToCount(outermost);
        KeepShownInUse(items);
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
    /// Clears a frame drawn whole to the ground, with the letterbox around the screen: a plain fill that hides the whole
    /// screen is drawn as the clear, and the first item drawn is the one after it. What changes in a frame drawn in part is
    /// filled with the ground once the frame knows what covers it, each change drawn apart as it is drawn.
    /// </summary>
    private static void ClearChanged(SKCanvas canvas, SKRect viewport, int width, int height, Color? ground)
    {
        if (!Damage.IsWhole)
        {
            return;
        }

        if (ground is { } color)
        {
            // Clearing the whole surface costs next to nothing, where filling the screen takes as long as any other picture
            // of its size; a clear of only a part of the surface is a fill. So the ground is cleared everywhere and the
            // letterbox drawn over it.
            canvas.Clear(color.WithAlpha(1).ToSkia());
            Bars.Draw(canvas, viewport, width, height);
        }
        else if (Letterbox.IsNeeded(viewport, width, height))
        {
            canvas.Clear(SKColors.Black);
        }
    }

    // The bands of a rectangle drawn again that the upright covers of the frame leave to the ground, if they hide enough.
    private static readonly Func<SKRectI, IReadOnlyList<SKRectI>?> GroundBands = Drawing.GroundBands;

    /// <summary>
    /// Notes what the items drawn from the first hide of what lies before them, the ground included, once the frame knows
    /// what it draws again.
    /// </summary>
    private static void FindCovers(ReadOnlySpan<DrawItem> items, int first)
    {
        Covers.Find(items, first, IsLive);
        Later.Find(items, first);
    }

    /// <summary>
    /// Clips the canvas to the screen and to what changed on it, or starts a record of the frame where the changes are drawn
    /// apart, which is returned.
    /// </summary>
    private static SKPictureRecorder? BeginItems(SKCanvas canvas, SKRect viewport)
    {
        canvas.ClipRect(viewport);
        var recorder = IsDrawnApart ? new SKPictureRecorder() : null;
        if (recorder is not null)
        {
            // Drawn apart, the changes are each drawn again from a record of the frame, which passes over all that lies
            // outside them.
            Painter.BeginFrame(recorder.BeginRecording(Damage.Bounds, useRTree: true), viewport, canvas.Context);
        }
        else if (!Damage.IsWhole)
        {
            canvas.ClipRect(Damage.Bounds, SKClipOperation.Intersect, antialias: false);
        }

        return recorder;
    }

    // Whether what changed lies in several rectangles, each drawn in a pass of its own.
    private static bool IsDrawnApart => !Damage.IsWhole && Damage.Rects.Count > 1;

    /// <summary>
    /// Draws the items of the frame from the first, each held snapshot from its picture where it can, and tells the first
    /// snapshot due for a picture taken ahead; -1 if none.
    /// </summary>
    private static int DrawItems(ReadOnlySpan<DrawItem> items, int first, SKRect viewport)
    {
        Clips.Forget();
        Budget.BeginFrame(IsLive, viewport);
        Bands.Find(items, first, List, viewport);
        if (IsLive)
        {
            Drawing.ReadAgainAhead(items, first);
        }

        var (bandLevel, uncut) = (Painter.Canvas.Save(), viewport);
        var ahead = -1;
        for (var i = first; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!Bands.IsEmpty)
            {
                Bands.CutAfter(item.Graphic is Snapshot { IsInUse: true, Below: var (_, after) } ? after : i + 1, bandLevel, ref uncut, Painter, Clips);
            }

            if (item.Graphic is Snapshot snapshot)
            {
                i = FromPictures.Draw(items, i, snapshot, ref ahead);
            }
            else if (item.Alpha >= FaintestAlpha)
            {
                // Screen bands are cut after each item: two drawn in one pass would leave out the cut between them.
                if (Bands.IsEmpty)
                {
                    i = Drawing.DrawGuarded(items, i);
                }
                else
                {
                    Drawing.DrawGuardedAlone(items, i);
                }
            }
        }

        Clips.LeaveAll();
        return ahead;
    }

    /// <summary>
    /// Tells the cache that the pictures on the screen are in use: only what changed is drawn again, and what is left as
    /// it was must not lack its pixels once it is.
    /// </summary>
    private static void KeepShownInUse(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item is { Graphic: Picture picture, Context.IsOffstage: false, Alpha: >= FaintestAlpha })
            {
                picture.KeepInUse();
            }
        }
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
    /// Draws the frame recorded in place of the canvas within each of the rectangles that changed, and goes on drawing on
    /// the canvas itself.
    /// </summary>
    private static void DrawRecorded(SKCanvas canvas, SKPictureRecorder recorder, SKRect viewport, Color? ground)
    {
        Clips.Forget();
        using (recorder)
        using (var frame = recorder.EndRecording())
        {
            Damage.DrawWithin(canvas, ground, each => each.DrawPicture(frame), GroundBands);
        }

        Painter.BeginFrame(canvas, viewport);
    }

    /// <summary>Tells that a picture was left out of this frame because its pixels are not ready yet.</summary>
    internal static void NoteMissingPicture() => Counts.NoteMissing();

    internal static void NoteUnsettledPicture() => Counts.NoteUnsettled();

    internal static void NoteMovedOntoPixels() => Counts.NoteMovedOntoPixels();

    internal static void NoteStandIn() => Counts.NoteStandIn();

    /// <summary>Leaves unnoted, until disposed, what pictures asked for their pixels outside any graphic's draw lack.</summary>
    internal static PictureCounts.Scope HushPictureNotes() => Counts.Hush();

    internal static void NoteHiddenPart() => Counts.NoteHiddenPart();

    internal static void NoteRing() => Counts.NoteRing();

    internal static void NoteUncoveredFill() => Counts.NoteUncoveredFill();

    internal static void NotePartsLeftUnder() => Counts.NotePartsLeftUnder();

    internal static void NoteShadowLeftUnder() => Counts.NoteShadowLeftUnder();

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
    /// Draws the screen as it now is, every graphic in its order and none from a picture kept of it: what a shown frame must
    /// look like. What the shown frames keep, and how they tell what changed, is left as it is.
    /// </summary>
    public static void DrawFresh(SKCanvas canvas, int width, int height) => Fresh.Draw(canvas, width, height);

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
}
