using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps the rasters of costly drawings in a folder, so that the next start reads them back instead of drawing them again
/// while its first frames wait, as does a screen whose art was dropped while it was away. A file that cannot be read is
/// thrown away and the drawing drawn.
/// </summary>
public static class VectorRasterStore
{
    private const long MostBytes = 96L << 20;
    private const int HeaderBytes = 16;
    private const int Mark = 0x31545356;
    private const string Extension = ".raster";
    private const int MostReadAhead = 2;

    private static readonly Lock Writing = new();

    // One file after another, so that two rasters of one drawing do not write over each other and the folder is pruned in peace.
    private static Task _written = Task.CompletedTask;

    // Rasters read before a frame asked for them, by drawing and size. Whoever comes first reads one; a frame that asks while
    // it is being read waits for it rather than reading it again.
    private static readonly ConcurrentDictionary<(string Key, SKSizeI Size), EarlyRaster> ReadEarly = new();

    /// <summary>
    /// How long a raster must have taken to draw to be kept. Reading one back takes a few milliseconds, so one that was drawn
    /// quicker than that is not worth keeping.
    /// </summary>
    internal static double SlowestUnkept { get; set; } = 6;

    /// <summary>Where the rasters are kept; with none, nothing is kept or read.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Keeps rasters in that folder, made when first needed.</summary>
    public static void Open(string folder) => Folder = folder;

    /// <summary>Keeps no more rasters, and lets those that are being written finish.</summary>
    public static void Close(string folder)
    {
        Task written;
        lock (Writing)
        {
            Folder = Folder == folder ? null : Folder;
            written = _written;
        }

        foreach (var key in ReadEarly.Keys)
        {
            Forget(key.Key);
        }

        written.Wait();
    }

    /// <summary>
    /// Reads the newest rasters kept of these drawings on another thread, one after another, so that the first frames that
    /// show them need not wait for the files. What no frame takes is let go once its drawing has been shown, or the folder closed.
    /// </summary>
    internal static void ReadAhead(IEnumerable<string> keys)
    {
        if (Folder is not { } folder)
        {
            return;
        }

        var early = new List<(string Key, SKSizeI Size)>();
        foreach (var key in keys)
        {
            // A drawing is seldom kept at more sizes than the last start showed it at, but a window that was resized often
            // leaves many behind; only the newest are read.
            foreach (var size in KeptSizes(key).OrderByDescending(size => File.GetLastWriteTimeUtc(PathOf(folder, key, size)))
                .Take(MostReadAhead))
            {
                if (ReadEarly.TryAdd((key, size), new EarlyRaster(key, size)))
                {
                    early.Add((key, size));
                }
            }
        }

        // One that was taken or let go meanwhile is not read.
        Task.Run(() => early.ForEach(static one => _ = ReadEarly.TryGetValue(one, out var image) ? image.Image : null));
    }

    /// <summary>Whether anything read ahead is still waiting for its drawing.</summary>
    internal static bool HasReadAhead => !ReadEarly.IsEmpty;

    /// <summary>Lets go of what was read ahead of a drawing and not taken, off the frame: freeing a large raster takes a while.</summary>
    internal static void Forget(string key)
    {
        List<EarlyRaster> unused = [];
        foreach (var one in ReadEarly.Keys)
        {
            if (one.Key == key && ReadEarly.TryRemove(one, out var early))
            {
                early.Forget();
                unused.Add(early);
            }
        }

        // One that is still being read is waited for, so that it is freed as well; one not yet begun is not read at all.
        if (unused.Count > 0)
        {
            Task.Run(() => unused.ForEach(static early => early.Image?.Dispose()));
        }
    }

    // A raster read ahead: read at most once, by whoever asks first, and not at all once it has been let go.
    private sealed class EarlyRaster
    {
        private readonly Lazy<SKImage?> _image;
        private volatile bool _isForgotten;

        public EarlyRaster(string key, SKSizeI size) => _image = new(() => _isForgotten ? null : ReadFile(key, size));

        public SKImage? Image => _image.Value;

        public void Forget() => _isForgotten = true;
    }

