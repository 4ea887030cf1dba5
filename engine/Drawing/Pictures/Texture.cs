using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture whose size is known at once. Its pixels are made when it is drawn and dropped when it no longer is.
/// </summary>
public abstract class Texture
{
    private static int _lastId;

    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>Whether its pixels are at hand and none is transparent.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Changes whenever the pixels it shows do, for a texture whose pixels change.</summary>
    internal virtual int Version => 0;

    /// <summary>
    /// A PNG, JPEG, WebP or GIF picture, or null if the bytes are none. Only the header is read now, on any thread.
    /// </summary>
    public static Texture? Decode(byte[] encoded, string name = "")
    {
        using var codec = EncodedTexture.OpenCodec(encoded);
        return codec is null ? null : new EncodedTexture(encoded, codec.Info.Width, codec.Info.Height) { Name = name };
    }

    /// <summary>Lets go of the pixels now instead of later. They come back if the texture is drawn again.</summary>
    public abstract void Unload();

    /// <summary>Pixels fit for showing the whole texture at about that size, or null while they are not ready.</summary>
    /// <param name="isFresh">
    /// Whether they are for a fresh draw, which is given pixels made for it alone and leaves nothing kept behind.
    /// </param>
    internal abstract SKImage? ImageFor(Vector2 shownPixels, bool isFresh = false);

    /// <summary>
    /// Keeps the pixels it was last drawn from, which the cache would otherwise drop: what shows them is still on the
    /// screen, though its pixels were not drawn again in this frame. Called as the frame ends, so those drawn from in it are
    /// the ones kept.
    /// </summary>
    internal virtual void KeepInUse()
    {
    }

    /// <summary>Gets a head start, on another thread, for a texture that is about to be drawn.</summary>
    internal virtual void Prepare()
    {
    }
}
