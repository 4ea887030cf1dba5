using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// While held, draws everything below its object from one picture of it, taken when it is next drawn: for a still part that
/// is moved around and cut many times a frame, such as a page that is being turned. What may paint outside the object's
/// rectangle is left out of the picture, and drawn as it is over it. Any change below it (a look, a pose, a clip, a graphic
/// added, removed or put in another order, a picture arriving) leaves the picture stale: that frame draws what lies below
/// as it is, and a new picture is taken.
/// <para>
/// While it follows changes instead, it draws from pictures only what has kept still below it for a while, each unbroken
/// run of such graphics from one picture of the screen's pixels that they cover, and all the rest as it is: for a screen
/// where most things rest while a few move. Whatever changes, moves, fades or comes and goes is drawn as it is from then
/// on, until it has kept still again. Below it means below its object and drawn in the same canvas order as it; what a
/// canvas of another order shows is drawn in its own place.
/// </para>
/// </summary>
public sealed class Snapshot : Graphic
{
    /// <summary>How many frames a graphic must keep its look before it is drawn from a picture.</summary>
    internal const int FramesToKeepStill = 90;

    /// <summary>
    /// How many frames the same still graphics must keep together as one run before a picture is taken of them: while a
    /// screen comes or goes, its parts start and stop moving one after another, and the runs between them last a frame or two.
    /// </summary>
    internal const int FramesToKeepARun = 8;

    /// <summary>How many frames what lies below must keep its look at rest before a picture is taken ahead.</summary>
    internal const int FramesToRestBeforeTaking = 2;

    private readonly List<Watched> _watched = [];
    private readonly Dictionary<Graphic, int> _rested = new(ReferenceEqualityComparer.Instance);
    private readonly List<Run> _runs = [];
    private readonly List<Forming> _forming = [];
    private bool _isFollowed;

    private SKImage? _image;
    private SKMatrix _imageToLocal;
    private Vector2 _pixelScale;
    private nint _context;
    private SKMatrix _lastSeen;
    private Vector2? _lastScale;
    private int _restingLook;
    private int _restingFrames;
    private int _keptLook;
    private int _keptFrames;
    private int _pictureLook;
    private bool _isComplete;
    private bool _isTakenUpright;
    private bool _isMovedOntoPixels;
    private bool _wasHeld;
    private bool _isLetGo;

    public Snapshot() => TakesHits = false;

    public bool IsHeld
    {
        get;
        set
        {
            _isLetGo |= field && !value;
            field = value;
            _wasHeld &= value;
            if (!value && !TakesAhead)
            {
                Forget();
            }
        }
    }

    /// <summary>
    /// Whether it takes its picture ahead while it is not held, in a frame that takes no other picture, and keeps it for as
    /// long as what lies below keeps its look, leaving aside what moves by itself in every frame (a shimmer, particles): so
    /// that once held it is drawn from a picture at once. Being let go does not lose the picture. While what lies below rests
    /// upright where its picture was taken, it is drawn from that too, with what moves by itself, and what lies over that,
    /// drawn as it is over the picture, which leaves them out; and so it is held.
    /// </summary>
    public bool TakesAhead
    {
        get;
        set
        {
            field = value;
            if (!value && !IsHeld)
            {
                Forget();
            }
        }
    }

    /// <summary>
    /// While held, the largest scale against its canvas at which its object is shown. Its picture is then taken at that size
    /// and drawn from at any smaller one, turned and moved as its object goes, for a part that keeps its look while it grows
    /// and shrinks in flight, such as a card. Where the picture would show it softer than it is (smaller, turned or between
    /// pixels), it stands in only while the object moves: lying where it lay in the last frame, what it holds is drawn as it is. Shown live, it is taken once what lies below has kept its look for a couple of
    /// frames, and again when that look changes and keeps still again; meanwhile what it holds is drawn as it is, as it is
    /// shown any larger. At 0 the picture is taken at the size shown, once that keeps still.
    /// </summary>
    public float LargestScale { get; set; }

    /// <summary>
    /// Whether, held at its <see cref="LargestScale"/>, it draws what it holds as it is wherever that lies where it lay in the
    /// last frame, and from its picture only while it moves: for a small part, such as a badge, that a picture shown smaller
    /// would soften at rest, and that costs little drawn as it is there.
    /// </summary>
    public bool IsLiveAtRest { get; set; }

    /// <summary>
    /// Whether what lies below fills all of its rectangle with opaque colour, as a page of paper does: while it is held and
    /// drawn whole, what was drawn before it where it lies is hidden, and that much of a picture is left undrawn.
    /// </summary>
    public bool IsSolid { get; set; }

