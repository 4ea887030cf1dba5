using System.Diagnostics;
using Engine;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>
/// The pace of the game's own loop: at most the target frame rate, and a late frame is not made up for by hurrying the next.
/// A frame made within its time goes on the screen at once (<see cref="GameWindow.Present(FramePace)"/>).
/// </summary>
public sealed class FramePace
{
    private readonly Func<TimeSpan> _clock;
    private readonly Action<TimeSpan> _wait;

    // When the frame being made is due on the screen.
    private TimeSpan _due;

    public FramePace()
    {
        var clock = Stopwatch.StartNew();
        _clock = () => clock.Elapsed;
        _wait = time => SDL_DelayNS((ulong)time.TotalNanoseconds);
        _due = FrameTime;
    }

    internal FramePace(Func<TimeSpan> clock, Action<TimeSpan> wait)
    {
        (_clock, _wait) = (clock, wait);
        _due = clock() + FrameTime;
    }

    public static TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / GameLoop.TargetFrameRate);

    /// <summary>The time since the pace began.</summary>
    public TimeSpan Elapsed => _clock();

    /// <summary>Whether the frame being made is still within its time.</summary>
    public bool IsOnTime => _clock() < _due;

    /// <summary>Waits until the next frame is due: at once, if this one was late.</summary>
    public void WaitForNext()
    {
        var now = _clock();
        var start = now > _due ? now : _due;
        _due = start + FrameTime;
        if (start > now)
        {
            _wait(start - now);
        }
    }

    /// <summary>Begins the next frame now, with a whole frame's time, whatever came before it.</summary>
    public void Restart() => _due = _clock() + FrameTime;
}
