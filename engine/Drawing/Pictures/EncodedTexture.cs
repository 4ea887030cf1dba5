using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A compressed picture that is decoded off the frame.</summary>
internal sealed class EncodedTexture(byte[] encoded, int width, int height) : Texture(width, height)
{
    // A few bytes can claim any size.
    private const int LongestSide = 8192;

    private readonly PendingImage _pending = new();
    private CachedImage? _decoded;
    private bool _isDamaged;

    internal bool IsDecoded => _decoded is { IsDropped: false };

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

    public override void Unload() => _decoded?.Drop();

    internal override SKImage? ImageFor(Vector2 shownPixels)
    {
        Prepare();
        Collect();
        return _decoded?.Use();
    }

    internal override void Prepare()
    {
        if (!IsDecoded && !_pending.IsBusy && !_isDamaged)
        {
            // The cache must get the pixels even if the texture is never drawn after all.
            _pending.Start(DecodeNow, whenDone: Collect);
        }
    }

    private SKImage? DecodeNow()
    {
        using var codec = OpenCodec(encoded)!;
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(Width, Height));
        return bitmap is null ? null : ImageCache.Freeze(bitmap);
    }

    private void Collect()
    {
        if (_pending.TryTake(out var image))
        {
            _isDamaged = image is null;
            _decoded = image is null ? null : ImageCache.Keep(image);
        }
    }
}
