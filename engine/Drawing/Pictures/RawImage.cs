using SkiaSharp;

namespace Engine;

/// <summary>Shows a texture, a material, or a texture through a material.</summary>
public sealed class RawImage : Picture
{
    public Texture? Texture { get; set => ChangeSource(ref field, value); }

    /// <summary>The part of the texture that is shown, in fractions from its bottom left. Beyond 0 and 1 it repeats.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    private protected override Texture? Source => Texture;
    private protected override SKRect Window => UvRect.ToWindow();
}
