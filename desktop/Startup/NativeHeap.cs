using System.Runtime.InteropServices;

namespace Desktop.Startup;

/// <summary>How the C library's allocator deals with the game's pixels on Linux.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlock = 72 << 10;
    private const int Arenas = 2;
    private const int KeptAtTop = 4 << 20;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(2);
    private static Timer? _trimming;

    /// <summary>
    /// Gives freed pictures back to the system. Decoded pictures and textures are large blocks that come and go as the album
    /// is leafed through. Left to itself, glibc raises the size from which it maps a block on its own each time such a block
    /// is freed, and from then on carves them out of its heaps, one for each thread that decodes, which it seldom shrinks:
    /// the process keeps every picture it ever held. A fixed threshold maps each large block alone and unmaps it when freed;
    /// it sits below a sticker decoded at a quarter of its size, the size the album mostly shows.
    /// </summary>
    /// <remarks>
    /// The threshold also sits just above the 64 KB blocks in which an OpenGL that draws on the CPU gathers each frame's
    /// work. It takes and frees dozens of them a frame; mapped one by one, each cost a system call, a page fault for every
    /// page and, on unmapping, a pause of every core that runs one of the process's threads, which made up about a quarter
    /// of the main thread's time in a busy frame. Kept in the heap, they are used again, and what the heaps hold freed is
    /// given back every few seconds from the timer's thread.
    ///
    /// A fixed threshold also keeps glibc's trim threshold at its default of 128 KB. The driver frees a frame's blocks when
    /// it starts on the next one, so that the heap shrank at every frame's first call and grew again, page fault by page
    /// fault, while the frame was gathered. Up to 4 MB free at the top of a heap, more than a busy frame's blocks, is now
    /// kept for the next frame, and the timer gives it back with the rest.
    /// </remarks>
    public static void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux() || _trimming is not null)
        {
            return;
        }

        try
        {
            SetOption(ArenaCountOption, Arenas);
            SetOption(MmapThresholdOption, LargeBlock);
            SetOption(TrimThresholdOption, KeptAtTop);
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library allocates as it will.
            return;
        }

        _trimming = new Timer(_ => Trim(0), null, TrimEvery, TrimEvery);
    }

    /// <summary>
    /// Gives back at once what the heaps hold freed, which the timer would give back within a few seconds: for a reading of
    /// the memory that the process holds rather than of how long ago the timer last ran.
    /// </summary>
    public static void GiveBackFreedNow()
    {
        if (_trimming is not null)
        {
            Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    // Hands the pages that lie wholly free anywhere in the heaps back to the system.
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
