using SkiaSharp;

namespace Engine;

/// <summary>
/// Pixels that can be made again, and so are dropped when they have not been drawn for a while, or once what they were made
/// for is gone.
/// </summary>
internal sealed class CachedImage(SKImage image, object? owner = null)
{
    private readonly WeakReference<object>? _owner = owner is null ? null : new(owner);
    private SKImage? _image = image;
    private int _heldFrame = int.MinValue;

    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public long Bytes { get; } = image.Info.BytesSize64;
    public int LastUsed { get; private set; } = ImageCache.Frame;

    /// <summary>
    /// How many frames after it was last wanted it is kept however full the cache is, as the raster that a screen coming
    /// back shows at once is while another screen stands over it.
    /// </summary>
    public int FramesKeptAway { get; set; }

    /// <summary>The last frame that drew it or held it for a frame to come, whichever is later.</summary>
    public int LastWanted => Math.Max(LastUsed, _heldFrame);

    public bool IsDropped => _image is null;

    /// <summary>Whether it was made for something that is no longer held anywhere, and so can never be drawn again.</summary>
    public bool IsOrphaned => _owner is not null && !_owner.TryGetTarget(out _);

    /// <summary>The pixels, or null once they have been dropped.</summary>
    public SKImage? Use()
    {
        LastUsed = ImageCache.Frame;
        return _image;
    }

    /// <summary>Keeps it through this frame's sweep without counting it as drawn, for a frame soon to come that will draw it.</summary>
    public void Hold() => _heldFrame = ImageCache.Frame;

    public void Drop()
    {
        _image?.Dispose();
        _image = null;
    }
}

/// <summary>Keeps decoded pictures, vector art and shadows within a budget, so that the game never has to unload any.</summary>
internal static class ImageCache
{
    // A spread of the album takes about 10 MB: a page turning over to the next and back again fits. Each picture the cache
    // keeps, the graphics card mostly holds once more as a texture, so what lies beyond that costs twice.
    private const long Budget = 24 << 20;
    private const int FramesBetweenSweeps = 30;
    private const int FramesKeptUnseen = 60 * 60;

    // A band of fewer pixels than this is not worth a thread of its own, nor one of fewer rows, whose drawing is mostly the
    // time it takes to pass over what lies outside it.
    private const int FewestPixelsInABand = 48 * 1024;
    private const int FewestRowsInABand = 48;
    private const int MostBands = 8;

    private static readonly List<CachedImage> Images = [];

    // What was made for the fresh frame being drawn, which keeps nothing.
    private static readonly List<SKImage> FreshImages = [];

    /// <summary>Counts the frames drawn.</summary>
    public static int Frame { get; private set; }

    /// <summary>The size in pixels of the screen that the last frame was drawn on.</summary>
    public static SKSizeI Screen { get; set; }

    /// <summary>Keeps an image within the budget; one made for an owner goes at the first sweep once the owner is collected.</summary>
    public static CachedImage Keep(SKImage image, object? owner = null)
    {
        Images.Add(new CachedImage(image, owner));
        return Images[^1];
    }

    /// <summary>Holds an image made for the fresh frame being drawn alone, until <see cref="EndFreshFrame"/>.</summary>
    public static SKImage ForFreshFrame(SKImage image)
    {
        FreshImages.Add(image);
        return image;
    }

    /// <summary>Lets go of all that the fresh frame made: it leaves nothing behind for the shown frames.</summary>
    public static void EndFreshFrame()
    {
        FreshImages.ForEach(static image => image.Dispose());
        FreshImages.Clear();
    }

    /// <summary>Makes an image by drawing on a clear one. Any thread may call this.</summary>
    public static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), isOpaque: false);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        return Freeze(bitmap);
    }

    /// <summary>
    /// Makes an image as <see cref="Render"/> does, a large one in bands of rows drawn side by side on several threads: a
    /// frame that waits for it waits for the slowest band, not for all of them. Each band draws the whole drawing onto its
    /// own rows, so the image is that of one pass but for the antialiasing of edges that cross from one band into the next.
    /// The drawing must be safe to draw on several threads at once.
    /// </summary>
    public static SKImage RenderInBands(int width, int height, Action<SKCanvas> draw)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var bands = Math.Min(Math.Min(Environment.ProcessorCount, MostBands), Math.Min(height / FewestRowsInABand, (int)((long)width * height / FewestPixelsInABand)));
        if (bands < 2)
        {
            return Render(width, height, draw);
        }

        using var bitmap = new SKBitmap(width, height, isOpaque: false);
        bitmap.Erase(SKColors.Transparent);
        var pixels = bitmap.GetPixels();
        var info = bitmap.Info;
        Parallel.For(0, bands, band =>
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var rows = new SKBitmap();
            rows.InstallPixels(info.WithSize(width, bottom - top), pixels + (top * info.RowBytes), info.RowBytes);
            using var onRows = new SKCanvas(rows);
            onRows.Translate(0, -top);
            draw(onRows);
        });

        return Freeze(bitmap);
    }

    /// <summary>Hands a bitmap's pixels over to an image, marked as opaque if they are: that spares the blending.</summary>
    public static SKImage Freeze(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        if (bitmap.AlphaType != SKAlphaType.Opaque && pixels.ComputeIsOpaque())
        {
            using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(opaque);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static void EndFrame()
    {
        if (++Frame % FramesBetweenSweeps == 0 || !Renderer.IsLive)
        {
            Sweep();
        }
    }

    private static void Sweep()
    {
        // What a picture that nothing holds any more was decoded into can never be drawn again, so it goes whatever the budget,
        // and the textures made of it with it.
        foreach (var image in Images)
        {
            if (image.IsOrphaned)
            {
                image.Drop();
            }
        }

        ShrunkenPictures.Sweep();
        WholeDecodes.Sweep();
        Images.RemoveAll(static image => image.IsDropped);
        Images.Sort(static (a, b) => b.LastWanted - a.LastWanted);
        long total = 0;
        foreach (var image in Images)
        {
            total += image.Bytes;
            var framesUnseen = Frame - 1 - image.LastWanted;
            if (framesUnseen > (total > Budget ? image.FramesKeptAway : FramesKeptUnseen))
            {
                image.Drop();
            }
        }
    }
}
