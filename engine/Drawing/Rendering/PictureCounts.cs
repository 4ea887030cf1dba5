using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Counts what the frames drew of pictures, and what they lacked: a frame that lacks a picture, shows one from a stand-in
/// of another size or draws one less crisply than it will be once it stays where it is, is not complete.
/// </summary>
internal sealed class PictureCounts
{
    // Where stand-ins were drawn turned, what they covered is told in strips of this many rows, each as wide as that.
    private const int StripRows = 8;

    // More rows than any surface drawn on has.
    private const float MostRows = 1 << 15;

    private readonly List<string> _stoodIn = [];
    private readonly List<string> _missed = [];
    private readonly List<SKRectI> _standInBounds = [];
    private Mark _frameStart;

    // How many of the frame's stand-ins were noted with the pixels they cover.
    private int _placed;

    // While above zero, what pictures lack or stand in for goes unnoted: they are asked for outside any graphic's draw.
    private int _hushed;

    // While above zero, what is noted counts for the marks taken meanwhile, but not for the frame, which does not show it.
    private int _setAside;
    private Mark _setAsideFrom;

    /// <summary>Names a stand-in that no graphic being drawn noted.</summary>
    public const string UnnamedStandIn = "a picture drawn outside any graphic";

    /// <summary>The pictures left out of frames because their pixels were not ready.</summary>
    public int Missing { get; private set; }

    /// <summary>The pictures that snapshots have taken.</summary>
    public int Taken { get; private set; }

    /// <summary>The upright pictures drawn less crisply than they will be once they stay where they are.</summary>
    public int Unsettled { get; private set; }

    /// <summary>
    /// The pictures and unsmoothed shapes laid on whole pixels of an upright surface, each moved there by more than a hair
    /// from where it lies: as the same art on a turned surface is not (see <see cref="Snapshot.Fits"/>).
    /// </summary>
    public int MovedOntoPixels { get; private set; }

    /// <summary>The shades drawn in the same pass as the picture under them.</summary>
    public int ShadesLaidOver { get; private set; }

    /// <summary>The pairs of pictures, one right over the other on the same rectangle, painted in one pass.</summary>
    public int PaintedTogether { get; private set; }

    /// <summary>The plates filled only where the picture drawn right after each leaves them to show.</summary>
    public int Rings { get; private set; }

    /// <summary>Counts the pictures filled only where opaque pictures drawn later in their frames leave them to show.</summary>
    public int UncoveredFills { get; private set; }

    /// <summary>The pictures drawn with a part left out, hidden under solid snapshots drawn after them.</summary>
    public int HiddenParts { get; private set; }

    /// <summary>The pictures filled only in their parts that lie outside the opaque pictures drawn later in their frames.</summary>
    public int PartsLeftUnder { get; private set; }

    /// <summary>The soft shadows drawn less what the opaque pictures drawn later in their frames hide of them.</summary>
    public int ShadowsLeftUnder { get; private set; }

    /// <summary>The pictures drawn within turned clips left uncut on the canvas, each cutting itself to them.</summary>
    public int CutAsDrawn { get; private set; }

    /// <summary>The plates and pictures drawn only in the bands that upright covers drawn later in their frames leave.</summary>
    public int CutUnderCovers { get; private set; }

    /// <summary>The rectangles of the screen cleared to the ground only in the bands that upright covers drawn later leave.</summary>
    public int GroundsCut { get; private set; }

    /// <summary>The pictures drawn from a stand-in of another size while the one that fits is made.</summary>
    public int StandIns { get; private set; }

    /// <summary>Whether the last frame ended lacked no picture, showed none from a stand-in, and drew none unsettled.</summary>
    public bool WasLastFrameComplete { get; private set; } = true;

    /// <summary>Whether the last frame ended showed any picture from a stand-in of another size.</summary>
    public bool LastFrameStoodIn { get; private set; }

    /// <summary>What the last frame ended showed from a stand-in of another size: which graphic, and which picture.</summary>
    public IReadOnlyList<string> StoodInLastFrame { get; private set; } = [];

    /// <summary>What the last frame ended lacked a picture for, because its pixels were not ready.</summary>
    public IReadOnlyList<string> MissedLastFrame { get; private set; } = [];

