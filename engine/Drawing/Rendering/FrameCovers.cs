using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Where what a frame draws later surely hides the screen, as convex outlines in the surface's pixels, so that a picture drawn
/// before one may leave out what it hides. Each kind of cover finds its own; the cover counts for what is drawn before it
/// only where no effect between the two reads the screen drawn so far.
/// </summary>
internal abstract class FrameCovers(DrawList list)
{
    // Each cover, the item that draws it, and the last effect before it that reads the screen drawn so far; the whole pixels
    // that lie inside it; and whether it counts only for what is cut to those. Turned, the rectangle of whole pixels inside it
    // is found otherwise, and is kept apart.
    private readonly List<(int At, int EffectBefore, Vector2[] Outline, SKRectI Pixels, bool IsPixelsOnly)> _covers = [];
    private readonly List<SKRectI> _uprightWithin = [];

    protected DrawList List { get; } = list;

    /// <summary>
    /// Each cover found for the frame: the item that draws it, its outline, the whole pixels inside it, and the upright
    /// rectangle of whole pixels inside a turned one.
    /// </summary>
    internal IEnumerable<(int At, Vector2[] Outline, SKRectI Pixels, SKRectI Within)> Found =>
        _covers.Select((cover, i) => (cover.At, cover.Outline, cover.Pixels, _uprightWithin[i]));

    /// <summary>
    /// The outlines of the covers drawn after an item, with no effect between them that reads what the item leaves; null if
    /// none.
    /// </summary>
    public List<Vector2[]>? After(int at)
    {
        List<Vector2[]>? after = null;
        foreach (var (index, effect, cover, _, isPixelsOnly) in _covers)
        {
            if (index > at && effect < at && !isPixelsOnly)
            {
                (after ??= []).Add(cover);
            }
        }

        return after;
    }

    /// <summary>
    /// Adds to a list the whole pixels that the upright covers drawn after an item hide, with no effect between them that
    /// reads what the item leaves, as rectangles of the surface: what is drawn there before them need not be.
    /// </summary>
    public void PixelsAfter(int at, List<SKRectI> into)
    {
        foreach (var (index, effect, _, pixels, _) in _covers)
        {
            if (index > at && effect < at && !pixels.IsEmpty)
            {
                into.Add(pixels);
            }
        }
    }

    /// <summary>
    /// Adds to a list, as <see cref="PixelsAfter"/> does, the whole pixels that the covers drawn after an item hide, those
    /// inside each turned one too: what a turned graphic draws there before them need not be drawn.
    /// </summary>
    public void WithinAfter(int at, List<SKRectI> into)
    {
        for (var i = 0; i < _covers.Count; i++)
        {
            var (index, effect, _, pixels, _) = _covers[i];
            var within = pixels.IsEmpty ? _uprightWithin[i] : pixels;
            if (index > at && effect < at && !within.IsEmpty)
            {
                into.Add(within);
            }
        }
    }

    /// <summary>
    /// Adds to a list the whole pixels that the upright covers hide with no effect before them that reads the screen, as
    /// rectangles of the surface: the ground that the frame is cleared to there before its first item need not be.
    /// </summary>
    public void PixelsOverAll(List<SKRectI> into)
    {
        foreach (var (_, effect, _, pixels, _) in _covers)
        {
            if (effect < 0 && !pixels.IsEmpty)
            {
                into.Add(pixels);
            }
        }
    }

    protected void Clear()
    {
        _covers.Clear();
        _uprightWithin.Clear();
    }

    /// <summary>
    /// Notes a cover drawn by an item, after the last effect before it that reads the screen; one that counts only for what is
    /// cut to its whole pixels is left out of its outlines.
    /// </summary>
    protected void Add(int at, int effectBefore, Vector2[] outline, bool isPixelsOnly = false)
    {
        var pixels = PixelsWithin(outline);
        _covers.Add((at, effectBefore, outline, pixels, isPixelsOnly));
        _uprightWithin.Add(pixels.IsEmpty ? UprightPixelsWithin(outline) : SKRectI.Empty);
    }

    /// <summary>
    /// The whole pixels of a large upright rectangle inside a convex outline turned on the screen, about its middle; empty where
    /// there is none. The chords at a turned outline's outermost rows are its corners alone, which leave nothing between them.
    /// </summary>
    internal static SKRectI UprightPixelsWithin(ReadOnlySpan<Vector2> outline)
    {
        var within = ShadowMasks.UprightWithin(outline);
        return within.HasArea() ? Whole(within.Left, within.Top, within.Right, within.Bottom) : SKRectI.Empty;
    }

    /// <summary>
    /// A rectangle of whole pixels inside a convex outline, as large as its chords at its outermost whole rows, or columns,
    /// leave: all of an upright rectangle's, and most of one cut at a slant across two of its sides. Empty where there is none.
    /// </summary>
    internal static SKRectI PixelsWithin(ReadOnlySpan<Vector2> outline)
    {
        if (outline.Length < 3)
        {
            return SKRectI.Empty;
        }

        var (least, most) = (outline[0], outline[0]);
        foreach (var corner in outline)
        {
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        // The outline is convex, so that what its chords at two rows both take in lies inside it on every row between.
        var (top, bottom) = (MathF.Ceiling(least.Y), MathF.Floor(most.Y));
        var (left, right) = (MathF.Ceiling(least.X), MathF.Floor(most.X));
        var rows = Chord(outline, top, across: true) is var (fromTop, toTop) && Chord(outline, bottom, across: true) is var (fromBottom, toBottom)
            ? Whole(MathF.Max(fromTop, fromBottom), top, MathF.Min(toTop, toBottom), bottom)
            : SKRectI.Empty;
        var columns = Chord(outline, left, across: false) is var (fromLeft, toLeft) && Chord(outline, right, across: false) is var (fromRight, toRight)
            ? Whole(left, MathF.Max(fromLeft, fromRight), right, MathF.Min(toLeft, toRight))
            : SKRectI.Empty;
        return (long)rows.Width * rows.Height >= (long)columns.Width * columns.Height ? rows : columns;
    }

    private static SKRectI Whole(float left, float top, float right, float bottom)
    {
        var pixels = new SKRectI((int)MathF.Ceiling(left), (int)MathF.Ceiling(top), (int)MathF.Floor(right), (int)MathF.Floor(bottom));
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    // Where a convex outline crosses a row (or a column), from its least to its most; null where it misses it.
    private static (float From, float To)? Chord(ReadOnlySpan<Vector2> outline, float at, bool across)
    {
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < outline.Length; i++)
        {
            var (one, other) = (outline[i], outline[(i + 1) % outline.Length]);
            var (a, b) = across ? (one.Y, other.Y) : (one.X, other.X);
            var (p, q) = across ? (one.X, other.X) : (one.Y, other.Y);
            if (at < MathF.Min(a, b) || at > MathF.Max(a, b))
            {
                continue;
            }

            var (first, second) = a == b ? (MathF.Min(p, q), MathF.Max(p, q)) : (p + ((q - p) * (at - a) / (b - a)), p + ((q - p) * (at - a) / (b - a)));
            (from, to) = (MathF.Min(from, first), MathF.Max(to, second));
        }

        return from < to ? (from, to) : null;
    }

    // The outline of what the clips leave takes in their rectangles whole: what a rounded corner cuts off is not surely covered.
    protected bool IsRounded(int clip)
    {
        for (; clip != DrawList.None; clip = List.ClipAt(clip).Parent)
        {
            if (List.ClipAt(clip).Clip.Corners != default)
            {
                return true;
            }
        }

        return false;
    }
}
