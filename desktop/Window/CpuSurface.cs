using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Skia on plain memory, which is copied to the window in whatever format that has.</summary>
/// <param name="losesFrames">Spoils its pixels before every frame, so that a frame relies on nothing left of the last.</param>
internal sealed unsafe class CpuSurface(SDL_Window* window, bool losesFrames = false) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    /// <summary>
    /// Its pixels stay, but Skia smooths an edge on the CPU a little differently where a clip cuts it, and a frame drawn in
    /// part would show a seam along its rectangle; so each is drawn whole.
    /// </summary>
    public bool HoldsLastFrame => false;

    public bool IsDrawingSent => false;

    public SKCanvas Begin(int width, int height)
    {
        if (_surface is null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();
            var info = new SKImageInfo(width, height);
            var isBlueFirst = info.ColorType == SKColorType.Bgra8888;
            _pixels = SDL_CreateSurface(
                width, height, isBlueFirst ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
            _surface = _pixels is null
                ? throw new InvalidOperationException(SDL_GetError())
                : SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        }

        // What a buffer that loses its frames holds when the next one begins.
        if (losesFrames)
        {
            _surface.Canvas.Clear(IWindowSurface.Spoilt);
        }

        return _surface.Canvas;
    }

    public void Show()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null)
        {
            SDL_BlitSurface(_pixels, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }

    }

    // The frame is drawn by the time it is shown: there is nothing to do meanwhile.
    public void Send() => Show();

    public void ShowSent()
    {
    }

    public void ShowSentIfDrawnWithin(TimeSpan time)
    {
    }

    // What the CPU draws with is made for each frame and let go of with it.
    public void LetGoOfScratch()
    {
    }

    // Drawn in the byte order of the frames: Skia blends faded colour onto the platform's own order by a rounding of its
    // own, a level or so darker for each faded layer, and a banner fading in, of several layers over one another, came out
    // up to 6 levels lighter in the other order than in the window.
    public SKSurface? CreateApart(SKImageInfo info) => SKSurface.Create(info.WithColorType(SKImageInfo.PlatformColorType));

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _surface = null;
        _pixels = null;
    }
}