    /// <summary>A name for a drawing's source that changes whenever the source does.</summary>
    internal static string KeyOf(string source) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 16);

    /// <summary>Whether a raster of this drawing is kept at any size.</summary>
    internal static bool HasAny(string key)
    {
        try
        {
            return Folder is { } folder && Directory.Exists(folder) && Directory.EnumerateFiles(folder, $"{key}-*{Extension}").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The sizes at which rasters of this drawing are kept.</summary>
    internal static List<SKSizeI> KeptSizes(string key)
    {
        List<SKSizeI> sizes = [];
        try
        {
            if (Folder is not { } folder || !Directory.Exists(folder))
            {
                return sizes;
            }

            foreach (var path in Directory.EnumerateFiles(folder, $"{key}-*{Extension}"))
            {
                var size = Path.GetFileNameWithoutExtension(path)[(key.Length + 1)..].Split('x');
                if (size.Length == 2 && int.TryParse(size[0], CultureInfo.InvariantCulture, out var width) && width > 0
                    && int.TryParse(size[1], CultureInfo.InvariantCulture, out var height) && height > 0)
                {
                    sizes.Add(new SKSizeI(width, height));
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What cannot be listed is drawn again.
        }

        return sizes;
    }

    /// <summary>The raster kept for this drawing at exactly this size, if there is a sound one.</summary>
    internal static SKImage? Read(string key, SKSizeI size) =>
        ReadEarly.TryRemove((key, size), out var early) ? early.Image : ReadFile(key, size);

    private static SKImage? ReadFile(string key, SKSizeI size)
    {
        if (Folder is not { } folder)
        {
            return null;
        }

        var path = PathOf(folder, key, size);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            var alpha = (SKAlphaType)BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            if (BinaryPrimitives.ReadInt32LittleEndian(header) != Mark
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != size.Width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != size.Height
                || alpha is not (SKAlphaType.Opaque or SKAlphaType.Premul))
            {
                throw new InvalidDataException($"{path} holds no raster of {size.Width} x {size.Height}.");
            }

            // Read straight into the image's own pixels: a kept raster is a copy of them, so that reading it costs next to nothing.
            var info = InfoOf(size, alpha);
            using var pixels = SKData.Create(info.BytesSize64);
            file.ReadExactly(pixels.Span);
            if (file.ReadByte() != -1)
            {
                throw new InvalidDataException($"{path} holds more than a raster.");
            }

            return SKImage.FromPixels(info, pixels, info.RowBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"A kept raster could not be read and is drawn again: {e.Message}");
            TryDelete(path);
            return null;
        }
    }

    /// <summary>Keeps a raster that took that long to draw, if that is long. Its pixels are copied now and written later.</summary>
    internal static void Keep(string key, SKImage image, double milliseconds)
    {
        if (Folder is not { } folder || milliseconds < SlowestUnkept)
        {
            return;
        }

        using var pixmap = image.PeekPixels();
        var info = InfoOf(new SKSizeI(image.Width, image.Height), image.AlphaType);
        if (pixmap is null || pixmap.ColorType != info.ColorType || pixmap.RowBytes != info.RowBytes
            || info.AlphaType is not (SKAlphaType.Opaque or SKAlphaType.Premul))
        {
            return;
        }

        var pixels = pixmap.GetPixelSpan().ToArray();
        lock (Writing)
        {
            // A raster made off the frame may be done once the folder has been closed.
            if (Folder != folder)
            {
                return;
            }

            _written = _written.ContinueWith(_ => Write(folder, PathOf(folder, key, info.Size), info, pixels), TaskScheduler.Default);
        }
    }

    private static void Write(string folder, string path, SKImageInfo info, byte[] pixels)
    {
        var written = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(written, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteInt32LittleEndian(header, Mark);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], info.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], info.Height);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], (int)info.AlphaType);
                file.Write(header);
                file.Write(pixels);
            }

            File.Move(written, path, overwrite: true);
            Prune(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"A raster could not be kept: {e.Message}");
            TryDelete(written);
        }
    }

    // The rasters of drawings that are no longer shown, or of sizes no longer used, go in the end: the oldest first.
    private static void Prune(string folder)
    {
        var bytes = 0L;
        foreach (var file in new DirectoryInfo(folder).GetFiles("*" + Extension).OrderByDescending(file => file.LastWriteTimeUtc))
        {
            bytes += file.Length;
            if (bytes > MostBytes)
            {
                TryDelete(file.FullName);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{path} could not be deleted: {e.Message}");
        }
    }

    private static SKImageInfo InfoOf(SKSizeI size, SKAlphaType alpha) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha);

    private static string PathOf(string folder, string key, SKSizeI size) =>
        Path.Combine(folder, $"{key}-{size.Width}x{size.Height}{Extension}");
}
