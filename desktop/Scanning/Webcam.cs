using SDL;
using static SDL.SDL3;

namespace Desktop.Scanning;

/// <summary>The machine's first camera, while it is open. Frames are taken on the game's thread.</summary>
internal sealed unsafe class Webcam : IDisposable
{
    private static bool _isStarted;

    private readonly SDL_Camera* _camera;

    private Webcam(SDL_Camera* camera) => _camera = camera;

    /// <summary>Null where there is no camera, or no way to reach one.</summary>
    public static Webcam? Open()
    {
        _isStarted = _isStarted || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        if (!_isStarted)
        {
            return null;
        }

        using var cameras = SDL_GetCameras();
        if (cameras is null || cameras.Count == 0)
        {
            return null;
        }

        var camera = SDL_OpenCamera(cameras[0], null);
        return camera is null ? null : new Webcam(camera);
    }

    /// <summary>The newest frame, or null while none has come since the last. Older frames that waited are let go.</summary>
    public Picture? TakeFrame()
    {
        ulong timestamp;
        var frame = SDL_AcquireCameraFrame(_camera, &timestamp);
        if (frame is null)
        {
            return null;
        }

        // The camera queues what it filmed since the last look, oldest first.
        SDL_Surface* newer;
        while ((newer = SDL_AcquireCameraFrame(_camera, &timestamp)) is not null)
        {
            SDL_ReleaseCameraFrame(_camera, frame);
            frame = newer;
        }

        try
        {
            var converted = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            if (converted is null)
            {
                return null;
            }

            var (width, height, pitch) = (converted->w, converted->h, converted->pitch);
            var rgba = new byte[width * height * 4];
            for (var row = 0; row < height; row++)
            {
                new ReadOnlySpan<byte>((byte*)converted->pixels + row * pitch, width * 4).CopyTo(rgba.AsSpan(row * width * 4));
            }

            SDL_DestroySurface(converted);
            return new Picture(rgba, width, height);
        }
        finally
        {
            SDL_ReleaseCameraFrame(_camera, frame);
        }
    }

    public void Dispose() => SDL_CloseCamera(_camera);
}
