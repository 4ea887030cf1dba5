using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A compressed picture that is decoded off the frame, at about the size it is shown: in steps of half an octave below its
/// own size, so that it is never drawn at less than two thirds of what was decoded, nor decoded again at every move. Shown
/// at a step it has no copy of, it is drawn from the nearest copy for one frame while that step is decoded.
/// </summary>
internal sealed class EncodedTexture(byte[] encoded, int width, int height) : Texture(width, height)
{
    // A few bytes can claim any size.
    private const int LongestSide = 8192;

    // Smaller, a picture is no longer worth a step of its own.
    private const int ShortestDecodedSide = 24;

    // A picture placed again with its size rounded a hair apart has not grown: only growth by more than this share of its
    // size, far above what rounding leaves, reads ahead, or a page that is only moved is decoded at a step it never reaches.
    private const float LeastGrowth = 1e-5f;

    // Pictures of one size tend to be shown at one size, so the next one is first decoded at the scale of the last.
    private static readonly Dictionary<(int, int), float> LastScales = [];

    private readonly PendingImage _pending = new();

    // The step that a copy of another stands in for, decoded beside one read ahead, since the next frame must have it: so
    // that frame seldom waits for it, and pictures that stand in together are decoded together rather than one after another.
    private readonly PendingImage _standingIn = new();
    private float _standingInScale;

    // A copy for each scale it is shown at: a picture shown at two sizes at once is drawn from two, as a fresh draw draws it.
    private readonly List<(float Scale, CachedImage Image)> _decoded = [];
    private float _pendingScale;
    private float _wantedScale;

    // The scales for which another copy has stood in, each with the frame since which it has.
    private readonly Dictionary<float, int> _stoodIn = [];
    private bool _isDamaged;
    private int _drawnFrame = -1;

    // The largest share of its size shown in the frame that last drew it, and in the frame before that one.
    private float _shownShare;
    private float _lastShownShare;

    // Whether the pixels have been at hand once, and whether they are being read for the first time.
    private bool _hasBeenDecoded;
    private bool _isFirstRead;

    // Counts the pictures decoded: each shows its pixels a little differently, sharper or softer, than the one before.
    private int _version;

    private int _wholeDecodes;

    internal bool IsDecoded => _decoded.Exists(static each => !each.Image.IsDropped);

    /// <summary>Whether some of its pixels are being read off the frame.</summary>
    internal bool IsBeingRead => _pending.IsBusy || _standingIn.IsBusy;

    /// <summary>How many times a live frame began to decode a step that it then waited for.</summary>
    internal int DecodedInFrames { get; private set; }

    /// <summary>The share of its own width and height at which it was last drawn, or would be decoded next.</summary>
    internal float DecodedScale { get; private set; }

    internal override int Version => _version;

    /// <summary>How many times the shown frames decoded the whole picture, to make a copy at one scale or another.</summary>
    internal int TimesDecodedWhole => _wholeDecodes;

