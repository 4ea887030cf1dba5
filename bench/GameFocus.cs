using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bench;

/// <summary>
/// The keyboard's focus, which the bare frame's window takes from the game's when it opens beside it, and which stays with
/// neither once that window closes. A player's window has it while the game is played.
/// </summary>
internal static unsafe partial class GameFocus
{
    private const string X11 = "libX11.so.6";
    private const int RevertToParent = 2;

    /// <summary>Gives the focus back to this process's window, where it is on an X11 display.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        using var windows = SDL_GetWindows();
        if (windows is not { Count: > 0 })
        {
            return;
        }

        var properties = SDL_GetWindowProperties(windows[0]);
        var display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        var window = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        if (display != 0 && window != 0)
        {
            _ = XSetInputFocus(display, window, RevertToParent, 0);
            _ = XSync(display, 0);
        }
    }

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);
}
