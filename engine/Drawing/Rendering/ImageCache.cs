using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Pixels that can be made again, and so are dropped when they have not been drawn for a while, or once what they were made
/// for is gone. Drawn on a graphics card's surface, they are held there alone, as a texture, from then on.
/// </summary>
internal sealed class CachedImage(SKImage image, object? owner = null)
{
    // Pixels as few as an icon's are kept in memory beside their texture where the driver draws on the CPU, so that a
    // texture shown at under half its size later can be sent up again with its smaller sizes without being read back: that
    // waits for all that the driver was given before, the frame before included, 1-4 ms for an icon of 33 x 33.
    private const long MostBytesKeptBeside = 64 << 10;

    private readonly WeakReference<object>? _owner = owner is null ? null : new(owner);
    private SKImage? _image = image;
    private SKImage? _beside;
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

    /// <summary>The graphics card that holds its pixels as a texture, or null while they are held in memory.</summary>
    public GRContext? Gpu { get; private set; }

    /// <summary>The pixels, or null once they have been dropped.</summary>
    public SKImage? Use()
    {
        LastUsed = ImageCache.Frame;
        return _image;
    }

    /// <summary>Keeps it through this frame's sweep without counting it as drawn, for a frame soon to come that will draw it.</summary>
    public void Hold() => _heldFrame = ImageCache.Frame;

    /// <summary>
    /// Hands the pixels over to a texture on the graphics card, and tells it, or null if the card cannot hold them. The
    /// pixels in memory are let go of once the frame is drawn.
    /// </summary>
    public SKImage? MoveTo(GRContext gpu)
    {
        if (_image is not { IsTextureBacked: false } pixels || pixels.ToTextureImage(gpu, false, false) is not { } texture)
        {
            return null;
        }

        _beside = !Renderer.HasGraphicsCard && Bytes <= MostBytesKeptBeside ? pixels : null;
        (_image, Gpu) = (texture, gpu);
        return texture;
    }

    /// <summary>The pixels in memory of one held as a texture, where they are kept beside it.</summary>
    public SKImage? PixelsBeside => _beside;

    /// <summary>
    /// Brings the pixels back into memory from a texture, for a surface in memory; they are dropped, to be made again, if
    /// that card has been let go of, or if the pixels are not to be read back, for another card's surface.
    /// </summary>
    public SKImage? MoveBack(bool isReadBack)
    {
        var texture = _image;
        var pixels = isReadBack && _beside is not null ? _beside
            : isReadBack && Gpu is { Handle: not 0 } && texture is not null ? texture.ToRasterImage(ensurePixelData: true) : null;
        if (_beside is not null && _beside != pixels)
        {
            _beside.Dispose();
        }

        _beside = null;
        if (texture is not null)
        {
            ImageCache.Forget(texture);
            texture.Dispose();
        }

        (_image, Gpu) = (pixels, null);
        return pixels;
    }

    public void Drop()
    {
        if (_image is not null)
        {
            ImageCache.Forget(_image);
            _image.Dispose();
        }

        _beside?.Dispose();
        (_image, Gpu, _beside) = (null, null, null);
    }
}

/// <summary>Keeps decoded pictures, vector art and shadows within a budget, so that the game never has to unload any.</summary>
internal static class ImageCache
{
    // A spread of the album takes about 10 MB: a page turning over to the next and back again fits. Drawn on a graphics
    // card's surface, a picture is held there alone, as a texture, and no longer also in memory.
    private const long Budget = 24 << 20;
    private const int FramesBetweenSweeps = 30;
    private const int FramesKeptUnseen = 60 * 60;

    // A band of fewer pixels than this is not worth a thread of its own, nor one of fewer rows, whose drawing is mostly the
    // time it takes to pass over what lies outside it.
    private const int FewestPixelsInABand = 48 * 1024;
    private const int FewestRowsInABand = 48;
    private const int MostBands = 8;

    private static readonly List<CachedImage> Images = [];

    // Each kept image by the pixels it hands out, and the pixels in memory that were handed over to textures in this frame,
    // let go of once it is drawn: what drew them before may still hold them.
    private static readonly Dictionary<SKImage, CachedImage> ByImage = new(ReferenceEqualityComparer.Instance);
    private static readonly List<SKImage> MovedAway = [];

