using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The sizes in which one drawing has been rasterised. A size first wanted is made off the frame while the nearest stands
/// in, for one frame at most: in the frame after one that showed a raster of another size, the size wanted is there, made in
/// it if need be, however the size goes on changing. While the size changes steadily, the size of that frame is foreseen
/// and made while the frame before it is drawn, for each of the sizes at which a frame shows the art, as a row of packs
/// beside a larger one shows it at two. The first may have been kept by an earlier start under the drawing's key (see
/// <see cref="VectorRasterStore"/>).
/// </summary>
/// <param name="reading">
/// How long the drawing took to read, in milliseconds, where the next start will read it while its first screens come up;
/// none otherwise.
/// </param>
internal sealed class VectorRasters(Func<SKSizeI, SKImage> render, Func<string> key, Func<double>? reading = null)
{
    private const float LongestSide = 4096;
    private const float MostStretch = 1.25f;
    private const float GrowthHeadroom = 1.4f;

    // While art is shown at sizes made for a frame alone, the raster last made to rest at is held from the cache's sweeps
    // until this many frames after it was last drawn, for when it gets back there: the desk, back from under a pack opening
    // at the opening's closer view, jumps to its own a few frames later, and its sky made again then held up that frame by
    // 15 ms. The cache sweeps every 30 frames, so once the hold ends a cache past its budget lets the raster go at the next
    // sweep: 60 to 90 frames after it was last drawn.
    private const int FramesRestingKept = 60;

    // A raster made to rest at of art as wide or as tall as the screen, such as the desk's sky, takes a frame's time or more
    // to make and a good part of one to read back: each is kept this many frames after it was last drawn, however full the
    // cache, for the screen that shows it to come back to from another put over it for a while, as a pack opening is. So is
    // one of smaller art that was slow to make.
    private const int FramesKeptAway = 10 * 60;

    // Rasters as small as an icon are drawn in an instant, and are not worth looking for among the kept ones.
    private const int FewestKeptPixels = 64 * 64;

    // A raster made to rest at that took this long to make, and covers at most a quarter of the screen, is kept away as long
    // as one that spans the screen: the desk's stadium, the posters on its street and the album lying on it, let go while a
    // pack was opened, were each made again inside the frames of the desk's return, 3-10 ms each.
    private const double FastestKeptAway = 2;

    // How long each raster made here took; one read back from the rasters kept by an earlier start has no entry, and was
    // kept there for being slow to make.
    private static readonly ConditionalWeakTable<SKImage, StrongBox<double>> MakingTimes = new();

    // The sizes in one frame that are each foreseen on their own; a frame that shows the art at more notes the larger of
    // the rest with the last.
    private const int MostSizesForeseen = 4;

    // The largest part of its size by which art setting out on a steady move changes in its first frame; more is a jump.
    private const float LargestFirstStep = 0.02f;

    // How much less a move changes the size in a frame than in the one before for it to be coming to a stop.
    private const float Slowing = 0.75f;

    private readonly List<CachedImage> _rasters = [];

    // Rasters made for a frame alone that newer ones have taken the place of, let go of once a frame passes without them.
    private readonly List<CachedImage> _passed = [];
    private readonly List<Wish> _wishes = [];

    // The last frame that showed a raster of another size than the one wanted.
    private int _stoodInFrame = -1;

    // The raster last made for a size to rest at rather than for a frame alone.
    private CachedImage? _resting;

    // The size of the raster last made to rest at, and whether it was slow to make, which outlive it once it is let go of;
    // and that size, being made again off the frame for a screen coming back. One as wide or as tall as the screen counts as
    // slow however soon it was made: its bands, made side by side on cores that had nothing else to do, took under 2 ms as
    // the swaps' patterned ground was first shown, and 5 ms inside a frame of the desk's zoom to it, the driver and the
    // other art beside it.
    private (SKSizeI Size, bool IsSlow)? _lastResting;
    private readonly PendingImage _comingBack = new();
    private SKSizeI? _comingBackSize;

    // The size that a picture taken ahead showed the art at and did not find, and that size being made off the frame for it.
    private SKSizeI? _awaitedAhead;
    private readonly PendingImage _ahead = new();
    private SKSizeI? _aheadSize;