    /// <summary>
    /// The pixels of the surface that the last frame ended drew stand-ins of another size over: for each graphic drawn from
    /// one, its rectangle, or the strips of rows that it covers where it is turned; <see cref="Everywhere"/> for stand-ins
    /// drawn where no graphic told.
    /// </summary>
    public IReadOnlyList<SKRectI> StoodInWhereLastFrame { get; private set; } = [];

    /// <summary>Stands for all of the surface, where a stand-in was drawn that no graphic placed.</summary>
    public static readonly SKRectI Everywhere = new(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 4, int.MaxValue / 4);

    /// <summary>The counts that tell whether what was drawn since is complete.</summary>
    public Mark Now => new(Missing, StandIns, Unsettled);

    public void NoteMissing() => Missing += _hushed > 0 ? 0 : 1;

    public void NoteTaken() => Taken++;

    public void NoteUnsettled() => Unsettled += _hushed > 0 ? 0 : 1;

    public void NoteMovedOntoPixels() => MovedOntoPixels++;

    public void NoteShadeLaidOver() => ShadesLaidOver++;

    public void NotePaintedTogether() => PaintedTogether++;

    public void NoteRing() => Rings++;

    public void NoteUncoveredFill() => UncoveredFills++;

    public void NoteHiddenPart() => HiddenParts++;

    public void NotePartsLeftUnder() => PartsLeftUnder++;

    public void NoteShadowLeftUnder() => ShadowsLeftUnder++;

    public void NoteCutAsDrawn() => CutAsDrawn++;

    public void NoteCutUnderCovers() => CutUnderCovers++;

    public void NoteGroundCut() => GroundsCut++;

    public void NoteStandIn() => StandIns += _hushed > 0 ? 0 : 1;

    /// <summary>
    /// Leaves unnoted what pictures lack or stand in for until disposed: for what asks them for their pixels before or beside
    /// the draw of the graphic that shows them, such as the search for what covers what. The draw notes the same again, with
    /// the pixels that it covers; noted where no graphic placed it, it would excuse the whole frame.
    /// </summary>
    public Scope Hush()
    {
        _hushed++;
        return new Scope(this, isHush: true);
    }

    /// <summary>
    /// Counts what is drawn until disposed for the marks taken meanwhile, so that a picture taken then can tell whether
    /// everything in it was ready, but leaves it out of the frame: a picture taken once the frame is drawn does not show in it.
    /// </summary>
    public Scope SetAside()
    {
        if (_setAside++ == 0)
        {
            _setAsideFrom = Now;
        }

        return new Scope(this, isHush: false);
    }

    private void End(bool isHush)
    {
        if (isHush)
        {
            _hushed--;
        }
        else if (--_setAside == 0)
        {
            // The frame starts as much later as what was set aside: it ends as if none of that had been noted.
            var (from, now) = (_setAsideFrom, Now);
            _frameStart = new Mark(_frameStart.Missing + now.Missing - from.Missing, _frameStart.StandIns + now.StandIns - from.StandIns,
                _frameStart.Unsettled + now.Unsettled - from.Unsettled);
        }
    }

    public bool MissedSince(in Mark mark) => Missing != mark.Missing;

    public bool StoodInSince(in Mark mark) => StandIns != mark.StandIns;

    public bool UnsettledSince(in Mark mark) => Unsettled != mark.Unsettled;

    /// <summary>Names what the frame drew from a stand-in or without its picture since the mark, if it did either.</summary>
    public void NoteShortfall(in Mark mark, string what)
    {
        if (_setAside > 0)
        {
            return;
        }

        if (StoodInSince(mark) && !_stoodIn.Contains(what))
        {
            _stoodIn.Add(what);
        }

        if (MissedSince(mark) && !_missed.Contains(what))
        {
            _missed.Add(what);
        }
    }

    /// <summary>
    /// Notes the pixels of the surface over which what was drawn since the mark showed its stand-ins, if it showed any: all of
    /// what it may have drawn there, and what it left out that the picture that fits will show, as the convex outlines on the
    /// surface of what may have been drawn.
    /// </summary>
    public void NoteStandInsWithin(in Mark mark, IReadOnlyList<Vector2[]> outlines)
    {
        if (StoodInSince(mark) && _setAside == 0)
        {
            NoteCovered(outlines);
            _placed += StandIns - mark.StandIns;
        }
    }

