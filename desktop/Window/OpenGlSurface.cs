using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Skia on the window's own OpenGL framebuffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    // Holds the pictures of both spreads of a turning page and the layers it is drawn in. The pictures that the engine keeps
    // for the frames, the photos and rasters of art, are held as textures of their own outside it once drawn here: after
    // leafing through the album, 21-25 MB of them. With 40 MB, what they no longer took of it filled up again with the
    // cache's own textures; a page turn drew as fast from 32 and 24. What a larger budget held beyond that after leafing
    // through the album was textures of pictures already let go of, waiting to be let go by time: where the driver draws on
    // the CPU, in the process's own memory.
    private const long GraphicsMemory = 32 << 20;
    // A driver that draws on the CPU keeps each linked program, with its machine code, in the process's own memory, over a
    // megabyte apiece with what the C heap keeps around it: after leafing through the album the programs were the largest
    // part of what the game held above a bare window: with 48 kept, 53 MB that linking had allocated. Skia's default keeps
    // 256, and leafing through gathers over a hundred. A page turn drew as fast from 64, 48 and 32, and a pack from 48 and
    // 32; 64 to 48 left about 20 MB less, 48 to 32 about 9 MB, half of what 16 programs hold on the average. With 24, in a
    // trial, the slowest frames of a page turn came out a third slower; fewer than a frame uses, and every frame links them
    // all again. With 32, the desk zooming out to the swaps and back, with the globe between, linked some 70 programs again
    // in a swap's frames, 1.5-2 ms each within the frame's flush and up to 7 in one frame; with 40, about 34, with 48, 21.
    // With the kept pictures no longer held twice, 48 cost less than that saved; 56 raised what leafing through and
    // reloading leave behind by more than the memory's growth allows.
    private const int SoftwarePrograms = 48;
    // Textures that no picture holds any longer, such as those of pages leafed past, are let go once they are this long
    // unused; a frame in every hundred looks for them. Kept until the cache was full, they made up 8-15 MB of the memory
    // left after leafing through the album.
    private const long UnusedTexturesKeptMs = 10000;
    private const int FramesBetweenPurges = 100;
    private const uint GlRenderer = 0x1F01;
    private const uint SyncGpuCommandsComplete = 0x9117;
    private const uint AlreadySignaled = 0x911A;
    private const uint ConditionSatisfied = 0x911C;

    // Reading a pixel back waits for the frame to be drawn, which holds up that one frame by a few milliseconds. Done in the
    // first frames, it lets the rest of the start, whose screens move little, be drawn only where they change.
    private const int FramesBeforeMark = 3;

    // The names by which the common drivers that draw on the CPU introduce themselves.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _skia;
    // Skia's flush gives the driver its commands without asking it to start on them.
    private readonly delegate* unmanaged<void> _flush;
    // A fence after the frame sent tells when the driver has drawn it.
    private readonly delegate* unmanaged<uint, uint, nint> _fenceSync;
    private readonly delegate* unmanaged<nint, uint, ulong, uint> _clientWaitSync;
    private readonly delegate* unmanaged<nint, void> _deleteSync;
    private nint _drawn;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _framesToPurge = FramesBetweenPurges;
    private Keeping _keeping;
    private int _shown;
    private int _shownAtThisSize;
    private SKColor _mark;
    private bool _isSent;
    private readonly WaitOverruns _overruns = new();

    private readonly bool _losesFrames;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, bool losesFrames)
    {
        _window = window;
        _context = context;
        _losesFrames = losesFrames;

        // On X11 the loader answers any name, and Skia crashes calling the EGL functions that it then believes in.
        _functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        IsSoftware = IsSoftwareRenderer(RendererName());
        _keeping = IsSoftware && !losesFrames ? Keeping.Unknown : Keeping.No;
        // Without stencils Skia smooths the edges of paths in masks that it draws on the CPU and keeps between frames, instead
        // of drawing them again into a multisampled atlas every frame. On a driver that draws on the CPU, that atlas was
        // drawn, resolved and waited for within each frame: over a millisecond of a pack opening's frame.
        // Skia also makes a shrunken picture's smaller sizes with draws of its own rather than through the driver: there the
        // driver took 2-15 ms for each small picture, and over 100 ms the first time, in the frame that first showed one.
        var options = IsSoftware
            ? new GRContextOptions { RuntimeProgramCacheSize = SoftwarePrograms, AvoidStencilBuffers = true, DoManualMipmapping = true }
            : null;
        _skia = _functions is null ? null : options is null ? GRContext.CreateGl(_functions) : GRContext.CreateGl(_functions, options);
        _skia?.SetResourceCacheLimit(GraphicsMemory);
        _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        _fenceSync = (delegate* unmanaged<uint, uint, nint>)SDL_GL_GetProcAddress("glFenceSync");
        _clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)SDL_GL_GetProcAddress("glClientWaitSync");
        _deleteSync = (delegate* unmanaged<nint, void>)SDL_GL_GetProcAddress("glDeleteSync");
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Whether OpenGL is itself drawn by the CPU, with no graphics card behind it.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Where OpenGL draws on the CPU, drawing only what changed spares most of a frame's work, if the driver keeps the
    /// pixels of the buffer drawn in across a swap. A mark left in one of the first frames tells.
    /// </summary>
    public bool HoldsLastFrame => _keeping == Keeping.Yes && _shownAtThisSize > 0;

    public static bool IsSoftwareRenderer(string name) =>
        SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>Says what the framebuffer must have. Call it before making the window.</summary>
    public static void Configure()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Anything newer than OpenGL 2.1 has to be asked for there.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    /// <param name="losesFrames">Spoils the buffer before every frame, so that a frame relies on nothing left of the last.</param>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool losesFrames = false)
    {
        var context = SDL_GL_CreateContext(window);
        var surface = context is null ? null : new OpenGlSurface(window, context, losesFrames);
        if (surface?.TryResize(1, 1) == true)
        {
            return surface;
        }

        surface?.Dispose();
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_target!.Width != width || _target.Height != height)
        {
            ShowSent();
            if (!TryResize(width, height))
            {
                throw new InvalidOperationException($"OpenGL cannot draw a window of {width} by {height} pixels.");
            }
        }

        // The mark must have been through a swap to tell whether the buffer keeps its pixels.
        if (_keeping == Keeping.Checking)
        {
            ShowSent();
            _keeping = ReadCorner() is { } corner && SameColour(corner, _mark) ? Keeping.Yes : Keeping.No;
        }

        // What a buffer that loses its frames holds when the next one begins.
        if (_losesFrames)
        {
            _surface!.Canvas.Clear(IWindowSurface.Spoilt);
        }

        return _surface!.Canvas;
    }

    public void Show()
    {
        ShowSent();
        Hand();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// A driver that draws on the CPU starts on a frame only once it is told to, and the swap then waits until all of it is
    /// drawn: sent, the frame is drawn by the driver's threads while the game makes the next one. With a graphics card the
    /// driver already queues frames of its own accord, and a frame held back would only reach the screen later.
    /// </summary>
    public void Send()
    {
        if (!IsSoftware || _flush is null)
        {
            Show();
            return;
        }

        ShowSent();
        Hand();
        // The fence goes in before the flush, which sends it along with the frame: one left behind in the driver's queue
        // would not be signalled while the frame is waited for.
        if (_fenceSync is not null && _clientWaitSync is not null && _deleteSync is not null)
        {
            _drawn = _fenceSync(SyncGpuCommandsComplete, 0);
        }

        _flush();
        _isSent = true;
    }

    /// <summary>
    /// Hands a picture just drawn into to a driver that draws on the CPU, which otherwise starts on it only in the frame's
    /// flush and holds up the draw that first shows it there until it is drawn: 1.5-6 ms in the frames of a zoom that take
    /// a picture. Skia's flush hands over what the frame has drawn on the window so far with it, so it is done only while no
    /// frame sent before waits to be shown in the same buffer.
    /// </summary>
    public void StartDrawing(SKSurface picture)
    {
        if (!IsSoftware || _isSent || _flush is null)
        {
            return;
        }

        picture.Flush();
        _flush();
    }

    public void ShowSent()
    {
        if (_isSent)
        {
            _isSent = false;
            ForgetDrawn();
            SDL_GL_SwapWindow(_window);
        }
    }

    public bool IsDrawingSent =>
        _isSent && _drawn != 0 && _clientWaitSync(_drawn, 0, 0) is not (AlreadySignaled or ConditionSatisfied);

    public void ShowSentIfDrawnWithin(TimeSpan time)
    {
        if (!_isSent || time <= TimeSpan.Zero)
        {
            return;
        }

        // Without a fence the driver cannot tell how far it has got, and the frame is waited for as long as it takes.
        if (_drawn == 0)
        {
            ShowSent();
            return;
        }

        // With one, it is waited for only as long as leaves the game's thread back by the time the next frame is due, with
        // the frame on the screen if it was drawn by then; one that was not goes on the screen as the next is sent. A wait
        // for a driver that draws on the CPU ran 0.5-4 ms past the time it was given, and the frame after it began as late.
        var wait = _overruns.WaitWithin(time);
        if (wait <= TimeSpan.Zero)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        if (_clientWaitSync(_drawn, 0, (ulong)wait.Ticks * 100) is AlreadySignaled or ConditionSatisfied)
        {
            ShowSent();
        }

        _overruns.Note(wait, Stopwatch.GetElapsedTime(started));
    }

    // Skia keeps the textures of layers and other passes for the next frame that needs one of their size. A turning page
    // leaves 9-16 MB of them, which are let go of in 1-4 ms, in a frame that draws nothing.
    public void LetGoOfScratch() => _skia?.PurgeUnlockedResources(scratchResourcesOnly: true);

    public SKSurface? CreateApart(SKImageInfo info) => _skia is null ? null : SKSurface.Create(_skia, false, info);

    public void Dispose()
    {
        ForgetDrawn();
        _surface?.Dispose();
        _target?.Dispose();
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // Gives Skia's work for the frame to the driver.
    private void Hand()
    {
        if (_keeping == Keeping.Unknown && ++_shown == FramesBeforeMark)
        {
            LeaveMark();
        }

        _skia!.Flush();
        _shownAtThisSize++;
        if (--_framesToPurge == 0)
        {
            _framesToPurge = FramesBetweenPurges;
            _skia.PurgeUnusedResources(UnusedTexturesKeptMs);
        }
    }

    private void ForgetDrawn()
    {
        if (_drawn != 0)
        {
            _deleteSync(_drawn);
            _drawn = 0;
        }
    }

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    // Leaves the frame's corner pixel a shade off, to be looked for once the frame is shown: a buffer that kept its pixels
    // still has it.
    private void LeaveMark()
    {
        if (ReadCorner() is not { } corner)
        {
            _keeping = Keeping.No;
            return;
        }

        _mark = new SKColor((byte)(corner.Red ^ 1), (byte)(corner.Green ^ 1), (byte)(corner.Blue ^ 1));
        using var paint = new SKPaint { Color = _mark, BlendMode = SKBlendMode.Src, IsAntialias = false };
        var canvas = _surface!.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRect(SKRect.Create(0, 0, 1, 1), paint);
        canvas.Restore();
        _keeping = Keeping.Checking;
    }

    private SKColor? ReadCorner()
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        return _surface!.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0) ? pixel.GetPixel(0, 0) : null;
    }

    private static bool SameColour(SKColor one, SKColor other) =>
        one.Red == other.Red && one.Green == other.Green && one.Blue == other.Blue;

    private bool TryResize(int width, int height)
    {
        // A new buffer has no mark: it is left again.
        (_shownAtThisSize, _shown) = (0, 0);
        _keeping = _keeping == Keeping.Checking ? Keeping.Unknown : _keeping;
        const SKColorType format = SKColorType.Rgba8888;
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, format.ToGlSizedFormat()));
        _surface = _skia is null ? null : SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, format);
        return _surface is not null;
    }
}

internal enum Keeping
{
    Unknown,

    /// <summary>A mark was left in the frame shown, to be looked for in the next.</summary>
    Checking,
    Yes,
    No,
}