    // The art whose size a picture taken ahead is waiting for.
    private static readonly HashSet<VectorRasters> AwaitingAhead = [];

    // Each size at which the frames show the art, in the order in which a frame first shows them, and how many of them the
    // last frame that showed it showed.
    private readonly List<Showing> _showings = [];
    private int _showingFrame = -1;
    private int _showingsInFrame;

    public Vector2 Expected { get; set; }
    public int Made { get; private set; }

    /// <summary>How many times a picture taken ahead lacked art at the size it shows there, and had it made off the frame.</summary>
    public static int AwaitedAhead { get; private set; }

    /// <summary>How many rasters a live frame waited for while they were made in it, from start to end.</summary>
    public int MadeInFrames { get; private set; }
    /// <summary>Whether every raster made so far is opaque: a seam may let some light through at one size and not another.</summary>
    public bool IsOpaque { get; private set; }

    /// <param name="isFresh">Whether it is for a fresh frame, which is drawn from nothing kept and leaves nothing behind.</param>
    public SKImage? For(Vector2 shownPixels, bool isFresh = false)
    {
        if (isFresh)
        {
            return ImageCache.ForFreshFrame(render(Limit(shownPixels)));
        }

        Collect();
        LetGoOfPassed();
        _rasters.RemoveAll(static raster => raster.IsDropped);
        var wanted = Limit(shownPixels);
        if (Renderer.IsLive && Renderer.IsPicturingAhead)
        {
            return ForPictureAhead(wanted);
        }

        var showing = NoteShown(shownPixels, wanted);

        // What is being made again for the art's coming back, or for a picture taken ahead, is waited for rather than made
        // once more.
        if ((_comingBack.IsBusy || _ahead.IsBusy) && _rasters.Count == 0)
        {
            _comingBack.Finish();
            _ahead.Finish();
            Collect();
        }

        var nearest = Nearest(wanted);
        if (nearest is not null && nearest.Width == wanted.Width && nearest.Height == wanted.Height)
        {
            return nearest.Use();
        }

        // Art is never left out of a frame: a scene that arrives layer by layer looks worse than one late frame.
        if (nearest is null || !Renderer.IsLive)
        {
            var size = Renderer.IsLive ? Limit(Vector2.Max(shownPixels, Expected)) : wanted;
            var made = Keep(nearest is null ? First(size, Renderer.IsLive ? wanted : null) : Render(size));
            if (made.Width != wanted.Width || made.Height != wanted.Height)
            {
                // Made for the size it will come to rest at, or kept by an earlier start at one near enough, it stands in, while
                // the size shown is made off the frame for the next, which may stand in no longer: art that comes back as its
                // screen does comes back at once, and the next frame most often shows it at about the size of this one.
                _ = WasWantedBefore(wanted);
                StandIn();
                if (!showing.Pending.IsBusy)
                {
                    StartRendering(showing, wanted, isPassing: true);
                }
            }

            return made.Use();
        }

        // Another size stands in for one frame, while the one wanted is made off it; a size wanted again, or wanted right after
        // a frame that stood in, is made in time: waited for if it is being made, and else made in the frame.
        var wasWanted = WasWantedBefore(wanted);
        if (wasWanted || _stoodInFrame == ImageCache.Frame - 1)
        {
            foreach (var each in _showings)
            {
                if (each.PendingSize == wanted)
                {
                    each.Pending.Finish();
                }

                if (each.OtherSize == wanted)
                {
                    each.Other.Finish();
                }

                if (each.HereSize == wanted)
                {
                    each.Here.Finish();
                }
            }

            if (_aheadSize == wanted)
            {
                _ahead.Finish();
            }

            Collect();
            var made = Nearest(wanted);
            if (made is not null && made.Width == wanted.Width && made.Height == wanted.Height)
            {
                return made.Use();
            }

            made = Keep(Make(wanted), isPassing: !wasWanted);
            MadeInFrames++;
            if (!wasWanted)
            {
                Pass(showing, made);
            }

            return made.Use();
        }

        // While its size changes steadily, the size that the next frame will want is foreseen and made meanwhile, for that
        // frame alone; while it keeps its size, that size is. Otherwise, and where it comes back far larger, one that fits
        // better is made only once the nearest is stretched far, with room to grow.
        var isBlurred = wanted.Width > nearest.Width * MostStretch || wanted.Height > nearest.Height * MostStretch;
        if (!showing.Pending.IsBusy && !(isBlurred && showing.Frames == 1) && showing.NextWanted(wanted) is var (next, isChanging))
        {
            StartRendering(showing, next, isPassing: isChanging, isKept: showing.Frames > 1);
            if (isChanging)
            {
                StartOther(showing, next);
                if (showing.IsSlowing)
                {
                    StartHere(showing, wanted);
                }
            }
            else if (showing.Onward is { } onward)
            {
                StartOnward(showing, onward);
            }
        }
        else if (isBlurred && !showing.Pending.IsBusy)
        {
            StartRendering(showing, Limit(Vector2.Max(shownPixels * GrowthHeadroom, Expected)), isPassing: false);
        }

        StandIn();
        return nearest.Use();
    }

