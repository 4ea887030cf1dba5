using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What changed on the screen since the last frame, for a surface that still holds that frame: the rectangles of pixels
/// around it, which are drawn again from the ground up while the rest of the surface is left as it is. Each graphic is known
/// by its look and the pixels it may touch; one that changes, comes, goes or moves past another in the order of drawing
/// spoils the pixels where it was and where it is. Nothing else is drawn again: a picture that arrives or is made anew
/// changes the version of its texture, which is part of the look of whatever shows it, and a graphic drawn without all of
/// its pixels, or from a stand-in, is noted and drawn again in the next frame.
/// </summary>
/// <remarks>
/// Changes scattered over the screen, such as twinkling stars, would stretch one rectangle over most of it. So they are
/// kept in rectangles of their own, and two are joined only where that fills fewer pixels than a pass of its own costs, or
/// where there would be too many. Rectangles may overlap: each is filled with the ground before the frame is drawn into it,
/// so a pixel in two is drawn whole twice, the second time over the first.
/// </remarks>
internal sealed class Damage
{
    // Pixels around what a graphic may touch, for the smoothing of its edges.
    private const int Margin = 2;

    // Past this share of the screen, the whole is drawn as usual.
    private const float MostOfTheScreen = 0.75f;

    // What drawing a rectangle in a pass of its own costs beside its pixels, as a share of the screen's pixels: two
    // rectangles are joined where that fills fewer more pixels than this.
    private const float APass = 0.005f;

    // How many rectangles are drawn again at most.
    private const int MostRects = 8;

    private readonly List<SKRectI> _rects = [];

    private readonly HashSet<Graphic> _incomplete = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Graphic, Noted> _last = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Graphic, Noted> _now = new(ReferenceEqualityComparer.Instance);
    private Graphic? _previous;
    private SKRectI _screen;
    private Color? _ground;
    private SKCanvas? _canvas;
    private bool _isKnown;

    /// <summary>Whether the whole screen is drawn in this frame.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>
    /// The rectangles of pixels to draw again, each in a pass of its own, when not the whole screen is; none when nothing
    /// changed. They may overlap.
    /// </summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    /// <summary>The pixels around all that changed, when not the whole screen is.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var rect in _rects)
            {
                bounds = Join(bounds, rect);
            }

