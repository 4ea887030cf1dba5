using SkiaSharp;

namespace Engine;

/// <summary>At most one image that is being made on another thread.</summary>
internal sealed class PendingImage
{
    private Task<SKImage?>? _work;

    public bool IsBusy => _work is not null;

    /// <param name="whenDone">Called on the game's thread, if frames are being drawn live.</param>
    public void Start(Func<SKImage?> make, Action? whenDone = null)
    {
        _work = Task.Run(make);
        if (whenDone is not null && Renderer.IsLive)
        {
            _work.ContinueWith(_ => GameLoop.Post(whenDone), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until what is being made is done, for a frame that can go without it no longer.</summary>
    public void Finish() => _work?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();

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
        if (_work is not { } work || (Renderer.IsLive && !work.IsCompleted))
        {
            return false;
        }

        _work = null;
        image = work.GetAwaiter().GetResult();
        return true;
    }
}
