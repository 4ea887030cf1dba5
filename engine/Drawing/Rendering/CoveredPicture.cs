using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Fills only the convex parts of a picture outside which it is transparent, each grown by a couple of pixels so that its
/// own smoothed edges and filtering are kept: the pixels between them are spared, which a picture drawn whole would blend
/// for nothing. The triangles are made again only when the picture is shown at another place or size.
/// </summary>
/// <remarks>
/// A picture that is white wherever it is not transparent, as art made to be tinted is, is filled from its coverage alone in
/// the tint: a driver that draws on the CPU then reads a quarter of the texture and runs no colour filter for each pixel,
/// which makes a patterned ground over half of the screen a little cheaper, and looks the same.
/// </remarks>
internal sealed class CoveredPicture : IDisposable
{
    /// <summary>How far, in pixels, each part is grown beyond its outline.</summary>
    internal const float MarginPixels = 2;

    // Each raster's coverage, made once however many pictures show it, and let go of with it; null if it is not white.
    private static readonly ConditionalWeakTable<SKImage, Coverage> Coverages = [];

    // A part with more corners than this, with the four that a cut may add, is laid out on the heap rather than on the stack.
    private const int MostCornersOnStack = 256;

    // The triangles' corners as they are made, kept for the next time they are made again.
    private readonly List<SKPoint> _points = [];

    // The corners of each part as laid, grown and cut, one after another, and how many each has.
    private readonly List<Vector2> _laid = [];
    private readonly List<int> _counts = [];
    private SKVertices? _vertices;
    private bool _isMade;
    private (SKMatrix ImageToTarget, SKSizeI Size, float Margin, IReadOnlyList<Vector2[]>? Parts, SKRect Cut) _madeFor;

    // The covers drawn later that the triangles were last made to leave out, in the canvas's own space; and those of this draw.
    private List<Vector2[]> _leftOut = [];
    private List<Vector2[]> _covering = [];
    private bool _isCut;