    // The graphics card of the surface that the last frame was drawn on, if any.
    private static GRContext? _surface;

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
        ByImage[image] = Images[^1];
        return Images[^1];
    }

    /// <summary>How many bytes of the kept pixels the graphics card holds as textures, outside its own cache's budget.</summary>
    public static long BytesOnGpu => Images.Sum(static image => image.Gpu is null ? 0 : image.Bytes);

    /// <summary>
    /// Starts a frame on a surface, of a graphics card or in memory: pixels held as textures of another card are brought back
    /// into memory, or dropped where that card is gone, as a window closed since.
    /// </summary>
    public static void BeginFrame(GRRecordingContext? surface)
    {
        var gpu = surface as GRContext;
        if (gpu == _surface)
        {
            return;
        }

        _surface = gpu;
        foreach (var image in Images)
        {
            if (image.Gpu is { } held && held != gpu)
            {
                if (image.MoveBack(isReadBack: gpu is null) is { } pixels)
                {
                    ByImage[pixels] = image;
                }
            }
        }
    }

    /// <summary>Forgets the pixels of a kept image that are let go of.</summary>
    public static void Forget(SKImage image) => ByImage.Remove(image);

    /// <summary>
    /// The image to draw onto a surface in place of one that the cache hands out. Drawn on a graphics card's surface for the
    /// shown frames, a kept picture is held by the card alone from then on, as a texture of its own outside the card's cache:
    /// otherwise the card uploads it into its cache and the picture is held twice, where the driver draws on the CPU both in
    /// the process's memory. One drawn smaller through its smaller sizes is left to those who make them.
    /// </summary>
    public static SKImage OnSurface(SKImage image, GRRecordingContext? surface, SKSamplingOptions sampling, bool isFresh)
    {
        if (isFresh || surface is not GRContext gpu || gpu != _surface || image.IsTextureBacked || sampling.Mipmap != SKMipmapMode.None
            || !ByImage.TryGetValue(image, out var kept) || kept.MoveTo(gpu) is not { } texture)
        {
            return image;
        }

        ByImage.Remove(image);
        ByImage[texture] = kept;
        OpaqueCores.Carry(image, texture);
        if (kept.PixelsBeside != image)
        {
            MovedAway.Add(image);
        }

        return texture;
    }

    /// <summary>The pixels in memory of a kept picture that is held as a texture, where they are kept beside it; else null.</summary>
    public static SKImage? PixelsBeside(SKImage texture) => ByImage.TryGetValue(texture, out var kept) ? kept.PixelsBeside : null;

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

        // Each band also clears its own rows first and tells whether it came out opaque, and the image is handed the pixels
        // as they are. Cleared, looked over and, if opaque, copied on one thread, the desk's sky of 2210 x 872 spent several
        // milliseconds so, of the time that the frame which had to show it waited for it.
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var pixels = Marshal.AllocHGlobal((nint)info.BytesSize64);
        var opaque = new bool[bands];
        try
        {
            Parallel.For(0, bands, band =>
            {
                var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
                using var rows = new SKBitmap();
                rows.InstallPixels(info.WithSize(width, bottom - top), pixels + (top * info.RowBytes), info.RowBytes);
                rows.Erase(SKColors.Transparent);
                using (var onRows = new SKCanvas(rows))
                {
                    onRows.Translate(0, -top);
                    draw(onRows);
                }

                using var drawn = rows.PeekPixels();
                opaque[band] = drawn.ComputeIsOpaque();
            });
        }
        catch
        {
            Marshal.FreeHGlobal(pixels);
            throw;
        }

        using var whole = new SKPixmap(info.WithAlphaType(opaque.All(static band => band) ? SKAlphaType.Opaque : SKAlphaType.Premul), pixels, info.RowBytes);
        return SKImage.FromPixels(whole, static (address, _) => Marshal.FreeHGlobal(address))
            ?? throw new InvalidOperationException($"An image of {width} x {height} could not be made.");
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
        MovedAway.ForEach(static image => image.Dispose());
        MovedAway.Clear();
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
            if (image.IsOrphaned || image.Gpu is { Handle: 0 })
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