    // A picture taken ahead shows what lies below a snapshot at rest, to be drawn from once it is held: a raster of another
    // size standing in would leave it of no use, taken again a frame or two later, often just before it is held, with its
    // copy in the first frame that holds it; and made in the frame, the art would cost the frames at rest that take such
    // pictures. So the size is made off the frame, and the picture goes without the art, is not kept, and is taken once the
    // size is there (see AreReadyAhead).
    private SKImage? ForPictureAhead(SKSizeI wanted)
    {
        if (Nearest(wanted) is { } exact && exact.Width == wanted.Width && exact.Height == wanted.Height)
        {
            return exact.Use();
        }

        Renderer.NoteMissingPicture();
        AwaitedAhead++;
        _awaitedAhead = wanted;
        AwaitingAhead.Add(this);
        if (!IsBeingMade(wanted) && !_ahead.IsBusy)
        {
            _aheadSize = wanted;

            // Art with no raster left comes back as its first raster does: read back if an earlier start kept it.
            _ahead.Start(_rasters.Count == 0 ? () => First(wanted, shown: null) : () => Make(wanted), whenDone: Collect);
        }

        return null;
    }

    // Whether a raster of that size is being made off the frame.
    private bool IsBeingMade(SKSizeI size)
    {
        if ((_ahead.IsBusy && _aheadSize == size) || (_comingBack.IsBusy && _comingBackSize == size))
        {
            return true;
        }

        foreach (var showing in _showings)
        {
            if ((showing.Pending.IsBusy && showing.PendingSize == size) || (showing.Other.IsBusy && showing.OtherSize == size)
                || (showing.Here.IsBusy && showing.HereSize == size))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether every size that pictures taken ahead lacked has been made since, so that a picture taken ahead now would find
    /// them: until then none is taken, as it would be of no use. Art that lacked a second size while making the first, as a
    /// page that shows it twice does, has the second made once the first is there.
    /// </summary>
    public static bool AreReadyAhead()
    {
        AwaitingAhead.RemoveWhere(static art =>
        {
            art.Collect();
            if (art._ahead.IsBusy || (art._awaitedAhead is { } size && art.IsBeingMade(size)))
            {
                return false;
            }

            art._awaitedAhead = null;
            return true;
        });
        return AwaitingAhead.Count == 0;
    }

    private void StandIn()
    {
        _stoodInFrame = ImageCache.Frame;
        Renderer.NoteStandIn();
    }

    /// <summary>
    /// Readies the art for a picture about to show it: the raster that it last rested at is held from the next sweeps, or,
    /// if that was slow to make and has been let go of, made again off the frame, so that the frames that show the art once
    /// its screen is back need not wait for it. The desk's album and a screen's patterned ground, let go of while other
    /// screens stood over the desk for ten seconds, were made again inside the first frames that showed them, 8-14 ms each;
    /// their pictures were enabled ten frames before, and the album's raster was let go of by a sweep in between.
    /// </summary>
    public void Prepare()
    {
        if (!Renderer.IsLive || _lastResting is not { IsSlow: true, Size: var size } || _comingBack.IsBusy)
        {
            return;
        }

        Collect();
        LetGoOfPassed();
        _rasters.RemoveAll(static raster => raster.IsDropped);
        if (_resting is { IsDropped: false } resting)
        {
            resting.Hold();
        }
        else if (_rasters.Count == 0 && !_showings.Any(static showing => showing.Pending.IsBusy))
        {
            // As the first raster is: read back if an earlier start kept it, and kept for the next start if it was slow to make.
            // Made again here rather than in the frame that first shows the art again, it was otherwise no longer kept.
            _comingBackSize = size;
            _comingBack.Start(() => First(size, shown: null), whenDone: Collect);
        }
    }

    /// <summary>Lets go of every raster, and of the one being made off the frame, which would otherwise be kept once done.</summary>
    public void Clear()
    {
        _comingBack.Abandon();
        _ahead.Abandon();
        (_aheadSize, _awaitedAhead) = (null, null);
        AwaitingAhead.Remove(this);

        foreach (var showing in _showings)
        {
            showing.Pending.Abandon();
            showing.Other.Abandon();
            showing.Here.Abandon();
            (showing.PendingSize, showing.OtherSize, showing.HereSize, showing.Passing) = (null, null, null, null);
        }

        _resting = null;
        _passed.Clear();
        _rasters.ForEach(raster => raster.Drop());
    }

    /// <summary>Waits for what is being made off the frame, as the time between two frames would mostly give it.</summary>
    internal void FinishOffTheFrame()
    {
        _ahead.Finish();
        _showings.ForEach(static showing =>
        {
            showing.Pending.Finish();
            showing.Other.Finish();
            showing.Here.Finish();
        });
    }

    /// <summary>
    /// Keeps the rasters that the art was last drawn from, at the end of a frame that may not have drawn it, and holds the one
    /// last made to rest at if it was drawn in the last 60 frames.
    /// </summary>
    public void KeepInUse()
    {
        var last = int.MinValue;
        foreach (var raster in _rasters)
        {
            last = Math.Max(last, raster.LastUsed);
        }

        foreach (var raster in _rasters)
        {
            if (raster.IsDropped)
            {
                continue;
            }

            if (raster.LastUsed == last)
            {
                raster.Use();
            }
            else if (raster == _resting && raster.LastUsed >= ImageCache.Frame - FramesRestingKept)
            {
                raster.Hold();
            }
        }
    }

    // Halves are rounded up, and a hair short of one counts as one: art shown half a pixel past a whole size, as an icon of
    // 40 units is at some window sizes, is placed a hair to either side of it from one frame to the next by rounding, and a
    // raster kept in a picture of one frame would otherwise be a pixel larger than a fresh draw's of the next.
    private static SKSizeI Limit(Vector2 pixels)
    {
        static int Rounded(float side) => Math.Max(1, SkiaConversions.RoundedToPixels(side));
        var wanted = pixels * MathF.Min(1, LongestSide / MathF.Max(pixels.X, pixels.Y));
        return new SKSizeI(Rounded(wanted.X), Rounded(wanted.Y));
    }

    // The first raster, which a frame waits for, is read back if an earlier start kept it, and else kept if it was slow to make.
    // A live frame takes one kept at the size shown, or makes do with one of a size near enough while the right one is made
    // off the frame, as it does with any other raster: so art that was dropped while its screen was away comes back at once.
    private SKImage First(SKSizeI size, SKSizeI? shown)
    {
        if (VectorRasterStore.Folder is null || size.Width * size.Height < FewestKeptPixels)
        {
            // Whatever was read ahead of it is not wanted at this size either.
            if (VectorRasterStore.HasReadAhead)
            {
                VectorRasterStore.Forget(key());
            }

            return Render(size);
        }

        var name = key();
        var kept = VectorRasterStore.Read(name, size);
        if (kept is null && shown is { } atShown && atShown != size)
        {
            kept = VectorRasterStore.Read(name, atShown);
        }

        kept ??= shown is not null && NearestKept(name, size) is { } near ? VectorRasterStore.Read(name, near) : null;
        VectorRasterStore.Forget(name);
        return kept ?? RenderAndKeep(size);
    }

    // The kept size that comes nearest, if any is near enough to stand in.
    private static SKSizeI? NearestKept(string name, SKSizeI wanted)
    {
        static bool IsNear(int kept, int wanted) => kept <= wanted * MostStretch && kept * MostStretch >= wanted;
        return VectorRasterStore.KeptSizes(name).Where(size => IsNear(size.Width, wanted.Width) && IsNear(size.Height, wanted.Height))
            .OrderBy(size => Misfit(size, wanted)).Cast<SKSizeI?>().FirstOrDefault();
    }

    // A first raster made at the next start waits for the drawing to be read as well, which a kept one does not: the logo
    // of the first screens took 0.5 ms to make once its drawing had been read, and so was not kept, and the start after
    // waited 43 ms in its second frame for the drawing, read for 120 ms beside the rest of the start.
    private SKImage RenderAndKeep(SKSizeI size)
    {
        var isFirst = Made == 0;
        var started = Stopwatch.GetTimestamp();
        var image = Render(size);
        var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds + (!isFirst || reading is null ? 0 : reading());
        VectorRasterStore.Keep(key(), image, took);
        return image;
    }

    // A size foreseen for one frame is not one to keep for the next start, nor one that a single frame has shown the art at,
    // as it comes back: it may come to rest there, or, as the desk back from under a pack, zoom on from there to its own.
    // The sky and the counter of that first frame, as wide as the screen, were copied and written out while the frame after
    // it waited for them to be drawn, beside the driver drawing the desk.
    private void StartRendering(Showing showing, SKSizeI size, bool isPassing, bool isKept = true)
    {
        (showing.PendingSize, showing.IsPendingPassing) = (size, isPassing);
        showing.Pending.Start(isPassing || !isKept ? () => Render(size) : () => Make(size), whenDone: Collect);
    }

    // Makes the other rounding of a foreseen size beside it, where the next frame may want that instead. On its own, so that
    // the frames that ask for a raster of the art allocate nothing for what this one captures.
    private void StartOther(Showing showing, SKSizeI next)
    {
        if (showing.OtherWanted(next) is { } other && !showing.Other.IsBusy)
        {
            showing.OtherSize = other;
            showing.Other.Start(() => Render(other), whenDone: Collect);
        }
    }

    // Makes the size that a move just set in reaches in the next frame if it goes on as it began, beside the size it has now,
    // where it may stop. On its own, as the other rounding is, and for a frame alone.
    private void StartOnward(Showing showing, SKSizeI onward)
    {
        if (!showing.Other.IsBusy)
        {
            showing.OtherSize = onward;
            showing.Other.Start(() => Render(onward), whenDone: Collect);
        }
    }

    // Makes the size that stands in for this frame, beside the one foreseen for the next, for where a move that slows down
    // stops here: a frame that wants the size of one that stood in can go without it no longer. For a frame alone, as what a
    // move passes through is.
    private void StartHere(Showing showing, SKSizeI wanted)
    {
        if (!showing.Here.IsBusy && !IsBeingMade(wanted))
        {
            showing.HereSize = wanted;
            showing.Here.Start(() => Render(wanted), whenDone: Collect);
        }
    }

    // Notes a size shown in this frame with those of the frames before that showed the art at the same place in their order:
    // a size already shown in it, rounded, is the same showing, noted at the larger.
    private Showing NoteShown(Vector2 shownPixels, SKSizeI wanted)
    {
        if (_showingFrame != ImageCache.Frame)
        {
            (_showingFrame, _showingsInFrame) = (ImageCache.Frame, 0);
        }

        for (var i = 0; i < _showingsInFrame; i++)
        {
            if (_showings[i].Wanted == wanted || i == MostSizesForeseen - 1)
            {
                _showings[i].NoteAgain(shownPixels);
                return _showings[i];
            }
        }

        if (_showingsInFrame == _showings.Count)
        {
            _showings.Add(new Showing());
        }

        var showing = _showings[_showingsInFrame++];
        showing.Note(shownPixels, wanted);
        return showing;
    }

    // Whether two shown sizes are the same but for the noise of placing the art again, a few of the last bits of a float.
    private static bool IsSame(Vector2 a, Vector2 b)
    {
        var noise = 1e-6f * MathF.Max(MathF.Max(a.X, a.Y), MathF.Max(b.X, b.Y));
        return MathF.Abs(a.X - b.X) <= noise && MathF.Abs(a.Y - b.Y) <= noise;
    }

    // What is made after the first is kept as well if it was slow to make, since that is the size that the art comes to rest in.
    private SKImage Make(SKSizeI size) =>
        VectorRasterStore.Folder is null || size.Width * size.Height < FewestKeptPixels ? Render(size) : RenderAndKeep(size);

    private void Collect()
    {
        if (_comingBack.TryTake(out var back))
        {
            Keep(back!);
        }

        if (_ahead.TryTake(out var ahead))
        {
            Keep(ahead!);
            _aheadSize = null;
        }

        foreach (var showing in _showings)
        {
            if (showing.Pending.TryTake(out var image))
            {
                var kept = Keep(image!, showing.IsPendingPassing);
                if (showing.IsPendingPassing)
                {
                    Pass(showing, kept);
                }

                showing.PendingSize = null;
            }

            if (showing.Other.TryTake(out var other))
            {
                Pass(showing, Keep(other!, isPassing: true));
                showing.OtherSize = null;
            }

            if (showing.Here.TryTake(out var here))
            {
                Pass(showing, Keep(here!, isPassing: true));
                showing.HereSize = null;
            }
        }
    }

    // A showing's raster for a frame alone, made in place of the one before: that goes once a frame has passed without
    // drawing it. Let go of at once, it was lost to another showing later in the same frame that wanted it, as a showing
    // first noted ahead of the others takes the place of the first: a pack joining a row of packs as the desk zooms out had
    // the row's size, made off the frame for it, let go of and made again in the frame.
    private void Pass(Showing showing, CachedImage made)
    {
        if (showing.Passing is { } passed && passed != made)
        {
            _passed.Add(passed);
        }

        showing.Passing = made;
    }

    private void LetGoOfPassed() => _passed.RemoveAll(static raster =>
    {
        if (raster.LastUsed < ImageCache.Frame - 1)
        {
            raster.Drop();
        }

        return raster.IsDropped;
    });

    // Makes a raster, on whichever thread, and notes how long that took.
    private SKImage Render(SKSizeI size)
    {
        var started = Stopwatch.GetTimestamp();
        var image = render(size);
        MakingTimes.AddOrUpdate(image, new StrongBox<double>(Stopwatch.GetElapsedTime(started).TotalMilliseconds));
        return image;
    }

    private static bool IsSlowToMake(SKImage image) => !MakingTimes.TryGetValue(image, out var took) || took.Value >= FastestKeptAway;

    private CachedImage Keep(SKImage image, bool isPassing = false)
    {
        IsOpaque = (Made == 0 || IsOpaque) && image.AlphaType == SKAlphaType.Opaque;
        Made++;
        _rasters.Add(ImageCache.Keep(image));
        if (!isPassing)
        {
            _resting = _rasters[^1];
            var spansTheScreen = image.Width >= ImageCache.Screen.Width || image.Height >= ImageCache.Screen.Height;
            var isSmall = 4L * image.Width * image.Height <= (long)ImageCache.Screen.Width * ImageCache.Screen.Height;
            var isKeptAway = spansTheScreen || (isSmall && IsSlowToMake(image));
            _resting.FramesKeptAway = isKeptAway && ImageCache.Screen.Width > 0 ? FramesKeptAway : 0;
            _lastResting = (new SKSizeI(image.Width, image.Height), spansTheScreen || IsSlowToMake(image));
        }

        return _rasters[^1];
    }

    private CachedImage? Nearest(SKSizeI wanted)
    {
        (CachedImage? Raster, float Misfit) best = (null, float.MaxValue);
        foreach (var raster in _rasters)
        {
            var misfit = Misfit(new SKSizeI(raster.Width, raster.Height), wanted);
            best = misfit < best.Misfit ? (raster, misfit) : best;
        }

        return best.Raster;
    }

    // How badly a raster of one size fits another: stretching shows far sooner than shrinking.
    private static float Misfit(SKSizeI raster, SKSizeI wanted)
    {
        static float Of(float ratio) => ratio >= 1 ? MathF.Log(ratio) : -8 * MathF.Log(ratio);
        return Of((float)raster.Width / wanted.Width) + Of((float)raster.Height / wanted.Height);
    }

    // Whether the size was wanted in the frame before this one as well.
    private bool WasWantedBefore(SKSizeI size)
    {
        _wishes.RemoveAll(static wish => wish.LastFrame < ImageCache.Frame - 1);
        for (var i = 0; i < _wishes.Count; i++)
        {
            if (_wishes[i].Size == size)
            {
                _wishes[i] = _wishes[i] with { LastFrame = ImageCache.Frame };
                return _wishes[i].FirstFrame < ImageCache.Frame;
            }
        }

        _wishes.Add(new Wish(size, ImageCache.Frame, ImageCache.Frame));
        return false;
    }

    private readonly record struct Wish(SKSizeI Size, int FirstFrame, int LastFrame);

    /// <summary>
    /// One of the sizes at which the frames show the art: the sizes it had in the last frames in a row, the newest last, from
    /// which its size in the next frame is foreseen while it changes; the size being made off the frame for it, and whether
    /// only for a frame; and the raster last made for it for a frame alone, a size that it merely passes through, let go of
    /// once another is made so.
    /// </summary>
    private sealed class Showing
    {
        public Vector2[] Shown { get; } = new Vector2[5];
        public int Frames { get; private set; }
        public SKSizeI Wanted { get; private set; }
        public PendingImage Pending { get; } = new();
        public SKSizeI? PendingSize { get; set; }

        /// <summary>The size made beside the one foreseen, where the foresight may fall on the other side of a rounding.</summary>
        public PendingImage Other { get; } = new();
        public SKSizeI? OtherSize { get; set; }

        /// <summary>The size that stood in for the frame, made beside the one foreseen for the next, where the move may stop.</summary>
        public PendingImage Here { get; } = new();
        public SKSizeI? HereSize { get; set; }

        /// <summary>
        /// Where the last foresight took the size to keep what it has just moved to: the size of the next frame if the move
        /// goes on at the pace of its first step instead. Null otherwise.
        /// </summary>
        public SKSizeI? Onward { get; private set; }

        // The size last foreseen for the next frame, the frame it was foreseen in, and by how much the last foresight erred.
        private Vector2 _foreseen;
        private int _foreseenFrame = int.MinValue;
        private Vector2 _error;

        /// <summary>Whether the last frame changed the size by less than the one before it did, as a move coming to a stop does.</summary>
        public bool IsSlowing => Frames >= 3 && (Shown[^1] - Shown[^2]).Length() < Slowing * (Shown[^2] - Shown[^3]).Length();

        public bool IsPendingPassing { get; set; }
        public CachedImage? Passing { get; set; }

        private int _frame = -1;

        public void Note(Vector2 shownPixels, SKSizeI wanted)
        {
            // A frame drawn again at the same moment shows no move: the foresight is for the next that does.
            var isStill = _frame == ImageCache.Frame - 1 && IsSame(shownPixels, Shown[^1]);
            (_error, _foreseenFrame) = isStill ? (_error, ImageCache.Frame)
                : _foreseenFrame == ImageCache.Frame - 1 ? (shownPixels - _foreseen, _foreseenFrame)
                : _frame == ImageCache.Frame - 1 ? (_error, _foreseenFrame)
                : (Vector2.Zero, _foreseenFrame);
            Frames = _frame == ImageCache.Frame - 1 ? Math.Min(Frames + 1, Shown.Length) : 1;
            Array.Copy(Shown, 1, Shown, 0, Shown.Length - 1);
            (Shown[^1], _frame, Wanted) = (shownPixels, ImageCache.Frame, wanted);
        }

        public void NoteAgain(Vector2 shownPixels)
        {
            Shown[^1] = Vector2.Max(Shown[^1], shownPixels);
            Wanted = Limit(Shown[^1]);
        }

        // The size that the next frame will want, from the sizes of the last frames in a row, and whether that differs from this
        // frame's: art that has just come back, kept its size, or changed it after keeping it, is likely to keep it from now on.
        // Null if it cannot be told. A screen that zooms in or out easing changes its size by a cubic curve, which three frames
        // foresee as much as half a pixel off, on the wrong side of a rounding about every other time, and four foresee exactly.
        // Whether it kept its size is told from the sizes as shown, not as rounded: a zoom that starts slowly keeps its rounded
        // size for a frame or two while it already moves. A single frame in which it stood still midway through a move, as one
        // does where a queue hands over from one move to the next, is left out, since the move goes on as if it had not been.
        public (SKSizeI Size, bool IsChanging)? NextWanted(SKSizeI wanted)
        {
            Onward = null;
            if (Frames == 1 || Limit(Shown[^2]) == wanted)
            {
                return (wanted, false);
            }

            Span<Vector2> moving = stackalloc Vector2[Shown.Length];
            var count = 0;
            for (var i = Shown.Length - Frames; i < Shown.Length; i++)
            {
                if (!IsStillMidway(i))
                {
                    moving[count++] = Shown[i];
                }
            }

            // A move that sets in at a steady pace, as the desk's album does when the desk zooms out to another screen, changes
            // its size by as much again in the next frame: that is made beside the size it has, the one a move stops at. A
            // step of more than a small part of the size is a jump to a size to stay at, as a pack opening's closer view is.
            var last = moving[..count];
            if (count >= 3 && IsSame(last[^3], last[^2]))
            {
                var (step, onward) = (Vector2.Abs(last[^1] - last[^2]), (2 * last[^1]) - last[^2]);
                var isSettingIn = step.X <= LargestFirstStep * last[^1].X && step.Y <= LargestFirstStep * last[^1].Y;
                Onward = isSettingIn && onward.X >= 1 && onward.Y >= 1 && Limit(onward) != wanted ? Limit(onward) : null;
                return (wanted, false);
            }

            var next = count switch
            {
                2 => (2 * last[^1]) - last[^2],
                3 => (3 * (last[^1] - last[^2])) + last[^3],
                _ => (4 * (last[^1] + last[^3])) - (6 * last[^2]) - last[^4],
            };
            (_foreseen, _foreseenFrame) = (next, ImageCache.Frame);
            return next.X < 1 || next.Y < 1 ? null : (Limit(next), Limit(next) != wanted);
        }

        // The size that the next frame may want instead of the one foreseen, where the foresight lies nearer to a rounding than
        // the last one erred by: the other rounding of the side that lies nearest to one. A move that sets in while another
        // goes on, as the desk zooms out from under a slower pan, is foreseen a few tenths of a pixel off for some frames,
        // and a size a pixel off then had to be made inside the frame.
        public SKSizeI? OtherWanted(SKSizeI foreseen)
        {
            if (_error == Vector2.Zero
                || foreseen != new SKSizeI(SkiaConversions.RoundedToPixels(_foreseen.X), SkiaConversions.RoundedToPixels(_foreseen.Y)))
            {
                return null;
            }

            var (x, gapX) = OtherRounding(_foreseen.X);
            var (y, gapY) = OtherRounding(_foreseen.Y);
            var (nearX, nearY) = (gapX <= MathF.Abs(_error.X), gapY <= MathF.Abs(_error.Y));
            return nearX && (!nearY || gapX / MathF.Abs(_error.X) <= gapY / MathF.Abs(_error.Y)) && x >= 1 ? new SKSizeI(x, foreseen.Height)
                : nearY && y >= 1 ? new SKSizeI(foreseen.Width, y)
                : null;
        }

        // The rounding on the other side of the boundary nearest to a length, and how far that boundary lies.
        private static (int Other, float Gap) OtherRounding(float length)
        {
            var rounded = SkiaConversions.RoundedToPixels(length);
            var below = length - SkiaConversions.LowestRoundedTo(rounded);
            var above = SkiaConversions.LowestRoundedTo(rounded + 1) - length;
            return below <= above ? (rounded - 1, below) : (rounded + 1, above);
        }

        // Whether the size shown in that frame is the one of the frame before, between two frames that moved it the same way.
        private bool IsStillMidway(int frame)
        {
            if (frame < Shown.Length - Frames + 2 || frame == Shown.Length - 1 || !IsSame(Shown[frame], Shown[frame - 1]))
            {
                return false;
            }

            var (before, after) = (Shown[frame - 1] - Shown[frame - 2], Shown[frame + 1] - Shown[frame]);
            return !IsSame(Shown[frame - 1], Shown[frame - 2]) && !IsSame(Shown[frame + 1], Shown[frame])
                && MathF.Sign(before.X) == MathF.Sign(after.X) && MathF.Sign(before.Y) == MathF.Sign(after.Y);
        }
    }
}
