using SkiaSharp;

namespace Engine;

/// <summary>
/// The whole pixels of compressed pictures decoded lately, each kept a little while within a budget: of those whose codec
/// cannot decode at a smaller size itself. A picture that grows onto the screen or shrinks off it is shown at one step of
/// scale after another within a few frames, and each step is then made from the pixels of one decode rather than from a
/// decode of its own: the same pixels, shrunk the same way, so the copy made is the one a decode would have given, in a
/// fraction of the time. Any thread may call this.
/// </summary>
internal static class WholeDecodes
{
    // About eight stickers of the album at their full size.
    internal const long Budget = 16 << 20;

    // Kept this many frames after they were last decoded or shrunk: long enough for a picture popping in to go through its
    // steps, short enough that what a screen shows once does not stay.
    internal const int FramesKept = 30;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<object, Whole> Kept = new(ReferenceEqualityComparer.Instance);
    private static readonly List<object> Expired = [];
    private static long _bytes;

    // Counts the uses, which tell the one used longest ago apart from others used in the same frame.
    private static long _uses;

    /// <summary>How many bytes of whole pictures are kept.</summary>
    internal static long Bytes
    {
        get
        {
            lock (Gate)
            {
                return _bytes;
            }
        }
    }

    /// <summary>
    /// Lends the whole pixels kept for the owner, or null if there are none: they stay valid until given back with
    /// <see cref="GiveBack"/>, even if they are let go of meanwhile.
    /// </summary>
    public static Whole? Borrow(object owner)
    {
        lock (Gate)
        {
            if (!Kept.TryGetValue(owner, out var whole))
            {
                return null;
            }

            whole.Users++;
            (whole.LastUsed, whole.Use) = (ImageCache.Frame, ++_uses);
            return whole;
        }
    }

    public static void GiveBack(Whole whole)
    {
        lock (Gate)
        {
            whole.Users--;
            DisposeIfDone(whole);
        }
    }

    /// <summary>
    /// Keeps the whole pixels of the owner's picture, which are the keeper's from now on, in place of any kept before; those
    /// of a picture larger than the whole budget are let go of at once.
    /// </summary>
    public static void Keep(object owner, SKBitmap pixels)
    {
        lock (Gate)
        {
            Forget(owner);
            if (pixels.ByteCount > Budget)
            {
                pixels.Dispose();
                return;
            }

            var whole = new Whole(pixels) { LastUsed = ImageCache.Frame, Use = ++_uses };
            Kept[owner] = whole;
            _bytes += whole.Bytes;
            while (_bytes > Budget && Oldest(whole) is { } oldest)
            {
                Forget(oldest);
            }
        }
    }

    /// <summary>Lets go of the owner's whole pixels, if any are kept.</summary>
    public static void Forget(object owner)
    {
        lock (Gate)
        {
            if (Kept.Remove(owner, out var whole))
            {
                _bytes -= whole.Bytes;
                whole.IsLetGo = true;
                DisposeIfDone(whole);
            }
        }
    }

    /// <summary>Lets go of what has not been used for a while.</summary>
    public static void Sweep()
    {
        lock (Gate)
        {
            foreach (var (owner, whole) in Kept)
            {
                if (ImageCache.Frame - whole.LastUsed > FramesKept)
                {
                    Expired.Add(owner);
                }
            }

            Expired.ForEach(Forget);
            Expired.Clear();
        }
    }

    // What was used longest ago, but for the one just kept.
    private static object? Oldest(Whole kept)
    {
        object? oldest = null;
        var last = long.MaxValue;
        foreach (var (owner, whole) in Kept)
        {
            if (whole != kept && whole.Use < last)
            {
                (oldest, last) = (owner, whole.Use);
            }
        }

        return oldest;
    }

    private static void DisposeIfDone(Whole whole)
    {
        if (whole.IsLetGo && whole.Users == 0)
        {
            whole.Pixels.Dispose();
        }
    }

    /// <summary>A picture's whole pixels, as decoded.</summary>
    internal sealed class Whole(SKBitmap pixels)
    {
        public SKBitmap Pixels { get; } = pixels;

        public long Bytes { get; } = pixels.ByteCount;

        public int Users { get; set; }

        public int LastUsed { get; set; }

        public long Use { get; set; }

        public bool IsLetGo { get; set; }
    }
}