            return bounds;
        }
    }

    /// <summary>
    /// Notes how each graphic to be drawn looks and where, to find what changed since the last frame. A graphic that has just
    /// come to rest is drawn again, crisper. Something that reads the screen drawn so far has the whole screen drawn.
    /// </summary>
    public void Find(ReadOnlySpan<DrawItem> items, int first, bool holdsLastFrame, SKCanvas canvas, SKRect viewport, Color? ground,
        ItemLooks looks)
    {
        if (!holdsLastFrame)
        {
            Forget();
            return;
        }

        Begin(canvas, SKRectI.Round(viewport), ground);
        for (var i = Math.Max(first, 0); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Context.IsOffstage)
            {
                continue;
            }

            if (item.Graphic is ScreenEffect)
            {
                SpoilAll();
            }

            // A snapshot paints no pixel of its own: its picture shows the graphics below it, each noted in its own place, and
            // one that stands in for them, or is taken anew, has them drawn again. Its rectangle, as wide as the screen for a
            // layer, would spoil all of it whenever the snapshot is moved, faded or comes after another graphic.
            var look = looks.Of(item, out var shown, out var matrix);
            Note(item.Graphic, look, item.Graphic is Snapshot ? SKRect.Empty : shown, item.Graphic.LastMatrix == matrix);
        }

        EndNotes();
    }

    /// <summary>
    /// Starts a frame on a surface that holds the last frame drawn onto it. Only the same canvas, showing the same screen on
    /// the same ground as the last frame drawn anywhere, is drawn in part. It is known as an object, not by its native
    /// handle: a new surface may be given the address of one let go.
    /// </summary>
    public void Begin(SKCanvas canvas, SKRectI screen, Color? ground)
    {
        IsWhole = !_isKnown || !ReferenceEquals(canvas, _canvas) || screen != _screen || ground != _ground;
        (_canvas, _screen, _ground, _previous) = (canvas, screen, ground, null);
        _now.Clear();
        _rects.Clear();
    }

    /// <summary>
    /// Notes a graphic of this frame, in the order of drawing, by its look, the pixels it may touch, and whether it is laid
    /// at rest where it was last drawn.
    /// </summary>
    public void Note(Graphic graphic, int look, SKRect shown, bool isAtRest = true)
    {
        var rect = shown.HasArea() ? Within(_screen, SKRectI.Ceiling(shown, outwards: true)) : SKRectI.Empty;
        look = HashCode.Combine(look, _previous is null ? 0 : RuntimeHelpers.GetHashCode(_previous));
        _previous = graphic;
        if (!_now.TryAdd(graphic, new Noted(look, rect, isAtRest)))
        {
            // Drawn twice in a frame, it is drawn again wherever it is.
            Spoil(rect);
            return;
        }

        if (_last.Remove(graphic, out var was))
        {
            if (was.Look == look && was.Shown == rect && was.IsAtRest == isAtRest && !_incomplete.Contains(graphic))
            {
                return;
            }

            Spoil(was.Shown);
        }

        Spoil(rect);
    }

    /// <summary>The whole screen is drawn in this frame, as when something reads what lies below it.</summary>
    public void SpoilAll() => IsWhole = true;

    /// <summary>Ends the notes of a frame, before it is drawn: what is left of the last frame is gone from this one.</summary>
    public void EndNotes()
    {
        foreach (var (_, gone) in _last)
        {
            Spoil(gone.Shown);
        }

        GatherFew();
        IsWhole |= _rects.Sum(Area) > Area(_screen) * MostOfTheScreen;
        (_last, _now) = (_now, _last);
        _now.Clear();
        _incomplete.Clear();
        _isKnown = true;
        if (IsWhole)
        {
            _rects.Clear();
        }
    }

    /// <summary>A frame drawn whole onto a surface that keeps nothing: the next one is drawn whole too.</summary>
    public void Forget()
    {
        (IsWhole, _isKnown) = (true, false);
        _rects.Clear();
    }

    /// <summary>
    /// Tells that a graphic noted as just come to where it lies was shown there as at rest after all, from a picture that
    /// lays it so: a next frame that lays it at rest in the same place shows it as this one did, and need not draw it again.
    /// </summary>
    public void NoteShownAtRest(Graphic graphic)
    {
        if (_last.TryGetValue(graphic, out var noted) && !noted.IsAtRest)
        {
            _last[graphic] = noted with { IsAtRest = true };
        }
    }

    /// <summary>Tells that a graphic was drawn without all of its pixels, which are drawn in the next frame.</summary>
    public void NoteIncomplete(Graphic graphic) => _incomplete.Add(graphic);

    /// <summary>Fills what changed with the ground, if there is one; elsewhere the surface keeps what it shows.</summary>
    /// <param name="bandsOf">
    /// The bands of a rectangle that what is drawn over the ground leaves it to show, where it hides the rest of it; null
    /// where the whole rectangle is filled.
    /// </param>
    public void Clear(SKCanvas canvas, Color? ground, Func<SKRectI, IReadOnlyList<SKRectI>?>? bandsOf = null)
    {
        foreach (var rect in _rects)
        {
            Within(canvas, rect, ground, bandsOf, static _ => { });
        }
    }

    /// <summary>
    /// Fills each of the rectangles that changed with the ground, if there is one, and draws within it, in turn: where two
    /// overlap, the second is drawn over the ground again and not over the first.
    /// </summary>
    public void DrawWithin(SKCanvas canvas, Color? ground, Action<SKCanvas> draw, Func<SKRectI, IReadOnlyList<SKRectI>?>? bandsOf = null)
    {
        foreach (var rect in _rects)
        {
            Within(canvas, rect, ground, bandsOf, draw);
        }
    }

    private static void Within(SKCanvas canvas, SKRectI rect, Color? ground, Func<SKRectI, IReadOnlyList<SKRectI>?>? bandsOf,
        Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: false);
        if (ground is { } color)
        {
            // A clear of a part of the surface is a fill of its pixels: what is surely hidden later is left as it is.
            if (bandsOf?.Invoke(rect) is { } bands)
            {
                foreach (var band in bands)
                {
                    canvas.Save();
                    canvas.ClipRect(band, SKClipOperation.Intersect, antialias: false);
                    canvas.Clear(color.WithAlpha(1).ToSkia());
                    canvas.Restore();
                }
            }
            else
            {
                canvas.Clear(color.WithAlpha(1).ToSkia());
            }
        }

        draw(canvas);
        canvas.Restore();
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    // The part of a rectangle, grown by the margin, that lies within another; empty if none.
    private static SKRectI Within(SKRectI outer, SKRectI rect)
    {
        var within = new SKRectI(
            Math.Max(outer.Left, rect.Left - Margin), Math.Max(outer.Top, rect.Top - Margin),
            Math.Min(outer.Right, rect.Right + Margin), Math.Min(outer.Bottom, rect.Bottom + Margin));
        return within.Width > 0 && within.Height > 0 ? within : SKRectI.Empty;
    }

    private void Spoil(SKRectI rect)
    {
        if (IsWhole || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // What a rectangle is joined to may now be worth joining to another.
        var apass = Area(_screen) * APass;
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = _rects.Count - 1; i >= 0; i--)
            {
                if (Cost(_rects[i], rect) < apass)
                {
                    (rect, joined) = (SKRectI.Union(_rects[i], rect), true);
                    _rects.RemoveAt(i);
                }
            }
        }

        _rects.Add(rect);
    }

    /// <summary>Joins the two rectangles that it costs the fewest pixels to join until there are few enough.</summary>
    private void GatherFew()
    {
        while (_rects.Count > MostRects)
        {
            var (least, one, other) = (long.MaxValue, 0, 0);
            for (var i = 0; i < _rects.Count; i++)
            {
                for (var j = i + 1; j < _rects.Count; j++)
                {
                    if (Cost(_rects[i], _rects[j]) is var cost && cost < least)
                    {
                        (least, one, other) = (cost, i, j);
                    }
                }
            }

            _rects[one] = SKRectI.Union(_rects[one], _rects[other]);
            _rects.RemoveAt(other);
        }
    }

    // How many more pixels are drawn with two rectangles joined than with each in its own pass; fewer where they overlap.
    private static long Cost(SKRectI one, SKRectI other) => Area(SKRectI.Union(one, other)) - Area(one) - Area(other);

    private static SKRectI Join(SKRectI one, SKRectI other) => one.Width > 0 ? SKRectI.Union(one, other) : other;
}

/// <summary>How a graphic looked in a frame, the pixels it could touch, and whether it was laid at rest where it lay.</summary>
internal readonly record struct Noted(int Look, SKRectI Shown, bool IsAtRest);
