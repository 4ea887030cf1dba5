using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>An animated WebP or GIF, which shows the frame at <see cref="Time"/>. Whoever plays it moves that on.</summary>
public sealed class AnimatedTexture : Texture
{
    // Files that ask for no delay are played at this one everywhere.
    private const int DefaultFrameMilliseconds = 100;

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

    private AnimatedTexture(SKCodec codec) : base(codec.Info.Width, codec.Info.Height)
    {
        _codec = codec;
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
            return new AnimatedTexture(codec);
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
        Collect();
        if (!_pending.IsBusy && (_shown is null || _shownFrame != Frame))
        {
            StartComposing(Frame);
            Collect();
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
        for (var next = frame > _composedFrame ? _composedFrame + 1 : frame; next <= frame; next++)
        {
            var options = next == _composedFrame + 1 && next > 0 ? new SKCodecOptions(next, next - 1) : new SKCodecOptions(next);
            if (_codec.GetPixels(_composed.Info, _composed.GetPixels(), options) != SKCodecResult.Success)
            {
                _codec.GetPixels(_composed.Info, _composed.GetPixels(), new SKCodecOptions(next));
            }

            _composedFrame = next;
        }

        return SKImage.FromPixelCopy(_composed.Info, _composed.GetPixels());
    }
}
