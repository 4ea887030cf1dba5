using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A picture seen through a material at one moment. It is shaded off the frame, and bare till then.</summary>
internal sealed class StillTexture(Material material, Texture picture) : Texture(picture.Width, picture.Height)
{
    private const float LongestSide = 560;

    private readonly PendingImage _pending = new();
    private CachedImage? _shaded;

    public override void Unload() => _shaded?.Drop();

    internal override SKImage? ImageFor(Vector2 shownPixels)
    {
        if (_shaded is not { IsDropped: false } && !_pending.IsBusy)
        {
            StartShading();
        }

        Collect();
        return _shaded?.Use() ?? picture.ImageFor(shownPixels);
    }

    private void StartShading()
    {
        var pixels = Vector2.Round(Size * (LongestSide / MathF.Max(Width, Height)));
        var target = SKRect.Create(pixels.X, pixels.Y);
        using var surface = new SurfaceShader();
        if (surface.For(pixels, graphic: null, material, picture, SkiaConversions.UnitSquare, target) is not { } shader)
        {
            return;
        }

        // The paint keeps the shader and its images alive for the other thread.
        var paint = new SKPaint { Shader = shader };
        _pending.Start(Shade, whenDone: Collect);

        SKImage Shade()
        {
            using (paint)
            {
                return ImageCache.Render((int)pixels.X, (int)pixels.Y, canvas => canvas.DrawRect(target, paint));
            }
        }
    }

    private void Collect()
    {
        if (_pending.TryTake(out var image))
        {
            _shaded = ImageCache.Keep(image!);
        }
    }
}
