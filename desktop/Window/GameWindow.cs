using Desktop.Scanning;
using Desktop.Startup;
using Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <param name="IsSoftware">Draws on the CPU even where there is OpenGL.</param>
/// <param name="Size">Its first size; by default the game's screen, made smaller if the display needs that.</param>
/// <param name="LosesFrames">
/// Treats the window's buffer as losing its pixels at every swap, as many graphics cards' do, whatever the driver keeps: what
/// is left in it is spoiled.
/// </param>
public sealed record WindowOptions(
    string Title, bool IsFullscreen = false, bool IsSoftware = false, (int Width, int Height)? Size = null, bool LosesFrames = false);

/// <summary>
/// The native window: it shows the game's screen, letterboxed, and feeds the engine's input. Use it from one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How many of the game's frames in a row must change nothing before the driver's scratch is let go of.</summary>
    public const int FramesAtRestBeforeLettingGo = ScratchRelease.FramesBeforeLettingGo;

    private const float LargestShareOfDisplay = 0.85f;
    private const int SmallestHeight = 270;
    private const int MillisecondsBetweenIdleChecks = 250;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly WindowInput _input;
    private readonly Action<SKCanvas, int, int> _drawGame;

    // Whether the surface holds the game's last frame, drawn over by nothing else since.
    private bool _holdsGame;
    private bool _lastWasGame;

    private readonly ScratchRelease _scratch = new();
    private (int Width, int Height) _presentedSize;
    private bool _isRestored;

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        _window = window;
        _surface = surface;
        _drawGame = (canvas, width, height) => Renderer.Draw(canvas, width, height, _holdsGame);
        _input = new WindowInput(window);
        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Screen.Aspect), SmallestHeight);
        SDL_ShowWindow(window);
        SDL_StartTextInput(window);
        Clipboard.Connect(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        PictureChooser.Connect(chosen => SdlPictureDialog.Open(_window, chosen));
        Renderer.IsLive = true;
        Renderer.HasGraphicsCard = surface is OpenGlSurface { IsSoftware: false };
        Renderer.WaitsForPicturesDrawnInTheFrame = surface is OpenGlSurface { IsSoftware: true };
        Renderer.StartDrawing = surface is OpenGlSurface { IsSoftware: true } software ? software.StartDrawing : null;
    }

    /// <summary>Whether the user has asked to close it.</summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }
    public bool UsesOpenGl => _surface is OpenGlSurface;

    /// <summary>
    /// Whether the window shows a frame presented since it last came back from being minimised, at its present size. A
    /// window restored or resized shows what the display left in it until the next frame.
    /// </summary>
    public bool ShowsAFrame => !_isRestored && _presentedSize == PixelSize;

    /// <summary>
    /// Whether the display shows the window at this moment, so that a frame presented now is seen: not while it is minimised,
    /// nor while the window manager has yet to put it back.
    /// </summary>
    public bool IsOnScreen => !IsMinimised && ShownPixels.IsShown(_window);

    /// <summary>The window's size in pixels; zero while it has none.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(_window, &width, &height) ? (Math.Max(0, width), Math.Max(0, height)) : (0, 0);
        }
    }

    /// <summary>Opens the window; the game's <see cref="Screen"/> must be configured by then.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        Renderer.WarmUp();
        StartVideo();
        if (!options.IsSoftware)
        {
            OpenGlSurface.Configure();
            var accelerated = Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (accelerated is not null && OpenGlSurface.TryCreate(accelerated, options.LosesFrames) is { } surface)
            {
                return new GameWindow(accelerated, surface);
            }

            Log.Warn("OpenGL is not available, so the game is drawn on the CPU.");
            SDL_DestroyWindow(accelerated);
        }

        // Left to itself, SDL would show the CPU's frames through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var plain = Create(options, 0);
        return plain is null
            ? throw new StartupException($"The window cannot be opened: {SDL_GetError()}")
            : new GameWindow(plain, new CpuSurface(plain, options.LosesFrames));
    }

    /// <summary>Plays at the target frame rate until the window is closed or the game wants to quit.</summary>
    public void Run(Func<bool> wantsToQuit)
    {
        var pace = new FramePace();
        var lastFrame = TimeSpan.Zero;
        while (!IsClosed && !wantsToQuit())
        {
            if (IsMinimised)
            {
                SDL_WaitEventTimeout(null, MillisecondsBetweenIdleChecks);
            }

            // The time spent minimised passes before the game resumes, so that only its real clock counts it.
            var now = pace.Elapsed;
            GameLoop.Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            Present(pace);

            // Where the display already sets the pace there is nothing left to wait for.
            pace.WaitForNext();
            PumpEvents();
        }
    }

    /// <summary>Takes in what has happened to the window, for a host that steps the frames itself.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    GameLoop.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Forward(e);
                    break;
            }
        }
    }

    /// <summary>
    /// Draws the game and hands the frame on to be shown, unless the window is minimised. Where the driver draws on the CPU,
    /// it draws the frame while the caller makes the next one, and the frame goes on the screen with the next present.
    /// </summary>
    public void Present() => Present(_drawGame, isGame: true);

    /// <summary>
    /// Draws the game and shows it as the game's own loop does. A frame that the driver has drawn by the time it is due goes
    /// on the screen then. One that it has not, as one late already, is drawn on while the next is made, and shown when
    /// that one is: the game's thread, which has nothing else to do meanwhile, does not wait for the driver past the time
    /// its next frame begins.
    /// </summary>
    public void Present(FramePace pace)
    {
        Present();
        _surface.ShowSentIfDrawnWithin(pace.TimeLeft);
    }

    /// <summary>
    /// Draws a frame of the caller's own, which gets the canvas and its width and height in pixels, and shows it before
    /// returning.
    /// </summary>
    public void Present(Action<SKCanvas, int, int> draw) => Present(draw, isGame: false);

    private void Present(Action<SKCanvas, int, int> draw, bool isGame)
    {
        int width, height;
        if (!IsMinimised && SDL_GetWindowSizeInPixels(_window, &width, &height) && width > 0 && height > 0)
        {
            var canvas = _surface.Begin(width, height);
            _holdsGame = isGame && _lastWasGame && _surface.HoldsLastFrame;
            Renderer.IsDriverBehind = isGame && _surface.IsDrawingSent;
            draw(canvas, width, height);
            if (isGame)
            {
                _surface.Send();
                ComeToRest();
            }
            else
            {
                _surface.Show();
            }

            _lastWasGame = isGame;
            (_presentedSize, _isRestored) = ((width, height), false);
        }
    }

    // Lets go of what the driver kept to draw the frames with, where the frames no longer need it.
    private void ComeToRest()
    {
        if (_scratch.IsDue(Renderer.LastFrameChangedNothing, Renderer.LayersDrawn))
        {
            _surface.LetGoOfScratch();
        }
    }

    /// <summary>
    /// Puts the frame sent last on the screen, and reads back what the window shows there; null where the display cannot
    /// be read.
    /// </summary>
    public SKBitmap? ReadShown()
    {
        _surface.ShowSent();
        var (width, height) = PixelSize;
        return width > 0 && height > 0 ? ShownPixels.Read(_window, width, height) : null;
    }

    /// <summary>
    /// Draws a picture of the window's size apart from the window, the way its frames are drawn, and reads it back; null if
    /// there is no room for one.
    /// </summary>
    public SKBitmap? DrawApart(Action<SKCanvas, int, int> draw)
    {
        var (width, height) = PixelSize;
        var info = new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = _surface.CreateApart(info);
        if (surface is null)
        {
            return null;
        }

        draw(surface.Canvas, info.Width, info.Height);
        var picture = new SKBitmap(info);
        if (surface.ReadPixels(info, picture.GetPixels(), info.RowBytes, 0, 0))
        {
            return picture;
        }

        picture.Dispose();
        return null;
    }

    public void Dispose()
    {
        Renderer.IsLive = false;
        Renderer.HasGraphicsCard = true;
        (Renderer.IsDriverBehind, Renderer.WaitsForPicturesDrawnInTheFrame, Renderer.StartDrawing) = (false, false, null);
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a quick click arrives twice under window managers that intercept clicks and replay them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Where there is no Wayland, its library complains on standard error about being tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException($"There is no display to open the game's window on ({SDL_GetError()}).");
        }
    }

    private static SDL_Window* Create(WindowOptions options, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | (options.IsFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        // Only a window manager acts on the wish to fill the display, so the window is made as large as the display too.
        var display = options.IsFullscreen ? DisplayBounds() : null;
        var (width, height) = options.Size ?? (display is { } bounds ? (bounds.w, bounds.h) : SizeForDisplay());
        var window = SDL_CreateWindow(options.Title, width, height, flags);
        if (window is not null && display is { } place)
        {
            SDL_SetWindowPosition(window, place.x, place.y);
        }

        return window;
    }

    private static SDL_Rect? DisplayBounds()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) && bounds.w > 0 && bounds.h > 0 ? bounds : null;
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var zoom = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fillingZoom = MathF.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height);
            zoom = MathF.Min(zoom, LargestShareOfDisplay * fillingZoom);
        }

        return ((int)MathF.Round(Screen.Width * zoom), (int)MathF.Round(Screen.Height * zoom));
    }

    private void SetMinimised(bool isMinimised)
    {
        if (IsMinimised != isMinimised)
        {
            IsMinimised = isMinimised;
            _isRestored = !isMinimised;
            GameLoop.SetPaused(isMinimised);
        }
    }
}
