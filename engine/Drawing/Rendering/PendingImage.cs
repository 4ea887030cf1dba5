using SkiaSharp;

namespace Engine;

/// <summary>At most one image that is being made on another thread.</summary>
internal sealed class PendingImage
{
    // Counts the shown frames drawn, and tells whether one is being drawn now.
    private static int _frame;
    private static bool _isInFrame;

    private Task<SKImage?>? _work;

    // The frame that started what is being made or looked for it before it was done: it is not handed over in that frame.
    private int _heldIn = -1;

    public bool IsBusy => _work is not null;

    /// <summary>
    /// Holds back, until the frame is drawn, what a live frame found still being made or started making: all that the frame
    /// does with a picture, from working out what it covers to drawing it, then sees the same pixels, however soon they
    /// arrive. What the frame waits for is handed over at once. Made before the frame, it is handed over at the first look.
    /// </summary>
    public static FrameHold HoldForFrame()
    {
        (_frame, _isInFrame) = (_frame + 1, true);
        return default;
    }

    /// <param name="whenDone">Called on the game's thread, if frames are being drawn live.</param>
    public void Start(Func<SKImage?> make, Action? whenDone = null)
    {
        _work = Task.Run(make);
        _heldIn = _isInFrame ? _frame : -1;
        if (whenDone is not null && Renderer.IsLive)
        {
            _work.ContinueWith(_ => GameLoop.Post(whenDone), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until what is being made is done, for a frame that can go without it no longer.</summary>
    public void Finish()
    {
        _work?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        _heldIn = -1;
    }

    /// <summary>
    /// Forgets what is being made: it is let go of once done, and never handed over. For what has been let go of meanwhile,
    /// which must not come back with a raster made for it before.
    /// </summary>
    public void Abandon()
    {
        if (_work is { } work)
        {
            _work = null;
            work.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>Hands over the result once. A frame that must be complete waits for it.</summary>
    public bool TryTake(out SKImage? image)
    {
        image = null;
        if (_work is not { } work)
        {
            return false;
        }

        if (Renderer.IsLive && (!work.IsCompleted || (_isInFrame && _heldIn == _frame)))
        {
            _heldIn = _isInFrame ? _frame : _heldIn;
            return false;
        }

        _work = null;
        image = work.GetAwaiter().GetResult();
        return true;
    }

    internal readonly struct FrameHold : IDisposable
    {
        public void Dispose() => _isInFrame = false;
    }
}