    public static SKCodec? OpenCodec(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        var codec = SKCodec.Create(data);
        if (codec?.Info is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
        {
            return codec;
        }

        codec?.Dispose();
        return null;
    }

    /// <summary>The smallest step of scale at which a picture of that size, shown at that size, loses no detail.</summary>
    internal static float ScaleFor(Vector2 size, Vector2 shownPixels)
    {
        var needed = MathF.Max(shownPixels.X / size.X, shownPixels.Y / size.Y);
        var scale = 1f;
        while (true)
        {
            var next = IsPowerOfTwo(scale) ? scale * 0.75f : scale * 2 / 3;
            if (next < needed || MathF.Min(size.X, size.Y) * next < ShortestDecodedSide)
            {
                return scale;
            }

            scale = next;
        }
    }

    public override void Unload()
    {
        _decoded.ForEach(static each => each.Image.Drop());
        _decoded.Clear();
        WholeDecodes.Forget(this);
    }

    internal override SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false)
    {
        // A fresh frame decodes at the scale that the size shown asks for, and leaves nothing behind. A picture still being
        // read for the first time is not there yet, in a fresh frame as in the shown one.
        var scale = ScaleFor(Size, shownPixels);
        if (isFresh)
        {
            if (_isFirstRead)
            {
                return null;
            }

            return _isDamaged || DecodeNow(SizeAt(scale), keepsWhole: false) is not { } fresh ? null : ImageCache.ForFreshFrame(fresh);
        }

        (_wantedScale, LastScales[(Width, Height)]) = (scale, scale);
        Collect();
        if (Find(scale) is not { } exact && !_pending.IsBusy && !_isDamaged && !IsDecodedBesideAt(scale))
        {
            Decode(scale);
            Collect();
        }
        else if (Find(scale) is null && _pendingScale != scale && !_standingIn.IsBusy && !_isDamaged && IsDecoded)
        {
            DecodeBeside(scale);
        }

        // A picture is read ahead from when it is given, but one given in the very frame that shows it, as a card dealt onto
        // the screen is, has had no time. Read again after the cache let its pixels go, the frame that shows it waits for
        // that decode: a fresh draw of that frame would show it. So it does even if the decode began while a copy of another
        // step was still there to stand in, and was drawn from it, since that copy was let go with the rest. One read for the
        // first time is not there in a fresh draw either, and is not waited for: a page of new cards would hold up its first
        // frame for all of their decodes.
        if (!IsDecoded && !_isFirstRead && _pending.IsBusy)
        {
            // Read again ahead of the frame at another step than the one it is drawn at, as from a picture taken at another
            // scale, it is read at its own beside that, and waited for as it was before.
            if (_pendingScale != scale && !_standingIn.IsBusy)
            {
                DecodeBeside(scale);
            }

            _pending.Finish();
            Collect();
            if (Find(scale) is null && IsDecodedBesideAt(scale))
            {
                _standingIn.Finish();
                Collect();
            }
        }

        // A copy of another scale stands in while the one wanted is decoded, for one frame: the next waits for it. A fresh draw
        // decodes at the scale shown, so the frame that stands in is drawn again once the copy wanted is there. A stand-in of
        // an earlier showing, long since followed by frames drawn at other scales, says nothing of this one: a picture that
        // comes back to that scale, its copy dropped or never made, stands in for a frame again while it is decoded, beside
        // all the others that come back with it, rather than being decoded in the frame, one picture after another.
        exact = Find(scale);
        var hasStoodIn = _stoodIn.TryGetValue(scale, out var since);
        if (exact is null && hasStoodIn && since < ImageCache.Frame - 1)
        {
            _stoodIn.Remove(scale);
        }
        else if (exact is null && hasStoodIn && since < ImageCache.Frame)
        {
            DecodeNowAt(scale);
            exact = Find(scale);
        }

        var (drawnScale, image) = exact is null ? Nearest(scale) : (scale, exact);
        if (exact is null && image is not null)
        {
            Renderer.NoteUnsettledPicture();
            Renderer.NoteStandIn();
            _stoodIn.TryAdd(scale, ImageCache.Frame);
        }
        else
        {
            _stoodIn.Remove(scale);
        }

        if (_drawnFrame != ImageCache.Frame)
        {
            _lastShownShare = _drawnFrame == ImageCache.Frame - 1 ? _shownShare : 0;
            (_drawnFrame, DecodedScale, _shownShare) = (ImageCache.Frame, 0, 0);
        }

        _shownShare = MathF.Max(_shownShare, MathF.Max(shownPixels.X / Size.X, shownPixels.Y / Size.Y));
        if (exact is not null)
        {
            DecodeAhead(scale);
        }

        DecodedScale = MathF.Max(DecodedScale, image is null ? scale : drawnScale);
        return image?.Use();
    }

    internal override void KeepInUse()
    {
        var last = int.MinValue;
        foreach (var (_, image) in _decoded)
        {
            last = Math.Max(last, image.LastUsed);
        }

        foreach (var (_, image) in _decoded)
        {
            if (image.LastUsed == last)
            {
                image.Use();
            }
        }
    }

    /// <summary>
    /// Starts reading again, at the step that the size shown asks for, pixels let go of since they were last drawn, for a frame
    /// about to draw them, which waits for them: so all that a frame reads again are read side by side, not one after another.
    /// </summary>
    internal void ReadAgainFor(Vector2 shownPixels)
    {
        if (_hasBeenDecoded && !IsDecoded && !_pending.IsBusy && !_isDamaged)
        {
            Decode(ScaleFor(Size, shownPixels));
        }
    }

    internal override void Prepare()
    {
        if (!IsDecoded && !_pending.IsBusy && !_isDamaged)
        {
            // The cache must get the pixels even if the texture is never drawn after all.
            Decode(_wantedScale > 0 ? _wantedScale : LastScales.GetValueOrDefault((Width, Height), 1));
        }
    }

    private static bool IsPowerOfTwo(float scale) => MathF.Log2(scale) % 1 == 0;

    /// <summary>Whether it has a copy at that share of its own width and height.</summary>
    internal bool HasCopyAt(float scale) => Find(scale) is not null;

    // While it grows from one frame to the next, the step that it would need in the next frame, growing on as much as in
    // this one, is decoded off the frame, so that it is there when the picture gets there rather than waited for in that
    // frame. A step foreseen further off is one that a picture slowing to rest, as a card dealt onto a pile does, mostly
    // never reaches: decoded in vain, it takes the processor from the frames that deal the card.
    private void DecodeAhead(float scale)
    {
        var next = _shownShare + (_shownShare - _lastShownShare);
        if (_lastShownShare > 0 && _shownShare > _lastShownShare * (1 + LeastGrowth) && !_pending.IsBusy && !_isDamaged
            && ScaleFor(Size, Size * next) is var ahead && ahead > scale && Find(ahead) is null && !IsDecodedBesideAt(ahead))
        {
            Decode(ahead);
        }
    }

    private CachedImage? Find(float scale)
    {
        _decoded.RemoveAll(static each => each.Image.IsDropped);
        foreach (var (each, image) in _decoded)
        {
            if (each == scale)
            {
                return image;
            }
        }

        return null;
    }

