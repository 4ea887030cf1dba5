using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>
/// Reads what a window shows back from the display server, after every buffer handed to it has been put on the screen:
/// the pixels that the player sees, whatever the surface did to get them there. Only an X11 display can be read, and only
/// a window that lies wholly on the screen: one minimised, or pushed partly off the screen, has no pixels there to read.
/// </summary>
internal static unsafe partial class ShownPixels
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;

    // Where the fields that are read lie in the display server's description of an image, on a 64-bit system.
    private const int DataAt = 16;
    private const int BytesPerLineAt = 44;
    private const int BitsPerPixelAt = 48;
    private const int RedMaskAt = 56;
    private const int GreenMaskAt = 64;
    private const int BlueMaskAt = 72;
    private const int DestroyAt = 96;

    // Where the state of being mapped lies in the display server's description of a window, and the state in which the
    // window and all that holds it are mapped.
    private const int AttributesSize = 136;
    private const int MapStateAt = 92;
    private const int IsViewable = 2;

    // Set by the error handler while a window is read, on the thread that reads it.
    [ThreadStatic]
    private static bool _wasRefused;

    /// <summary>The window's pixels, or null where the display cannot be read.</summary>
    public static SKBitmap? Read(SDL_Window* window, int width, int height)
    {
        if (Find(window) is not (var display, var drawable))
        {
            return null;
        }

        // Whatever the window was sent reaches the server before it is read. A window that cannot be read is refused with an
        // error, which by default ends the process; while it is read, an error only says so.
        _ = XSync(display, 0);
        _wasRefused = false;
        var before = XSetErrorHandler(&NoteRefusal);
        var image = XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        _ = XSync(display, 0);
        _ = XSetErrorHandler(before);
        if (image == 0 || _wasRefused)
        {
            if (image != 0)
            {
                Destroy(image);
            }

            return null;
        }

        try
        {
            return Copy((byte*)image, width, height);
        }
        finally
        {
            Destroy(image);
        }
    }

    /// <summary>
    /// Whether the display shows the window now, with everything that holds it, so that a frame put in it is seen. A window
    /// still minimised, or not yet put back by the window manager, has nothing of what is drawn in it meanwhile. Where the
    /// display cannot be asked, it is taken to show the window.
    /// </summary>
    public static bool IsShown(SDL_Window* window)
    {
        if (Find(window) is not (var display, var drawable))
        {
            return true;
        }

        var attributes = stackalloc byte[AttributesSize];
        return XGetWindowAttributes(display, drawable, attributes) != 0 && *(int*)(attributes + MapStateAt) == IsViewable;
    }

    // The display and the window on it, where the window is on an X11 display that this process can read.
    private static (nint Display, nuint Window)? Find(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        return display == 0 || drawable == 0 ? null : (display, drawable);
    }

    private static void Destroy(nint image)
    {
        var destroy = *(delegate* unmanaged<nint, int>*)((byte*)image + DestroyAt);
        _ = destroy(image);
    }

    [UnmanagedCallersOnly]
    private static int NoteRefusal(nint display, nint error)
    {
        _wasRefused = true;
        return 0;
    }

    private static SKBitmap? Copy(byte* image, int width, int height)
    {
        var data = *(byte**)(image + DataAt);
        var (stride, bits) = (*(int*)(image + BytesPerLineAt), *(int*)(image + BitsPerPixelAt));
        var masks = (*(ulong*)(image + RedMaskAt), *(ulong*)(image + GreenMaskAt), *(ulong*)(image + BlueMaskAt));
        if (bits != 32 || masks != (0xFF0000, 0xFF00, 0xFF))
        {
            return null;
        }

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        var into = (byte*)bitmap.GetPixels();
        for (var y = 0; y < height; y++)
        {
            var row = new Span<uint>(into + (y * bitmap.RowBytes), width);
            new ReadOnlySpan<uint>(data + (y * stride), width).CopyTo(row);

            // The byte that holds no colour may be anything.
            foreach (ref var pixel in row)
            {
                pixel |= 0xFF000000;
            }
        }

        return bitmap;
    }

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);
}
