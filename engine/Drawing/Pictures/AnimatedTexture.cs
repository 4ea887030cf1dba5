using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>An animated WebP or GIF, which shows the frame at <see cref="Time"/>. Whoever plays it moves that on.</summary>
public sealed class AnimatedTexture : Texture
{
    // Files that ask for no delay are played at this one everywhere.
    private const int DefaultFrameMilliseconds = 100;

    private readonly byte[] _encoded;
    private readonly SKCodec _codec;
    private readonly float[] _frameEnds;
    private readonly PendingImage _pending = new();
    private SKBitmap? _composed;
    private int _composedFrame = -1;
    private SKImage? _shown;

    // The frame that the pixels shown are of, the one being composed, and how many have been shown.
    private int _shownFrame = -1;
    private int _pendingFrame = -1;
    private int _arrivals;

    private AnimatedTexture(byte[] encoded, SKCodec codec) : base(codec.Info.Width, codec.Info.Height)
    {
        (_encoded, _codec) = (encoded, codec);
        var end = 0;
        _frameEnds = Array.ConvertAll(
            codec.FrameInfo, frame => (end += frame.Duration > 0 ? frame.Duration : DefaultFrameMilliseconds) / 1000f);
    }

    public int FrameCount => _frameEnds.Length;

    /// <summary>In seconds.</summary>
    public float Duration => _frameEnds[^1];

    /// <summary>In seconds; past the end the last frame stays.</summary>
    public float Time { get; set; }

    internal override int Version => HashCode.Combine(Time, _arrivals);

    public int Frame => Array.FindIndex(_frameEnds, end => Time < end) is >= 0 and var frame ? frame : FrameCount - 1;

    /// <summary>The animation in the bytes, or null if they hold a still picture or none.</summary>
    public static AnimatedTexture? Open(byte[] encoded)
    {
        var codec = EncodedTexture.OpenCodec(encoded);
        if (codec is { FrameCount: > 1 })
        {
            return new AnimatedTexture(encoded, codec);
        }

        codec?.Dispose();
        return null;
    }

    public override void Unload()
    {
        _shown?.Dispose();
        (_shown, _shownFrame) = (null, -1);
    }

    /// <summary>
    /// The frame at <see cref="Time"/>, or the last one shown while that is composed: it then stands in, and what shows it is
    /// drawn again until the frame wanted arrives, which changes the version.
    /// </summary>
    internal override SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false)
    {
        // A fresh draw composes the frame for itself, with a codec of its own, for the shown frames may be composing theirs.
        if (isFresh)
        {
            using var codec = EncodedTexture.OpenCodec(_encoded)!;
            using var bitmap = new SKBitmap(new SKImageInfo(Width, Height));
            ComposeOnto(codec, bitmap, -1, Frame);
            return ImageCache.ForFreshFrame(SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels()));
        }

        Collect();
        if (!_pending.IsBusy && (_shown is null || _shownFrame != Frame))
        {
            StartComposing(Frame);

            // A frame that must be complete waits for it here. A live one takes it when it arrives, from the next frame on,
            // and never in this one, whichever thread happens to be quicker: the frame that starts it always stands in.
            if (!Renderer.IsLive)
            {
                Collect();
            }
        }

        if (_shown is not null && _shownFrame != Frame)
        {
            Renderer.NoteStandIn();
        }

        return _shown;
    }

    private void StartComposing(int frame)
    {
        _pendingFrame = frame;
        _pending.Start(() => Compose(frame), whenDone: Collect);
    }

    private void Collect()
    {
        if (_pending.TryTake(out var image))
        {
            Unload();
            (_shown, _shownFrame) = (image, _pendingFrame);
            _arrivals++;
        }
    }

    // Frames are painted over one another, so the codec is told which one the bitmap still holds.
    private SKImage Compose(int frame)
    {
        _composed ??= new SKBitmap(new SKImageInfo(Width, Height));
        _composedFrame = ComposeOnto(_codec, _composed, _composedFrame, frame);
        return SKImage.FromPixelCopy(_composed.Info, _composed.GetPixels());
    }

    // Paints the frames after the one the bitmap holds up to the one wanted, or from that one alone if it lies before.
    private static int ComposeOnto(SKCodec codec, SKBitmap bitmap, int holds, int frame)
    {
        for (var next = frame > holds ? holds + 1 : frame; next <= frame; next++)
        {
            var options = next == holds + 1 && next > 0 ? new SKCodecOptions(next, next - 1) : new SKCodecOptions(next);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), options) != SKCodecResult.Success)
            {
                codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(next));
            }

            holds = next;
        }

        return holds;
    }
}