    /// <param name="parts">Convex polygons in fractions of the whole picture, from its top left.</param>
    /// <param name="source">The part of the image that is laid onto the target.</param>
    /// <param name="paint">The paint, which tints the image by its colour filter.</param>
    /// <param name="tint">The colour of that filter, in which art that is white is filled.</param>
    /// <param name="coveredLater">
    /// Convex outlines, in the surface's pixels, that opaque pictures drawn later in the frame surely fill: what lies under
    /// them is left out, as they hide it anyway. Null in a fresh frame and in a picture being taken.
    /// </param>
    public void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect target, float pixelsPerUnit, IReadOnlyList<Vector2[]> parts,
        SKSamplingOptions sampling, SKPaint paint, Color tint, List<Vector2[]>? coveredLater = null)
    {
        var imageToTarget = source.MapOnto(target);
        var (size, margin) = (new SKSizeI(image.Width, image.Height), MarginPixels / MathF.Max(pixelsPerUnit, 1e-3f));

        // Parts that reach beyond what the clip can show are cut to it, as a large rectangle is (see ClipReach).
        var placed = imageToTarget.MapRect(SKRect.Create(size.Width, size.Height)).Grown(margin);
        var cut = ClipReach.Within(canvas) is { } within && !within.Contains(placed) ? within : SKRect.Empty;
        FindCovering(canvas, coveredLater, cut.IsEmpty ? placed : SKRect.Intersect(placed, cut));
        var isMoved = !_isMade || _madeFor != (imageToTarget, size, margin, parts, cut);
        if (isMoved)
        {
            Lay(parts, imageToTarget, size, margin, cut);
            (_madeFor, _isMade) = ((imageToTarget, size, margin, parts, cut), true);
        }

        if (isMoved || !IsSame(_covering, _leftOut))
        {
            _vertices?.Dispose();
            _vertices = Triangles(_covering);
            (_leftOut, _covering) = (_covering, _leftOut);
        }

        // No part of it can show within the clip, or its parts hold no triangle.
        if (_vertices is null)
        {
            return;
        }

        if (_isCut)
        {
            Renderer.NotePartsLeftUnder();
        }

        // Where only a part of the picture is shown, the rest of it is cut off.
        var isWhole = source.Contains(image.Bounds());
        canvas.Save();
        if (!isWhole)
        {
            canvas.ClipRect(target);
        }

        // Smaller sizes of a coverage would be made anew on the CPU.
        var coverage = sampling.Mipmap == SKMipmapMode.None && !image.IsTextureBacked ? CoverageOf(image) : null;
        if (coverage is not null)
        {
            (paint.ColorFilter, paint.Color) = (null, tint.WithAlpha(1).ToSkia().WithAlpha(paint.Color.Alpha));
        }

        using var shader = (coverage ?? image).ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, imageToTarget);
        paint.Shader = shader;
        canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        (_vertices, _madeFor, _isMade) = (null, default, false);
    }

    /// <summary>
    /// Notes the covers that reach what the picture may fill, laid in the canvas's own space, where its map onto the surface
    /// can be undone and keeps straight lines straight; none otherwise.
    /// </summary>
    private void FindCovering(SKCanvas canvas, List<Vector2[]>? coveredLater, SKRect reach)
    {
        _covering.Clear();
        var matrix = canvas.TotalMatrix;
        if (coveredLater is not { Count: > 0 } || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            || !matrix.TryInvert(out var toLocal))
        {
            return;
        }

        foreach (var cover in coveredLater)
        {
            var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var corner in cover)
            {
                var point = toLocal.MapPoint(corner.X, corner.Y);
                (least, most) = (Vector2.Min(least, new Vector2(point.X, point.Y)), Vector2.Max(most, new Vector2(point.X, point.Y)));
            }

            if (least.X < reach.Right && most.X > reach.Left && least.Y < reach.Bottom && most.Y > reach.Top)
            {
                _covering.Add(Array.ConvertAll(cover, corner => toLocal.MapPoint(corner.X, corner.Y) is var point ? new Vector2(point.X, point.Y) : default));
            }
        }
    }

    private static bool IsSame(List<Vector2[]> one, List<Vector2[]> other)
    {
        if (one.Count != other.Count)
        {
            return false;
        }

        for (var i = 0; i < one.Count; i++)
        {
            if (!one[i].AsSpan().SequenceEqual(other[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The image's coverage, if it is white wherever it is not transparent.</summary>
    internal static SKImage? CoverageOf(SKImage image) => Coverages.GetValue(image, static image => new Coverage(WhiteCoverage(image))).Image;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKImage? WhiteCoverage(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
        {
            return null;
        }

        // Written straight into pixels of its own, which the image then shares: an array would leave garbage the size of the
        // picture behind for every raster drawn, white or not, and one that large is only collected with everything else.
        var (width, height) = (pixels.Width, pixels.Height);
        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        var rows = pixels.GetPixelSpan();
        var into = coverage.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(y * pixels.RowBytes, width * 4));
            var alphas = into.Slice(y * coverage.RowBytes, width);
            for (var x = 0; x < row.Length; x++)
            {
                // Premultiplied, a white pixel has each channel equal to its alpha, in whatever order they come.
                var (pixel, alpha) = (row[x], row[x] >> 24);
                if (pixel != alpha * 0x01010101u)
                {
                    return null;
                }

                alphas[x] = (byte)alpha;
            }
        }

        coverage.SetImmutable();
        return SKImage.FromBitmap(coverage);
    }

    /// <summary>
    /// Lays each part where the image goes, grown there and cut to a rectangle unless it is empty, and keeps what is left of
    /// each until the picture is shown at another place or size.
    /// </summary>
    private void Lay(IReadOnlyList<Vector2[]> parts, SKMatrix imageToTarget, SKSizeI size, float margin, SKRect cut)
    {
        ReadOnlySpan<Vector2> within = [new(cut.Left, cut.Top), new(cut.Right, cut.Top), new(cut.Right, cut.Bottom), new(cut.Left, cut.Bottom)];
        var most = 0;
        foreach (var part in parts)
        {
            most = Math.Max(most, part.Length);
        }

        // Room for a part laid, grown, and cut by the rectangle's four sides, which add a corner each at most.
        var room = most + within.Length;
        Span<Vector2> placed = room <= MostCornersOnStack ? stackalloc Vector2[room] : new Vector2[room];
        Span<Vector2> grown = room <= MostCornersOnStack ? stackalloc Vector2[room] : new Vector2[room];
        _laid.Clear();
        _counts.Clear();
        foreach (var part in parts)
        {
            for (var i = 0; i < part.Length; i++)
            {
                var point = imageToTarget.MapPoint(part[i].X * size.Width, part[i].Y * size.Height);
                placed[i] = new Vector2(point.X, point.Y);
            }

            Polygons.Grown(placed[..part.Length], margin, grown);
            var shown = cut.IsEmpty ? grown[..part.Length] : placed[..Polygons.Cut(grown[..part.Length], within, placed)];
            if (shown.Length >= 3)
            {
                _laid.AddRange(shown);
                _counts.Add(shown.Length);
            }
        }
    }

    /// <summary>The parts as laid, less what the covers hide, cut into triangles; null if none of them is left.</summary>
    private SKVertices? Triangles(List<Vector2[]> covers)
    {
        _points.Clear();
        _isCut = false;
        var laid = CollectionsMarshal.AsSpan(_laid);
        var at = 0;
        foreach (var count in _counts)
        {
            var shown = laid.Slice(at, count);
            at += count;
            if (!IsReached(shown, covers))
            {
                ConvexFans.Add(_points, shown);
                continue;
            }

            // Pieces that meet along a cover's side share its corners there, so that no pixel along it is filled twice or
            // left out.
            var whole = shown.ToArray();
            var pieces = Polygons.Uncovered(whole, covers);
            _isCut |= pieces.Count != 1 || !ReferenceEquals(pieces[0], whole);
            foreach (var piece in pieces.Count > 1 ? Polygons.Welded(pieces) : pieces)
            {
                ConvexFans.Add(_points, piece);
            }
        }

        if (_points.Count == 0)
        {
            return null;
        }

        var corners = _points.ToArray();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, null);
    }

    // Whether any of the covers reaches into the bounds of a part.
    private static bool IsReached(ReadOnlySpan<Vector2> part, List<Vector2[]> covers)
    {
        if (covers.Count == 0)
        {
            return false;
        }

        var (least, most) = (part[0], part[0]);
        foreach (var corner in part)
        {
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        foreach (var cover in covers)
        {
            var (from, to) = (cover[0], cover[0]);
            foreach (var corner in cover)
            {
                (from, to) = (Vector2.Min(from, corner), Vector2.Max(to, corner));
            }

            if (from.X < most.X && least.X < to.X && from.Y < most.Y && least.Y < to.Y)
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Coverage(SKImage? image)
    {
        public SKImage? Image { get; } = image;
    }
}
