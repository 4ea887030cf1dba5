using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Scanning;

/// <summary>The system's open-file dialog over the game's window, for pictures.</summary>
internal static unsafe class SdlPictureDialog
{
    private static readonly byte[] Name = "Pictures\0"u8.ToArray();
    private static readonly byte[] Pattern = "png;jpg;jpeg;webp;gif;bmp\0"u8.ToArray();

    public static void Open(SDL_Window* window, Action<string?> chosen)
    {
        var handle = GCHandle.Alloc(chosen);
        fixed (byte* name = Name, pattern = Pattern)
        {
            // The dialog copies the filter before this returns.
            var filter = new SDL_DialogFileFilter { name = name, pattern = pattern };
            SDL_ShowOpenFileDialog(&Answer, GCHandle.ToIntPtr(handle), window, &filter, 1, (byte*)null, false);
        }
    }

    // May come on another thread; the chooser posts the answer to the game's.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(IntPtr userdata, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(userdata);
        var chosen = (Action<string?>)handle.Target!;
        handle.Free();
        chosen(files is null || files[0] is null ? null : Marshal.PtrToStringUTF8((IntPtr)files[0]));
    }
}
