using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A compressed picture that is decoded off the frame, at about the size it is shown: in steps of half an octave below its
/// own size, so that it is never drawn at less than two thirds of what was decoded, nor decoded again at every move.
/// </summary>
internal sealed class EncodedTexture(byte[] encoded, int width, int height) : Texture(width, height)
{
    // A few bytes can claim any size.
    private const int LongestSide = 8192;

    // Smaller, a picture is no longer worth a step of its own.
    private const int ShortestDecodedSide = 24;

    // A picture shown smaller is decoded again once it has stayed small for about half a second.
    private const int FramesToSettle = 30;

    // While a picture grows, it is decoded ahead at the step that this much more of its size would need, so that the step it
    // grows into is there when it gets there rather than waited for in that frame.
    private const float GrowthHeadroom = 1.5f;

    // Pictures of one size tend to be shown at one size, so the next one is first decoded at the scale of the last.
    private static readonly Dictionary<(int, int), float> LastScales = [];

    private readonly PendingImage _pending = new();
    private CachedImage? _decoded;
    private float _decodedScale;
    private float _pendingScale;
    private float _wantedScale;
    private int _wantedFrame = -1;

    // The scale that the size shown needs in the frame; the share of its size shown, in this frame and in the one before.
    private float _neededScale;
    private float _shownShare;
    private float _lastShownShare;
    private int _smallerSince = -1;

    // The frame since which a smaller copy has stood in for the one wanted; -1 while none does.
    private int _stoodInFrame = -1;
    private bool _isDamaged;

    // Counts the pictures decoded: each shows its pixels a little differently, sharper or softer, than the one before.
    private int _version;

    // Whether the pixels have been at hand once, and whether they are being read for the first time.
    private bool _hasBeenDecoded;
    private bool _isFirstRead;

    internal bool IsDecoded => _decoded is { IsDropped: false };

    /// <summary>The share of its own width and height at which it is decoded, or would be next.</summary>
    internal float DecodedScale => IsDecoded ? _decodedScale : _wantedScale;

    internal override int Version => _version;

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

    public override void Unload() => _decoded?.Drop();

    internal override SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false)
    {
        // A fresh frame decodes at the scale that the size shown asks for, and leaves nothing behind. A picture still being
        // read for the first time is not there yet, in a fresh frame as in the shown one.
        if (isFresh)
        {
            if (_isFirstRead)
            {
                return null;
            }

            var scale = ScaleFor(Size, shownPixels);
            var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
            return _isDamaged || DecodeNow(size) is not { } fresh ? null : ImageCache.ForFreshFrame(fresh);
        }

        Want(shownPixels);
        Collect();
        if (!_pending.IsBusy && !_isDamaged && ShouldDecodeAgain())
        {
            Decode(_wantedScale);
            Collect();
        }

        // A smaller copy stands in while the larger one is decoded, for one frame: the next waits for the larger one.
        if (IsDecoded && _decodedScale < _neededScale && _stoodInFrame >= 0 && _stoodInFrame < ImageCache.Frame)
        {
            DecodeWanted();
        }

        if (IsDecoded && _decodedScale < _neededScale)
        {
            Renderer.NoteUnsettledPicture();
            Renderer.NoteStandIn();
            _stoodInFrame = _stoodInFrame < 0 ? ImageCache.Frame : _stoodInFrame;
        }
        else
        {
            _stoodInFrame = -1;
        }

        return _decoded?.Use();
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

    /// <summary>
    /// Takes the largest scale needed in a frame, for a picture that is drawn twice, and the scale to decode at: a step
    /// ahead while the picture grows from one frame to the next.
    /// </summary>
    private void Want(Vector2 shownPixels)
    {
        var (scale, share) = (ScaleFor(Size, shownPixels), MathF.Max(shownPixels.X / Size.X, shownPixels.Y / Size.Y));
        if (_wantedFrame != ImageCache.Frame)
        {
            _lastShownShare = _wantedFrame == ImageCache.Frame - 1 ? _shownShare : 0;
            (_wantedFrame, _neededScale, _shownShare) = (ImageCache.Frame, scale, share);
        }
        else
        {
            (_neededScale, _shownShare) = (MathF.Max(_neededScale, scale), MathF.Max(_shownShare, share));
        }

        var isGrowing = _lastShownShare > 0 && _shownShare > _lastShownShare;
        _wantedScale = isGrowing ? MathF.Max(_neededScale, ScaleFor(Size, Size * (_shownShare * GrowthHeadroom))) : _neededScale;
        LastScales[(Width, Height)] = _neededScale;
    }

    private bool ShouldDecodeAgain()
    {
        if (!IsDecoded || _wantedScale > _decodedScale)
        {
            return true;
        }

        if (_wantedScale == _decodedScale)
        {
            _smallerSince = -1;
            return false;
        }

        if (_smallerSince < 0)
        {
            _smallerSince = ImageCache.Frame;
        }

        return ImageCache.Frame - _smallerSince >= FramesToSettle || !Renderer.IsLive;
    }

    // Finishes what is being decoded, and decodes at the scale wanted if that was not it.
    private void DecodeWanted()
    {
        _pending.Finish();
        Collect();
        if (_decodedScale < _neededScale && !_isDamaged)
        {
            Decode(_wantedScale);
            _pending.Finish();
            Collect();
        }
    }

    private void Decode(float scale)
    {
        _isFirstRead = !IsDecoded && !_hasBeenDecoded;
        _pendingScale = scale;
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        _pending.Start(() => DecodeNow(size), whenDone: Collect);
    }

    private SKImage? DecodeNow(SKSizeI size)
    {
        using var codec = OpenCodec(encoded)!;
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(Width, Height));
        if (bitmap is null || (size.Width == Width && size.Height == Height))
        {
            return bitmap is null ? null : ImageCache.Freeze(bitmap);
        }

        // Averaged through mipmaps, a smaller copy is as sharp as the whole one drawn small.
        using var smaller = new SKBitmap(new SKImageInfo(size.Width, size.Height, bitmap.ColorType, bitmap.AlphaType));
        using var from = bitmap.PeekPixels();
        using var to = smaller.PeekPixels();
        from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return ImageCache.Freeze(smaller);
    }

    private void Collect()
    {
        if (_pending.TryTake(out var image))
        {
            _isDamaged = image is null;
            _version++;
            (_hasBeenDecoded, _isFirstRead) = (_hasBeenDecoded || image is not null, false);
            _decoded?.Drop();
            (_decoded, _decodedScale, _smallerSince) = (image is null ? null : ImageCache.Keep(image), _pendingScale, -1);
        }
    }
}