    // The copy nearest in scale, the larger of two as near.
    private (float Scale, CachedImage? Image) Nearest(float scale)
    {
        (float, CachedImage?) nearest = (scale, null);
        var distance = float.MaxValue;
        foreach (var (each, image) in _decoded)
        {
            var apart = MathF.Abs(MathF.Log2(each / scale)) - (each > scale ? 0.001f : 0);
            if (apart < distance)
            {
                (nearest, distance) = ((each, image), apart);
            }
        }

        return nearest;
    }

    // Whether the scale is being decoded beside the one read ahead: it is not decoded a second time meanwhile.
    private bool IsDecodedBesideAt(float scale) => _standingIn.IsBusy && _standingInScale == scale;

    // Finishes what is being decoded, and decodes at the scale wanted if that was not it.
    private void DecodeNowAt(float scale)
    {
        if (IsDecodedBesideAt(scale))
        {
            _standingIn.Finish();
            Collect();
        }

        if (Find(scale) is null)
        {
            _pending.Finish();
            Collect();
        }

        if (Find(scale) is null && !_isDamaged)
        {
            Decode(scale);
            DecodedInFrames++;
            _pending.Finish();
            Collect();
        }
    }

    private void Decode(float scale)
    {
        _isFirstRead = !IsDecoded && !_hasBeenDecoded;
        _pendingScale = scale;
        var size = SizeAt(scale);
        _pending.Start(() => DecodeNow(size, keepsWhole: true), whenDone: Collect);
    }

    // Decodes the step that another stands in for beside the one being decoded.
    private void DecodeBeside(float scale)
    {
        _standingInScale = scale;
        var size = SizeAt(scale);
        _standingIn.Start(() => DecodeNow(size, keepsWhole: true), whenDone: Collect);
    }

    private SKSizeI SizeAt(float scale) => new(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));

    /// <param name="keepsWhole">
    /// Whether a smaller copy may be made from the whole pixels of a decode a few frames before, and leave its own whole
    /// pixels for the next: not for a fresh frame, which keeps nothing and finds nothing kept.
    /// </param>
    private SKImage? DecodeNow(SKSizeI size, bool keepsWhole)
    {
        var isWhole = size.Width == Width && size.Height == Height;
        using var codec = OpenCodec(encoded)!;

        // A codec that scales as it decodes, averaging over what each pixel covers, as WebP's does, gives the smaller copy
        // in a fraction of the time of a whole decode shrunk, and the same pixels in a fresh frame as in the shown one.
        if (!isWhole && DecodeScaled(codec, size) is { } scaled)
        {
            return scaled;
        }

        if (!isWhole && keepsWhole && WholeDecodes.Borrow(this) is { } kept)
        {
            try
            {
                return Shrink(kept.Pixels, size);
            }
            finally
            {
                WholeDecodes.GiveBack(kept);
            }
        }

        if (keepsWhole)
        {
            Interlocked.Increment(ref _wholeDecodes);
        }

        var bitmap = SKBitmap.Decode(codec, new SKImageInfo(Width, Height));
        if (bitmap is null || isWhole)
        {
            using (bitmap)
            {
                return bitmap is null ? null : ImageCache.Freeze(bitmap);
            }
        }

        var shrunk = Shrink(bitmap, size);
        if (keepsWhole)
        {
            WholeDecodes.Keep(this, bitmap);
        }
        else
        {
            bitmap.Dispose();
        }

        return shrunk;
    }

    // Null where the codec cannot decode at that size, which it says before it reads anything, or reads nothing of use.
    private static SKImage? DecodeScaled(SKCodec codec, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? ImageCache.Freeze(bitmap) : null;
    }

    // Averaged through mipmaps, a smaller copy is as sharp as the whole one drawn small.
    private static SKImage Shrink(SKBitmap whole, SKSizeI size)
    {
        using var smaller = new SKBitmap(new SKImageInfo(size.Width, size.Height, whole.ColorType, whole.AlphaType));
        using var from = whole.PeekPixels();
        using var to = smaller.PeekPixels();
        from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return ImageCache.Freeze(smaller);
    }

    private void Collect()
    {
        Collect(_pending, _pendingScale);
        Collect(_standingIn, _standingInScale);
    }

    private void Collect(PendingImage pending, float scale)
    {
        if (pending.TryTake(out var image))
        {
            Keep(image, scale);
        }
    }

    // Apart from what collects it, which runs in every frame: a lambda there would be allocated at every call.
    private void Keep(SKImage? image, float scale)
    {
        _isDamaged = image is null;
        _version++;
        (_hasBeenDecoded, _isFirstRead) = (_hasBeenDecoded || image is not null, false);
        _decoded.RemoveAll(each => each.Scale == scale && Drop(each.Image));
        if (image is not null)
        {
            _decoded.Add((scale, ImageCache.Keep(image, this)));
        }
    }

    private static bool Drop(CachedImage image)
    {
        image.Drop();
        return true;
    }
}
