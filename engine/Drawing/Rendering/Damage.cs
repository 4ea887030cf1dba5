using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What changed on the screen since the last frame, for a surface that still holds that frame: the rectangle of pixels
/// around it, which is drawn again from the ground up while the rest of the surface is left as it is. Each graphic is known
/// by its look and the pixels it may touch; one that changes, comes, goes or moves past another in the order of drawing
/// spoils the pixels where it was and where it is. Nothing else is drawn again: a picture that arrives or is made anew
/// changes the version of its texture, which is part of the look of whatever shows it, and a graphic drawn without all of
/// its pixels, or from a stand-in, is noted and drawn again in the next frame.
/// </summary>
/// <remarks>
/// One rectangle costs no more draws than the whole screen: each graphic in it is drawn once, and Skia leaves out those
/// outside it. Several, for changes far apart, would each draw again all that spans them; but a small change far from the
/// rest, such as a twinkling star in a corner, would stretch the one rectangle over most of the screen. So such a change
/// is kept apart as a rectangle of its own when that spares many pixels, and only what touches it is drawn there again.
/// </remarks>
internal sealed class Damage
{
    // Pixels around what a graphic may touch, for the smoothing of its edges.
    private const int Margin = 2;

    // Past this share of the screen, the whole is drawn as usual.
    private const float MostOfTheScreen = 0.75f;

    // A change no larger than this share of the screen may be drawn apart from the rest.
    private const float SmallChange = 0.01f;

    // How much of the screen a change kept apart must spare, drawn in the one rectangle with the rest, to be worth a pass.
    private const float WorthAPass = 0.03f;

    // How many changes are kept apart at most.
    private const int MostApart = 4;

    private readonly List<SKRectI> _small = [];
    private readonly List<SKRectI> _apart = [];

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

    /// <summary>The pixels to draw again, when not the whole screen is; empty when nothing changed.</summary>
    public SKRectI Rect { get; private set; }

    /// <summary>
    /// Small changes far from <see cref="Rect"/> and from each other, to be drawn again too, each in a pass of its own, when
    /// not the whole screen is.
    /// </summary>
    public IReadOnlyList<SKRectI> Apart => _apart;

    /// <summary>The pixels around all that changed, when not the whole screen is.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = Rect;
            foreach (var apart in _apart)
            {
                bounds = bounds.Width > 0 ? SKRectI.Union(bounds, apart) : apart;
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
        (_canvas, _screen, _ground, _previous, Rect) = (canvas, screen, ground, null, SKRectI.Empty);
        _now.Clear();
        _small.Clear();
        _apart.Clear();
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

        KeepApart();
        IsWhole |= Area(Rect) + _apart.Sum(Area) > Area(_screen) * MostOfTheScreen;
        (_last, _now) = (_now, _last);
        _now.Clear();
        _incomplete.Clear();
        _isKnown = true;
        if (IsWhole)
        {
            Rect = SKRectI.Empty;
            _apart.Clear();
        }
    }

    /// <summary>A frame drawn whole onto a surface that keeps nothing: the next one is drawn whole too.</summary>
    public void Forget()
    {
        (IsWhole, Rect, _isKnown) = (true, SKRectI.Empty, false);
        _apart.Clear();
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
    public void Clear(SKCanvas canvas, Color? ground)
    {
        if (ground is { } color)
        {
            var clear = color.WithAlpha(1).ToSkia();
            DrawWithin(canvas, each => each.Clear(clear));
        }
    }

    /// <summary>Draws within each of the rectangles of the surface that changed in turn.</summary>
    public void DrawWithin(SKCanvas canvas, Action<SKCanvas> draw)
    {
        Within(Rect);
        foreach (var apart in _apart)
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

        if (Area(rect) <= Area(_screen) * SmallChange)
        {
            _small.Add(rect);
        }
        else
        {
            Rect = Join(Rect, rect);
        }
    }

    /// <summary>
    /// Sorts the small changes into those drawn with the rest and those kept apart: one that touches the rest, or another,
    /// joins it, and one kept apart must spare enough of the screen. Whatever is joined to the rest, or to another change
    /// kept apart, may come to touch more. No two rectangles drawn again overlap: each is drawn over what the ground was
    /// cleared to once, so a pixel in two would be drawn twice, and what is translucent there, such as a shadow, twice as
    /// dark.
    /// </summary>
    private void KeepApart()
    {
        foreach (var rect in _small)
        {
            var joined = rect;
            for (var i = _apart.Count - 1; i >= 0; i--)
            {
                if (Touch(_apart[i], joined))
                {
                    joined = SKRectI.Union(_apart[i], joined);
                    _apart.RemoveAt(i);

                    // What it grew to may touch one already passed.
                    i = _apart.Count;
                }
            }

            _apart.Add(joined);
        }

        // Where nothing large changed, the largest of the changes is the rest that the others are kept apart from.
        if (Rect.Width <= 0 && _apart.Count > 0)
        {
            var largest = _apart.IndexOf(_apart.MaxBy(Area));
            Rect = _apart[largest];
            _apart.RemoveAt(largest);
        }

        var worth = Area(_screen) * WorthAPass;
        for (var changed = true; changed;)
        {
            changed = false;
            for (var i = _apart.Count - 1; i >= 0; i--)
            {
                var apart = _apart[i];
                if (Rect.Width <= 0 || Touch(Rect, apart) || _apart.Count > MostApart
                    || Area(SKRectI.Union(Rect, apart)) - Area(Rect) - Area(apart) < worth)
                {
                    (Rect, changed) = (Join(Rect, apart), true);
                    _apart.RemoveAt(i);
                }
            }
        }
    }

    private static SKRectI Join(SKRectI one, SKRectI other) => one.Width > 0 ? SKRectI.Union(one, other) : other;

    // Whether two rectangles share or border on a pixel.
    private static bool Touch(SKRectI one, SKRectI other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;
}

/// <summary>How a graphic looked in a frame, the pixels it could touch, and whether it was laid at rest where it lay.</summary>
internal readonly record struct Noted(int Look, SKRectI Shown, bool IsAtRest);
