using SkiaSharp;

namespace Engine;

/// <summary>
/// Small pictures drawn on the graphics card at under half their size, uploaded once with all their smaller sizes made on
/// the CPU. Skia makes those sizes on the card instead when it already holds the picture's texture at full size, as for a
/// flag or a sticker shown large before: with a copy and a draw for each size, each of which a driver that draws on the CPU
/// starts only once everything drawn before it in the frame is done, and the frame before it too. That cost 2-10 ms a
/// picture, in the frame that first showed it smaller, and up to 25 ms where the frame before was still being drawn, as in
/// the first frame back at the desk from under a pack. So on such a driver a picture already held as a texture is read back
/// and sent up again with its smaller sizes; a graphics card makes them in no time.
/// </summary>
internal static class ShrunkenPictures
{
    // Larger pictures, such as the stickers of the album's pages, are shown small from the start, and Skia then makes their
    // smaller sizes on the CPU itself.
    private const long LargestPicture = 1 << 20;

    // Of those already held as textures Skia would make the smaller sizes on the card whatever their size, as it did for the
    // album's cover, 399 x 543, shown smaller for a frame while the desk came back from under a pack: 12 ms in that frame.
    private const long LargestTexture = 4 << 20;

    // The textures are kept outside Skia's budget, which they would crowd: a turning page needs most of it.
    private const long Budget = 16 << 20;

    // As long as the textures that no picture holds any longer are kept on a window's surface.
    private const int FramesKeptUnused = 600;

    private static readonly Dictionary<SKImage, Copy> Copies = new(ReferenceEqualityComparer.Instance);
    private static readonly List<SKImage> Dropped = [];
    private static long _bytes;

    /// <summary>Counts the textures read back to be sent up again with their smaller sizes.</summary>
    internal static int ReadBack { get; private set; }

    /// <summary>The picture to draw onto the canvas with the sampling: a texture of it with its smaller sizes, if that helps.</summary>
    /// <param name="isFresh">Whether it is for a fresh frame, which is given a texture of its own and keeps none.</param>
    public static SKImage For(SKImage image, GRRecordingContext? surface, SKSamplingOptions sampling, bool isFresh)
    {
        if (sampling.Mipmap == SKMipmapMode.None || surface is not GRContext gpu
            || (image.IsTextureBacked && (isFresh || Renderer.HasGraphicsCard)))
        {
            return image;
        }

        if (isFresh)
        {
            return image.Info.BytesSize64 * 4 / 3 <= LargestPicture && image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is { } own
                ? ImageCache.ForFreshFrame(own)
                : image;
        }

        // A texture of another graphics card's, such as that of a window closed since, is no good on this one.
        if (Copies.TryGetValue(image, out var copy) && copy.Gpu != gpu)
        {
            Forget(image, copy);
            copy = null;
        }

        if (copy is null)
        {
            var bytes = image.Info.BytesSize64 * 4 / 3;
            var largest = image.IsTextureBacked ? LargestTexture : LargestPicture;
            if (bytes > largest || WithSmallerSizes(image, gpu) is not { } texture)
            {
                return image;
            }

            Copies[image] = copy = new Copy(texture, gpu, bytes);
            _bytes += bytes;
            if (_bytes > Budget)
            {
                Drop(static (_, copy) => copy.LastUsed < ImageCache.Frame);
            }
        }

        copy.LastUsed = ImageCache.Frame;
        return copy.Texture;
    }

    // Reading back a texture that was sent up still waits on such a driver, most likely for the frame before to be drawn: 3-4 ms
    // for an icon of 33 x 33 in the frames measured, against 10-25 ms for the copy and the draws that make its sizes on the card.
    // So the pixels that the cache keeps beside a small texture are sent up in its place where there are any.
    private static SKImage? WithSmallerSizes(SKImage image, GRContext gpu)
    {
        if (!image.IsTextureBacked)
        {
            return image.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        }

        if (ImageCache.PixelsBeside(image) is { } beside)
        {
            return beside.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        }

        ReadBack++;
        using var pixels = image.ToRasterImage(ensurePixelData: true);
        return pixels?.ToTextureImage(gpu, mipmapped: true, budgeted: false);
    }

    /// <summary>
    /// Lets go of the textures of pictures that were let go of, of graphics cards let go of, and of those that have not been
    /// drawn small for a while.
    /// </summary>
    public static void Sweep() =>
        Drop(static (image, copy) => image.Handle == IntPtr.Zero || copy.Gpu.Handle == IntPtr.Zero
            || ImageCache.Frame - copy.LastUsed > FramesKeptUnused);

    private static void Drop(Func<SKImage, Copy, bool> isDropped)
    {
        foreach (var (image, copy) in Copies)
        {
            if (isDropped(image, copy))
            {
                Dropped.Add(image);
            }
        }

        foreach (var image in Dropped)
        {
            Forget(image, Copies[image]);
        }

        Dropped.Clear();
    }

    private static void Forget(SKImage image, Copy copy)
    {
        copy.Texture.Dispose();
        _bytes -= copy.Bytes;
        Copies.Remove(image);
    }

    private sealed class Copy(SKImage texture, GRContext gpu, long bytes)
    {
        public SKImage Texture { get; } = texture;
        public GRContext Gpu { get; } = gpu;
        public long Bytes { get; } = bytes;
        public int LastUsed { get; set; } = ImageCache.Frame;
    }
}