    /// <summary>Whether what lies below it is left off the screen, drawn only into the picture that it takes ahead.</summary>
    public bool IsOffstage { get; set; }

    /// <summary>Whether it keeps pictures of the still parts below it and draws from them, while it is not held.</summary>
    public bool FollowsChanges
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ForgetRuns();
            }
        }
    }

    /// <summary>Whether it stands in for anything below it in this frame.</summary>
    internal bool IsInUse => IsHeld || FollowsChanges || TakesAhead || IsOffstage;

    /// <summary>Whether it has a picture that it can be drawn from.</summary>
    internal bool HasPicture => _image is not null;

    /// <summary>
    /// Notes how what lies below looks at rest in this frame, and tells whether it is due for a picture taken ahead: it has
    /// kept that look for a while and has no picture of it, or one taken while the pictures in it were still settling or
    /// while one of them stood in for another of its size, or one that is misplaced where it is now shown. A picture of
    /// another look is let go. One with a stand-in in it is never drawn from: taken again ahead, in a frame that takes no
    /// other, once the pictures that fit are there, it is ready when it is first held, and the frames that hold it need not
    /// take it.
    /// </summary>
    internal bool IsDueAhead(int look, nint surface, bool isMisplaced)
    {
        if (_image is not null && look != _pictureLook)
        {
            Forget();
        }

        _restingFrames = look == _restingLook ? _restingFrames + 1 : 0;
        _restingLook = look;
        return _restingFrames >= FramesToRestBeforeTaking && (_image is null || !IsSettled || !_isComplete || isMisplaced || _context != surface);
    }

    /// <summary>Whether its picture was taken on this surface of what lies below in this look, at this many pixels to a unit.</summary>
    internal bool HasPictureOf(int look, nint surface, float pixelScale) =>
        Shows(look) && _context == surface && IsAbout(new Vector2(pixelScale), _pixelScale);

    /// <summary>
    /// Whether its picture shows what lies below in this look at rest, each picture in it at its own size: anything else is
    /// stale, and is not drawn from.
    /// </summary>
    internal bool Shows(int look) => _image is not null && _pictureLook == look && _isComplete;

    /// <summary>
    /// Notes the look of what lies below in this frame, and tells whether it has kept it for as many frames as a picture
    /// taken ahead waits for: while something below it fades or changes in every frame, a picture would be taken in every
    /// frame and drawn from once.
    /// </summary>
    internal bool KeepsLook(int look)
    {
        _keptFrames = look == _keptLook ? _keptFrames + 1 : 0;
        _keptLook = look;
        return _keptFrames >= FramesToRestBeforeTaking;
    }

    /// <summary>Whether its picture was taken on this surface of what lies below in this look.</summary>
    internal bool HasPictureOf(int look, nint surface) => Shows(look) && _context == surface;

    /// <summary>Notes the look of what lies below in the picture that it just took.</summary>
    internal void Took(int look) => _pictureLook = look;

    /// <summary>Tells whether it was let go since this was last asked, and so since it was last drawn as it is held.</summary>
    internal bool IsNewlyLetGo()
    {
        var isLetGo = _isLetGo;
        _isLetGo = false;
        return isLetGo;
    }

    /// <summary>Whether it was held in the last frame drawn.</summary>
    internal bool WasHeld => _wasHeld;

    /// <summary>Tells whether it is held in this frame having not been in the last.</summary>
    internal bool IsNewlyHeld()
    {
        var isNew = !_wasHeld;
        _wasHeld = true;
        return isNew;
    }

    /// <summary>
    /// Rests anew from the look of the picture it just took, which leaves aside what that picture leaves apart.
    /// </summary>
    internal void KeptAhead()
    {
        _restingLook = _pictureLook;
        _restingFrames = 0;
    }

    /// <summary>Counts its frames at rest anew, before it is due for a picture taken ahead again.</summary>
    internal void RestAgain() => _restingFrames = 0;

    /// <summary>How many pictures of still runs it keeps.</summary>
    internal int RunCount => _runs.Count;

    /// <summary>
    /// Where the draw list put the graphics below it in this frame: the first, and one past the last. None when it is held
    /// and some of them are drawn apart from the rest, in the order of another canvas or camera.
    /// </summary>
    internal (int Start, int End)? Below { get; set; }

    /// <summary>
    /// Whether it lies where it lay when last seen, and whether it is shown at the same size as then, or seen for the first
    /// time; it is seen anew with each call.
    /// </summary>
    internal (bool IsStill, bool IsSteady) See(in Placement placement)
    {
        var seen = (LiesAsBefore(placement.Matrix), _lastScale is not { } last || IsAbout(placement.PixelScale, last));
        (_lastSeen, _lastScale) = (placement.Matrix, placement.PixelScale);
        return seen;
    }

    // How far any corner may lie from where it lay when last seen, in pixels, for it to count as lying where it lay. A page
    // placed anew in every frame through a clip that turns, as the one a turning leaf reveals, lands a few hundred-thousandths
    // of a pixel from where it lay, from rounding alone: that is no move that any pixel could show.
    private const float StillPixels = 0.001f;

    private bool LiesAsBefore(SKMatrix matrix)
    {
        if (matrix == _lastSeen)
        {
            return true;
        }

        if (_lastSeen == default || matrix.Persp0 != 0 || matrix.Persp1 != 0 || _lastSeen.Persp0 != 0 || _lastSeen.Persp1 != 0)
        {
            return false;
        }

        var rect = Transform.Rect.ToSkia();
        Span<Vector2> now = stackalloc Vector2[4], then = stackalloc Vector2[4];
        ClipOutlines.Corners(matrix, rect, now);
        ClipOutlines.Corners(_lastSeen, rect, then);
        for (var i = 0; i < 4; i++)
        {
            if (!(MathF.Abs(now[i].X - then[i].X) < StillPixels && MathF.Abs(now[i].Y - then[i].Y) < StillPixels))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the picture was taken on this surface at about this size, so that it can stand in for what it shows. One in
    /// which art, or its object's own edges, were moved onto whole pixels, as upright art and large upright shapes at rest
    /// are, stands in only upright: turned, its object lays them where they lie, up to half a pixel away, and the picture
    /// turned with it would show them that far off.
    /// </summary>
    internal bool Fits(nint surface, in Placement placement) =>
        _image is not null && _context == surface && IsAbout(placement.PixelScale, _pixelScale) && (placement.IsUpright || !_isMovedOntoPixels);

    /// <summary>
    /// Whether its picture, drawn here, lies pixel on pixel on the surface, as it does where it was taken upright; an upright
    /// picture taken elsewhere would be drawn a little softer. One taken while its object was turned, in the object's own
    /// plane, lies on the pixels of no upright place: what it holds was laid there as a turned page lays it, smoothed
    /// between pixels, where upright and at rest the same art is laid on whole pixels.
    /// </summary>
    internal bool LiesOnPixels(in Placement placement)
    {
        var onSurface = placement.Matrix.PreConcat(_imageToLocal);
        return !placement.IsUpright || (_isTakenUpright && _image is not null && IsUprightAtItsSize(onSurface) && IsWhole(onSurface.TransX)
            && IsWhole(onSurface.TransY));
    }

    // How far any corner of the picture may land from where it would at its own size upright, in pixels, for it to count as
    // pixel on pixel. Across a page, a picture taken a hair smaller or larger than it is shown, or turned by a hair, drifts
    // from the pixels towards its far side: half a pixel over the width of a page was seen plainly on its text, although its
    // scale was only 0.05% off.
    private const float OnPixels = 0.01f;

    // Whether the picture, drawn through this matrix onto the surface, keeps its own size and lies upright to within a small
    // part of a pixel at its far corners.
    private bool IsUprightAtItsSize(SKMatrix onSurface) =>
        MathF.Abs(onSurface.ScaleX - 1) * _image!.Width < OnPixels && MathF.Abs(onSurface.ScaleY - 1) * _image.Height < OnPixels
        && MathF.Abs(onSurface.SkewX) * _image.Height < OnPixels && MathF.Abs(onSurface.SkewY) * _image.Width < OnPixels;

    /// <summary>
    /// Whether its picture, drawn here, would land near to lying pixel on pixel but not on them: at about its own size and
    /// all but upright, as a leaf is while it lands at the end of a turn, yet between pixels or turned by a degree or so. Its
    /// edges then run almost along the pixel grid, where what it holds drawn as it is comes out crisp, and the picture
    /// sampled between its pixels comes out visibly softer; turned further, both are smoothed alike.
    /// </summary>
    /// <param name="showsItsEdges">
    /// Whether the picture's own edges are seen. Within turned clips that cut it all round, the clips' smoothed edges are
    /// the ones seen, and only a page turned by less than a few pixels over its length is softened.
    /// </param>
    internal bool IsSoftenedNearPixels(in Placement placement, bool showsItsEdges = true)
    {
        if (_image is null)
        {
            return false;
        }

        var onSurface = placement.Matrix.PreConcat(_imageToLocal);
        if (onSurface.Persp0 != 0 || onSurface.Persp1 != 0 || MathF.Abs(onSurface.ScaleX - 1) > NearScale
            || MathF.Abs(onSurface.ScaleY - 1) > NearScale)
        {
            return false;
        }

        var turned = MathF.Max(MathF.Abs(onSurface.SkewX) * _image.Height, MathF.Abs(onSurface.SkewY) * _image.Width);
        var slope = MathF.Max(MathF.Abs(onSurface.SkewX), MathF.Abs(onSurface.SkewY));
        return (turned < NearlyUprightPixels || (showsItsEdges && slope < NearlyLevel)) && (!IsUprightAtItsSize(onSurface) || !IsWhole(onSurface.TransX) || !IsWhole(onSurface.TransY));
    }

    // How far a corner of the picture may lie from where it would upright, in pixels, and how far from its own size the
    // picture may be shown, for it to count as nearly on pixels. A leaf turned by less than about a degree and a half was seen
    // softer from its picture than drawn as it is, by more than a smoothed edge.
    private const float NearlyUprightPixels = 24;

    // How far from level its edges may run, as a slope, for it to count as nearly on pixels however large it is, where they
    // are seen. Within about five degrees of upright, the page's nearly level edges and hairlines, sampled from the picture,
    // step along runs of many pixels, and lay a block apart from the page drawn as it is by more than a smoothed edge;
    // turned further, by less.
    private const float NearlyLevel = 0.0875f;
    private const float NearScale = 0.02f;

    /// <summary>Whether its picture was taken with its object upright, and not in the object's own plane while it was turned.</summary>
    internal bool IsTakenUpright => _isTakenUpright;

    /// <summary>Whether the pictures in it had come to rest when it was taken, so that it is as crisp as they would be.</summary>
    internal bool IsSettled { get; private set; }

    /// <summary>
    /// Whether its picture has stood in for one of another size or place, which it may do for one frame in a row only: held
    /// still for the one due to be taken, or at its largest for a card in flight until the card lies where it shows it exactly.
    /// </summary>
    internal bool HasStoodIn { get; set; }

    /// <summary>
    /// What its picture leaves out, to be drawn as it is over it: what changes by itself, and what lies over that.
    /// </summary>
    internal List<Graphic> Apart { get; } = [];

    /// <summary>What a picture was taken of.</summary>
    /// <param name="Look">The look at rest of what lay below.</param>
    /// <param name="PixelScale">Its pixels to a unit of the snapshot's object.</param>
    /// <param name="IsSettled">Whether the pictures in it had come to rest.</param>
    /// <param name="IsComplete">Whether every picture in it was of the size it was drawn at, none standing in for another.</param>
    /// <param name="IsUpright">
    /// Whether its object stood upright on the surface, so that what it holds was laid as an upright page lays it.
    /// </param>
    /// <param name="IsMovedOntoPixels">
    /// Whether art in it was moved onto whole pixels from where it lies, or its object's edges lay off whole pixels, where
    /// what fills it to them is laid on them.
    /// </param>
    internal readonly record struct Taken(int Look, Vector2 PixelScale, bool IsSettled, bool IsComplete, bool IsUpright = true,
        bool IsMovedOntoPixels = false);

    internal void Keep(SKImage image, SKMatrix imageToLocal, nint surface, Taken taken, List<Graphic> apart)
    {
        _image?.Dispose();
        (_image, _imageToLocal, _context, _pixelScale, IsSettled) = (image, imageToLocal, surface, taken.PixelScale, taken.IsSettled);
        (_pictureLook, _isComplete, _isTakenUpright, HasStoodIn) = (taken.Look, taken.IsComplete, taken.IsUpright, false);
        _isMovedOntoPixels = taken.IsMovedOntoPixels;
        Apart.Clear();
        Apart.AddRange(apart);
    }

    /// <summary>Swaps each of its pictures for the one that a function gives for it, if any, letting the one it had go.</summary>
    internal void SwapPictures(Func<SKImage, SKImage?> swap)
    {
        if (_image is { } image && swap(image) is { } copy)
        {
            image.Dispose();
            _image = copy;
        }

        for (var i = 0; i < _runs.Count; i++)
        {
            if (_runs[i].Image is { } picture && swap(picture) is { } runCopy)
            {
                picture.Dispose();
                _runs[i] = _runs[i] with { Image = runCopy };
            }
        }
    }

    internal void Forget()
    {
        _image?.Dispose();
        (_image, _lastScale) = (null, null);
        Apart.Clear();
    }

    /// <summary>
    /// Notes how the graphic at a place below it looks in this frame, and tells whether it has kept that look long enough
    /// to be drawn from a picture.
    /// </summary>
    /// <remarks>
    /// A graphic that has not been watched for a while, hidden as it was under another screen, and comes back to the look it
    /// last kept still in, as it does once its screen has faded back in, is taken for still at once: it has shown that it
    /// rests in that look. Once it has been still, it must keep its look as long as any other.
    /// </remarks>
    internal bool Watch(int index, Graphic graphic, int look)
    {
        // A graphic that takes the place of another, as one does when something is added before it, is watched anew.
        var isNew = index == _watched.Count;
        var was = isNew || !ReferenceEquals(_watched[index].Graphic, graphic) ? new Watched(graphic, look, -1, MayResume: true)
            : _watched[index];
        var still = was.Look == look ? Math.Min(was.StillFrames + 1, FramesToKeepStill) : 0;
        var mayResume = was.MayResume;
        if (mayResume && still < FramesToKeepStill && _rested.TryGetValue(graphic, out var rested) && rested == look)
        {
            still = FramesToKeepStill;
        }

        if (still == FramesToKeepStill)
        {
            Rest(graphic, look);
            mayResume = false;
        }

        var now = new Watched(graphic, look, still, mayResume);
        if (isNew)
        {
            _watched.Add(now);
        }
        else
        {
            _watched[index] = now;
        }

        return still >= FramesToKeepStill;
    }

    private void Rest(Graphic graphic, int look) => _rested[graphic] = look;

    /// <summary>Forgets what lay below beyond the end of this frame's graphics, and the pictures that it did not use.</summary>
    internal void EndWatch(int count)
    {
        _isFollowed = true;
        if (_watched.Count > count)
        {
            _watched.RemoveRange(count, _watched.Count - count);
        }

        // The looks that graphics rested in are kept while they are hidden, but not for graphics long gone.
        if (_rested.Count > 2 * count + 64)
        {
            ForgetRestedOfOthers();
        }

        _forming.RemoveAll(run => !run.IsSeen);
        for (var i = 0; i < _forming.Count; i++)
        {
            _forming[i] = _forming[i] with { IsSeen = false };
        }

        for (var i = _runs.Count - 1; i >= 0; i--)
        {
            if (!_runs[i].IsUsed)
            {
                _runs[i].Image?.Dispose();
                _runs.RemoveAt(i);
            }
            else
            {
                _runs[i] = _runs[i] with { IsUsed = false };
            }
        }
    }

    internal int LookAt(int index) => _watched[index].Look;

    /// <summary>
    /// Notes that the run of still graphics from start up to end, of these looks, has no picture in this frame, and tells
    /// whether it has kept together long enough to be given one.
    /// </summary>
    internal bool HasKeptTogether(int start, int end, int looks)
    {
        for (var i = 0; i < _forming.Count; i++)
        {
            if (_forming[i] is var run && run.Start == start && run.End == end && run.Looks == looks)
            {
                _forming[i] = run with { Frames = run.Frames + 1, IsSeen = true };
                return run.Frames + 1 >= FramesToKeepARun;
            }
        }

        _forming.Add(new Forming(start, end, looks, 1, IsSeen: true));
        return FramesToKeepARun <= 1;
    }

    /// <summary>The picture kept of the run of graphics from start up to end as they look now on this surface, if any.</summary>
    internal int FindRun(int start, int end, int looks, nint surface)
    {
        for (var i = 0; i < _runs.Count; i++)
        {
            if (_runs[i] is var run && run.Start == start && run.End == end && run.Looks == looks && run.Context == surface)
            {
                _runs[i] = run with { IsUsed = true };
                return i;
            }
        }

        return -1;
    }

    internal Run RunAt(int index) => _runs[index];

    /// <summary>Keeps the picture of a run that has none.</summary>
    internal void KeepRun(Run run) => _runs.Add(run with { IsUsed = true });

    /// <summary>Lets go of its pictures when it was not drawn in a frame, hidden as it is, say, under a screen.</summary>
    internal void EndFrame()
    {
        _wasHeld &= IsHeld;
        if (!_isFollowed && (_runs.Count > 0 || _watched.Count > 0))
        {
            ForgetRuns();
        }

        _isFollowed = false;
    }

    private void ForgetRestedOfOthers()
    {
        var watched = _watched.Select(each => each.Graphic).ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var graphic in _rested.Keys.Where(graphic => !watched.Contains(graphic)).ToList())
        {
            _rested.Remove(graphic);
        }
    }

    private void ForgetRuns()
    {
        _runs.ForEach(run => run.Image?.Dispose());
        _runs.Clear();
        _watched.Clear();
        _forming.Clear();
    }

    /// <summary>A run of still graphics without a picture, and for how many frames in a row it has been drawn so.</summary>
    private readonly record struct Forming(int Start, int End, int Looks, int Frames, bool IsSeen);

    /// <summary>How a graphic below looked, and for how many frames in a row it has looked so.</summary>
    private readonly record struct Watched(Graphic Graphic, int Look, int StillFrames, bool MayResume);

    /// <summary>
    /// A picture of a run of still graphics in the surface's pixels, none when they cover no pixel, with the pieces of it
    /// that they cover and where on the surface each lies. Every picture in it was there at its own size and final when it
    /// was taken, so it stands for the run for as long as the graphics keep their looks.
    /// </summary>
    internal readonly record struct Run(int Start, int End, int Looks, nint Context, SKImage? Image, SKRect[] Pieces,
        SKRotationScaleMatrix[] Places, bool IsUsed = false);

    /// <summary>
    /// The pixels of the surface that the clips above it leave, as a convex outline, while it is being drawn from its
    /// picture; null when they are not known.
    /// </summary>
    internal Vector2[]? ShownWithin { get; set; }

    /// <summary>
    /// A shade in the surface's pixels that is laid over its picture in the same pass, while it is being drawn from that; it
    /// is let go of once drawn, so that whoever set it can tell that it was.
    /// </summary>
    internal LaidShade? Over { get; set; }

    /// <summary>
    /// Rectangles of whole pixels of the surface where the shade in <see cref="Over"/> is not laid with the picture, since
    /// what is left apart from it is drawn there over the picture, and the shade must come after that; null for none.
    /// </summary>
    internal List<SKRectI>? NotShaded { get; set; }

    /// <summary>
    /// The convex outlines of the surface's pixels that solid snapshots drawn after it wholly cover in this frame, while it
    /// is being drawn from its picture: what lies there is left out of it. Null when there are none.
    /// </summary>
    internal List<Vector2[]>? Hidden { get; set; }

    /// <summary>
    /// The convex outline of the surface's pixels that the turned clips above it leave, while it is being drawn from its
    /// picture with the clips left uncut on the canvas, for it to cut itself to them; null when they cut it. On OpenGL without
    /// a graphics card, a smoothed turned clip costs for every pixel that it cuts about as much again as filling it.
    /// </summary>
    internal Vector2[]? TurnedWithin { get; set; }

    /// <summary>Whether its picture, placed by the matrix that places its object on the surface, covers all of a convex outline.</summary>
    internal bool Covers(SKMatrix placement, ReadOnlySpan<Vector2> outline)
    {
        if (_image is null)
        {
            return false;
        }

        var toSurface = placement.PreConcat(_imageToLocal);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var point = toSurface.MapPoint(i is 1 or 2 ? _image.Width : 0, i >= 2 ? _image.Height : 0);
            corners[i] = new Vector2(point.X, point.Y);
        }

        return Polygons.Contains(corners, outline);
    }

    /// <summary>Its rectangle, and all that its picture covers, which may reach past it.</summary>
    internal override SKRect PaintBounds => _image is null
        ? base.PaintBounds
        : SKRect.Union(base.PaintBounds, _imageToLocal.MapRect(SKRect.Create(_image.Width, _image.Height)));

    // How far inside the edges of turned clips every pixel is left whole by their smoothing, which covers a pixel by its share
    // of them: a pixel's corners lie up to half its diagonal from its centre.
    private const float WholeWithinTurned = 0.75f;

    // How far the band along the edges of turned clips reaches in under what is filled as it is within them.
    private const float BandOverlap = 0.25f;

    // How far inside a turned picture's edges its pixels are surely opaque, where it fills its picture: a picture of what is
    // smoothed along its edges between pixels fades out within a pixel and a half of its own edges.
    private const float OpaqueWithinEdges = 2;

    // How far past a turned picture's edges its pieces reach: the pixels that an edge crosses lie within this of it.
    private const float EdgeReach = 1;

    private static bool IsTurned(SKMatrix imageToSurface) => !IsNear(imageToSurface.SkewX, 0) || !IsNear(imageToSurface.SkewY, 0);

    internal override void Paint(Painter painter)
    {
        if (_image is null)
        {
            return;
        }

        var canvas = painter.Canvas;
        canvas.Concat(_imageToLocal);
        var paint = painter.Tinted(Color.White);
        paint.IsAntialias = false;
        // Turned, the picture's edges lie between pixels: its pieces reach a little past them, where the picture, sampled as
        // clear beyond its edges, fades out over the pixel that each edge crosses, while the seams between pieces stay exact.
        var isTurned = IsTurned(canvas.TotalMatrix);
        var reach = isTurned ? Polygons.Grown(Whole(canvas.TotalMatrix), EdgeReach) : Whole(canvas.TotalMatrix);
        var part = ShownWithin is { } within ? PartShown(reach, within) : null;
        if (part is [])
        {
            return;
        }

        var shown = part ?? reach;
        var pieces = Polygons.Uncovered(shown, Hidden);
        if (!isTurned && part is null && Over is null && TurnedWithin is null && pieces is [var all] && ReferenceEquals(all, shown))
        {
            canvas.DrawImage(_image, 0, 0, SamplingOnto(canvas.TotalMatrix), paint);
            return;
        }

        if (!ReferenceEquals(pieces is [var first] ? first : null, shown))
        {
            Renderer.NoteHiddenPart();
        }

        if (TurnedWithin is { } turned)
        {
            DrawThrough(canvas, turned, isTurned ? Whole(canvas.TotalMatrix) : null, pieces, paint, painter);
        }
        else
        {
            DrawPieces(canvas, pieces, paint, painter);
        }

        Over = null;
    }

    /// <summary>
    /// Draws the picture's pieces where turned clips leave them, the clips not cut on the canvas: well inside the clips,
    /// where their smoothed edges leave every pixel whole, the pieces are filled as they are, and only the band along those
    /// edges is filled cut by the clips, which smooth it. The two overlap by a little, where the clips leave every pixel
    /// whole: a pixel filled twice there with what covers it gets the same, and none is left out between them.
    /// </summary>
    private void DrawThrough(SKCanvas canvas, Vector2[] turned, Vector2[]? outline, List<Vector2[]> pieces, SKPaint paint, Painter painter)
    {
        var imageToSurface = canvas.TotalMatrix;
        var over = Over;
        // The pixels along a turned picture's own edges are not opaque, so they are kept out of the strip drawn twice too.
        var inner = Polygons.Inset(turned, WholeWithinTurned);
        if (outline is not null)
        {
            inner = Polygons.Cut(inner, Polygons.Inset(outline, OpaqueWithinEdges));
        }

        var isInner = inner.Length >= 3 && Polygons.Area(inner) > 0 && Polygons.Contains(turned, inner);
        List<Vector2[]> within = [], band = [];
        foreach (var piece in pieces)
        {
            if (isInner && Polygons.Cut(piece, inner) is { Length: >= 3 } whole && Polygons.Area(whole) > 0)
            {
                within.Add(whole);
            }

            band.AddRange(isInner ? Polygons.Outside(piece, Polygons.Inset(inner, BandOverlap)) : [piece]);
        }

        if (within.Count > 0)
        {
            DrawPieces(canvas, within, paint, painter);
            canvas.SetMatrix(imageToSurface);
        }

        if (band.Count > 0)
        {
            canvas.Save();
            canvas.ResetMatrix();
            using (var builder = new SKPathBuilder())
            {
                builder.AddPoly(Array.ConvertAll(turned, corner => new SKPoint(corner.X, corner.Y)), close: true);
                using var path = builder.Detach();
                canvas.ClipPath(path, antialias: true);
            }

            canvas.SetMatrix(imageToSurface);
            Over = over;
            DrawPieces(canvas, band, paint, painter);
            canvas.Restore();
        }
    }

    // Fills convex pieces of the surface from the picture, with the shade laid over it where it is laid.
    private void DrawPieces(SKCanvas canvas, List<Vector2[]> pieces, SKPaint paint, Painter painter)
    {
        // A shade laid over what is hidden is hidden with it. Where it is not laid, the picture is drawn plain, in pieces that
        // meet the shaded ones along their sides.
        var shaded = Over is not null && NotShaded is { Count: > 0 } plain ? Split(pieces, plain) : pieces.Count;
        if (shaded < pieces.Count)
        {
            pieces = Polygons.Welded(pieces);
            var imageToSurface = canvas.TotalMatrix;
            if (shaded > 0)
            {
                paint.IsDither = painter.HasGraphicsCard;
                DrawParts(canvas, pieces[..shaded], paint);
                canvas.SetMatrix(imageToSurface);
            }

            (Over, paint.IsDither) = (null, false);
            DrawParts(canvas, pieces[shaded..], paint);
        }
        else if (pieces.Count > 0)
        {
            paint.IsDither = Over is not null && painter.HasGraphicsCard;
            DrawParts(canvas, pieces.Count > 1 ? Polygons.Welded(pieces) : pieces, paint);
        }
    }

    /// <summary>
    /// How a picture is sampled: one whose pixels lie on the surface's is copied as it is, since filtering would only cost
    /// there, and every other is filtered.
    /// </summary>
    private static SKSamplingOptions SamplingOnto(SKMatrix imageToSurface) =>
        imageToSurface is { Persp0: 0, Persp1: 0 } && IsNear(imageToSurface.ScaleX, 1) && IsNear(imageToSurface.ScaleY, 1)
        && IsNear(imageToSurface.SkewX, 0) && IsNear(imageToSurface.SkewY, 0) && IsWhole(imageToSurface.TransX) && IsWhole(imageToSurface.TransY)
            ? Renderer.Exact : Painter.Smooth;

    // Off by this little, the pixels of a picture as wide as a screen land within about a tenth of a pixel of the surface's.
    private static bool IsNear(float value, float expected) => MathF.Abs(value - expected) < 1e-4f;

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 0.01f;

    // Parts convex pieces into those outside every rectangle, first, and those inside one, and tells how many lie outside.
    private static int Split(List<Vector2[]> pieces, List<SKRectI> rects)
    {
        var outside = pieces;
        var inside = new List<Vector2[]>();
        foreach (var rect in rects)
        {
            Vector2[] corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
            var left = new List<Vector2[]>(outside.Count);
            foreach (var piece in outside)
            {
                left.AddRange(Polygons.Outside(piece, corners));
                if (Polygons.Cut(piece, corners) is { Length: >= 3 } within && Polygons.Area(within) > 0)
                {
                    inside.Add(within);
                }
            }

            outside = left;
        }

        var count = outside.Count;
        pieces.Clear();
        pieces.AddRange(outside);
        pieces.AddRange(inside);
        return count;
    }

    private Vector2[] Whole(SKMatrix imageToSurface)
    {
        var (width, height) = (_image!.Width, _image.Height);
        Vector2 Corner(float x, float y) => imageToSurface.MapPoint(x, y) is var point ? new(point.X, point.Y) : default;
        return [Corner(0, 0), Corner(width, 0), Corner(width, height), Corner(0, height)];
    }

    /// <summary>
    /// Where a turned leaf is cut, most of its picture lies outside the clips, and would still be blended there for
    /// nothing: only the part that they leave, grown a little to keep their smoothed edges, is filled. Null when that is
    /// about all of it, and empty when none.
    /// </summary>
    private static Vector2[]? PartShown(Vector2[] whole, Vector2[] within)
    {
        if (within.Length == 0)
        {
            return [];
        }

        var part = Polygons.Cut(whole, Polygons.Grown(within, CoveredPicture.MarginPixels));
        return part.Length > 0 && Polygons.Area(part) > 0.95f * Polygons.Area(whole) ? null : part;
    }

    // Fills convex parts of the surface from the picture, in one call.
    private void DrawParts(SKCanvas canvas, List<Vector2[]> parts, SKPaint paint)
    {
        var imageToSurface = canvas.TotalMatrix;
        canvas.ResetMatrix();
        var beyond = IsTurned(imageToSurface) ? SKShaderTileMode.Decal : SKShaderTileMode.Clamp;
        using var picture = _image!.ToShader(beyond, beyond, SamplingOnto(imageToSurface), imageToSurface);
        paint.Shader = picture;
        if (Over is null)
        {
            var corners = new List<SKPoint>();
            foreach (var each in parts)
            {
                ConvexFans.Add(corners, each);
            }

            var points = corners.ToArray();
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, points, null);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
        else
        {
            // The shade's colours at the corners, laid over the picture.
            var (corners, shades) = (new List<SKPoint>(), new List<SKColor>());
            foreach (var each in parts)
            {
                var (pieces, colours) = Over.Triangles(each);
                corners.AddRange(pieces);
                shades.AddRange(colours);
            }

            var points = corners.ToArray();
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, points, [.. shades]);
            canvas.DrawVertices(vertices, SKBlendMode.DstOver, paint);
        }

        paint.Shader = null;
    }

    protected override void OnDisabled()
    {
        Forget();
        ForgetRuns();
    }

    protected override void OnDestroyed()
    {
        Forget();
        ForgetRuns();
    }

    private static bool IsAbout(Vector2 scale, Vector2 other) => Vector2.Distance(scale, other) <= other.Length() * 0.005f;
}
