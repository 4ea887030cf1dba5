using SkiaSharp;

namespace Engine;

/// <summary>
/// The pictures that snapshots take on a driver that draws on the CPU, until they are copied. Such a driver keeps a texture
/// that it drew into as the target of that work until it reuses its records of it, long after it is done, and every draw
/// that samples such a texture first waits until all that was drawn before it in the frame is done: so there a picture is
/// copied into a texture of its own that nothing draws into, at the start of the next frame. Reading it back there waits
/// only for the frame before to be drawn, which a window whose driver draws a frame while the next is made would otherwise
/// have overlapped with this one.
/// </summary>
internal sealed class PictureCopies
{
    // The pictures taken in the last frame, still in the textures that they were drawn into, and the snapshots that hold them.
    private readonly HashSet<SKImage> _uncopied = new(ReferenceEqualityComparer.Instance);
    private readonly List<Snapshot> _holding = [];

    /// <summary>The picture drawn on a surface, for a snapshot to hold; noted to be copied if the surface needs that.</summary>
    public SKImage PictureOf(SKSurface surface, Snapshot holder, bool hasGraphicsCard)
    {
        var picture = surface.Snapshot();
        if (surface.Context is GRContext && !hasGraphicsCard)
        {
            _uncopied.Add(picture);
            _holding.Add(holder);
        }

        return picture;
    }

    /// <summary>
    /// Copies the pictures taken in the last frame into textures of their own, and tells whether there were any: reading
    /// one back costs about as much as taking another, so a frame that copies takes none ahead.
    /// </summary>
    public bool CopyAll(SKCanvas canvas)
    {
        // A frame captured on the CPU in between leaves them for the next one shown.
        if (_holding.Count == 0 || canvas.Context is not GRContext gpu)
        {
            return false;
        }

        Copy(gpu);
        _holding.Clear();
        _uncopied.Clear();
        return true;
    }

    // Apart from the test above, whose frames mostly have nothing to copy: the function that swaps would be made for them all.
    private void Copy(GRContext gpu)
    {
        foreach (var holder in _holding)
        {
            holder.SwapPictures(picture => _uncopied.Remove(picture) ? PlainCopy(picture, gpu) : null);
        }
    }

    private static SKImage? PlainCopy(SKImage picture, GRContext gpu)
    {
        using var pixels = picture.ToRasterImage(ensurePixelData: true);
        return pixels?.ToTextureImage(gpu, false);
    }
}
