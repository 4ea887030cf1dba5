using System.Runtime.InteropServices;

namespace Desktop.Startup;

/// <summary>How the C library's allocator deals with the game's pixels on Linux.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlock = 64 << 10;
    private const int Arenas = 2;

    /// <summary>
    /// Gives freed pictures back to the system. Decoded pictures and textures are large blocks that come and go as the album
    /// is leafed through. Left to itself, glibc raises the size from which it maps a block on its own each time such a block
    /// is freed, and from then on carves them out of its heaps, one for each thread that decodes, which it seldom shrinks:
    /// the process keeps every picture it ever held. A fixed threshold maps each large block alone and unmaps it when freed;
    /// it sits below a sticker decoded at a quarter of its size, the size the album mostly shows.
    /// </summary>
    public static void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(ArenaCountOption, Arenas);
            SetOption(MmapThresholdOption, LargeBlock);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library allocates as it will.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
