using System.Numerics;

namespace Engine;

/// <summary>A named picture: a whole texture or a part of one.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture => texture;
    public string Name { get; init; } = texture.Name;

    /// <summary>The part of the texture, in its pixels from the bottom left.</summary>
    public Rect Region { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>The left, bottom, right and top margins, in pixels, that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => Region.Size;

    /// <summary>The sprite of an embedded SVG file.</summary>
    public static Sprite Load(string path) => new(VectorArt.Load(path));
}