    // The rectangle of each outline that is upright; where any is not, the strips of rows that they cover between them.
    private void NoteCovered(IReadOnlyList<Vector2[]> outlines)
    {
        var (top, bottom, isUpright) = (float.MaxValue, float.MinValue, true);
        foreach (var outline in outlines)
        {
            isUpright &= IsUpright(outline);
            foreach (var corner in outline)
            {
                (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));
            }
        }

        if (isUpright)
        {
            foreach (var outline in outlines)
            {
                _standInBounds.Add(SKRectI.Ceiling(Bounds(outline, float.MinValue, float.MaxValue), outwards: true));
            }

            return;
        }

        // An outline with a corner near or behind the eye of a perspective reaches far off any surface, or to no number at all:
        // its strips are counted only over the rows a surface can have, and where it cannot be told, everywhere.
        if (!float.IsFinite(top) || !float.IsFinite(bottom))
        {
            _standInBounds.Add(Everywhere);
            return;
        }

        var (first, last) = ((int)MathF.Floor(Math.Clamp(top, 0, MostRows)), (int)MathF.Ceiling(Math.Clamp(bottom, 0, MostRows)));
        for (var y = first; y < last; y += StripRows)
        {
            var (from, to) = (y, Math.Min(y + StripRows, last));
            var strip = SKRect.Empty;
            foreach (var outline in outlines)
            {
                var part = Bounds(outline, from, to);
                strip = part.IsEmpty ? strip : strip.IsEmpty ? part : SKRect.Union(strip, part);
            }

            if (!strip.IsEmpty)
            {
                var columns = SKRectI.Ceiling(strip, outwards: true);
                _standInBounds.Add(new SKRectI(columns.Left, from, Math.Max(columns.Right, columns.Left + 1), to));
            }
        }
    }

    private static bool IsUpright(Vector2[] outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.X != to.X && from.Y != to.Y)
            {
                return false;
            }
        }

        return true;
    }

    // The rectangle around what a convex outline covers of the rows between two heights.
    private static SKRect Bounds(Vector2[] outline, float from, float to)
    {
        var (left, right, top, bottom) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        void Take(Vector2 point) => (left, right, top, bottom) =
            (MathF.Min(left, point.X), MathF.Max(right, point.X), MathF.Min(top, point.Y), MathF.Max(bottom, point.Y));

        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y >= from && a.Y <= to)
            {
                Take(a);
            }

            foreach (var height in (ReadOnlySpan<float>)[from, to])
            {
                if ((a.Y < height && b.Y > height) || (a.Y > height && b.Y < height))
                {
                    Take(new Vector2(a.X + ((b.X - a.X) * (height - a.Y) / (b.Y - a.Y)), height));
                }
            }
        }

        return left > right ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }

    public void BeginFrame()
    {
        _frameStart = Now;
        _stoodIn.Clear();
        _missed.Clear();
        _standInBounds.Clear();
        _placed = 0;
    }

    public void EndFrame()
    {
        WasLastFrameComplete = Now == _frameStart;
        LastFrameStoodIn = StoodInSince(_frameStart);
        StoodInLastFrame = !LastFrameStoodIn ? [] : _stoodIn.Count > 0 ? [.. _stoodIn] : [UnnamedStandIn];
        MissedLastFrame = MissedSince(_frameStart) ? [.. _missed] : [];
        StoodInWhereLastFrame = !LastFrameStoodIn ? []
            : _placed < StandIns - _frameStart.StandIns ? [.. _standInBounds, Everywhere]
            : [.. _standInBounds];
    }

    public readonly record struct Mark(int Missing, int StandIns, int Unsettled);

    /// <summary>Ends a <see cref="Hush"/> or a <see cref="SetAside"/> once disposed.</summary>
    public readonly struct Scope(PictureCounts counts, bool isHush) : IDisposable
    {
        public void Dispose() => counts.End(isHush);
    }
}
