using System.Diagnostics;
using System.Threading;
using Desktop.Window;
using UnitTests;
using static SDL.SDL3;

namespace WindowTests;

/// <summary>Runs on a display without a window manager, where nobody but the game can make its window fill the screen.</summary>
public sealed class FullscreenTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fullscreen_window_fills_the_display(bool isSoftware)
    {
        using var window = GameWindow.Open(new WindowOptions("Fullscreen", IsFullscreen: true, IsSoftware: isSoftware));
        var display = DisplaySize();

        // The display server may take a moment to apply the size.
        var drawn = (Width: 0, Height: 0);
        for (var clock = Stopwatch.StartNew(); drawn != display && clock.Elapsed.TotalSeconds < 3; Thread.Sleep(50))
        {
            window.PumpEvents();
            window.Present((_, width, height) => drawn = (width, height));
        }

        Assert.Equal(display, drawn);
    }

    private static unsafe (int Width, int Height) DisplaySize()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        Assert.True(mode is not null, SDL_GetError());
        return (mode->w, mode->h);
    }
}
