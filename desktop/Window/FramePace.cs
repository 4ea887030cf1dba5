using System.Diagnostics;
using Engine;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>
/// The pace of the game's own loop: at most the target frame rate, and a late frame is not made up for by hurrying the next.
/// A frame drawn within its time goes on the screen at once (<see cref="GameWindow.Present(FramePace)"/>).
/// </summary>
public sealed class FramePace
{
    private readonly Func<TimeSpan> _clock;
    private readonly Func<TimeSpan, bool> _waitUnlessWoken;

    // When the frame being made is due on the screen.
    private TimeSpan _due;

    public FramePace()
    {
        var clock = Stopwatch.StartNew();
        _clock = () => clock.Elapsed;
        _waitUnlessWoken = time => WaitUnlessWoken(() => clock.Elapsed, time);
        _due = FrameTime;
    }

    /// <param name="waitUnlessWoken">Waits at most that long, and says whether the game was woken before the time was up.</param>
    internal FramePace(Func<TimeSpan> clock, Func<TimeSpan, bool> waitUnlessWoken)
    {
        (_clock, _waitUnlessWoken) = (clock, waitUnlessWoken);
        _due = clock() + FrameTime;
    }

    public static TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / GameLoop.TargetFrameRate);

    /// <summary>The time since the pace began.</summary>
    public TimeSpan Elapsed => _clock();

    /// <summary>How long the frame being made has until it is due: as long as its drawing is waited for to show it at once.</summary>
    public TimeSpan TimeLeft => _due - _clock() is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    /// <summary>
    /// Waits until the next frame is due: at once, if this one was late. Once an answer that the game may be waiting for has
    /// come in (<see cref="GameLoop.Wake"/>), the next frame begins then, with a whole frame's time, rather than leave the
    /// answer waiting for the rest of this one's. So it does when this frame has queued work that waits only for the next
    /// (<see cref="GameLoop.AskForTurn"/>).
    /// </summary>
    public void WaitForNext()
    {
        var now = _clock();
        var start = now > _due ? now : _due;
        if (start > now && _waitUnlessWoken(start - now))
        {
            start = _clock();
        }

        _due = start + FrameTime;
    }

    /// <summary>Begins the next frame now, with a whole frame's time, whatever came before it.</summary>
    public void Restart() => _due = _clock() + FrameTime;

    // The wake is waited for in whole milliseconds, the most its wait can tell apart, and the rest of the time slept to the
    // nanosecond, so that a frame that nothing wakes begins when it is due.
    private static bool WaitUnlessWoken(Func<TimeSpan> clock, TimeSpan time)
    {
        var end = clock() + time;
        if (GameLoop.WaitUnlessWoken(TimeSpan.FromMilliseconds(Math.Floor(time.TotalMilliseconds))))
        {
            return true;
        }

        var left = end - clock();
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }

        return false;
    }
}
