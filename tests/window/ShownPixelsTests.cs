using System.Diagnostics;
using System.Threading;
using Desktop.Window;
using SDL;
using UnitTests;
using static SDL.SDL3;

namespace WindowTests;

/// <summary>Reading back what the window shows, where part of it is not on the screen.</summary>
public sealed class ShownPixelsTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_pushed_partly_off_the_screen_is_not_read_and_the_game_goes_on(bool isSoftware)
    {
        const string title = "Partly off the screen";
        using var window = GameWindow.Open(new WindowOptions(title, IsSoftware: isSoftware, Size: (640, 360)));
        Show(window);
        Assert.NotNull(window.ReadShown());

        MoveTo(title, DisplayWidth() - 200, 0);
        Show(window);
        Assert.Null(window.ReadShown());

        // Once it is back on the screen, it is read again.
        MoveTo(title, 0, 0);
        Show(window);
        Assert.NotNull(window.ReadShown());
    }

    private static void Show(GameWindow window)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 0.5; Thread.Sleep(20))
        {
            window.PumpEvents();
            window.Present((canvas, _, _) => canvas.Clear(SkiaSharp.SKColors.Teal));
        }
    }

    // The window is found by its title, as the game keeps its own handle to itself.
    private static unsafe void MoveTo(string title, int x, int y)
    {
        SDL_Window* found = null;
        for (var id = 1u; found is null && id < 1000; id++)
        {
            var window = SDL_GetWindowFromID((SDL_WindowID)id);
            found = window is not null && SDL_GetWindowTitle(window) == title ? window : null;
        }

        Assert.True(found is not null && SDL_SetWindowPosition(found, x, y), SDL_GetError());
        SDL_SyncWindow(found);
    }

    private static unsafe int DisplayWidth() => SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay())->w;
}
