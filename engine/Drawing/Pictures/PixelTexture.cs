using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A texture whose pixels the program supplies and may replace: a camera's frames, say.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private SKImage? _image;
    private int _version;

    internal override int Version => _version;

    /// <summary>Copies in four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, Width * Height * 4);
        _image?.Dispose();
        _version++;
        _image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
    }

    /// <summary>Empties the texture until it is given pixels again.</summary>
    public override void Unload()
    {
        _image?.Dispose();
        _image = null;
        _version++;
    }

    internal override SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false) => _image;
}
