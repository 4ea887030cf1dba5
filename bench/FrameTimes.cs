using System.Diagnostics;

namespace Bench;

/// <summary>
/// The lengths of frames, in milliseconds, from the start of each to its end. A frame that follows a check is not timed, nor is
/// its processor time counted: the check and the frame it may show again leave behind what the frame after them would find
/// (a frame already on the screen, pictures drawn, less changed since the last frame), so only frames that follow a frame of
/// the scene are timed.
/// </summary>
internal sealed class FrameTimes
{
    private readonly List<double> _times = [];
    private long _start;
    private TimeSpan _cpuAtStart;
    private TimeSpan _cpu;
    private bool _isAfterCheck;
    private TimeSpan _cpuAtUntimedStart;

    public bool IsOn { get; private set; }

    public int Count => _times.Count;

    /// <summary>The lengths of the frames timed, in the order they came.</summary>
    public IReadOnlyList<double> Times => _times;

    public double Median => Percentile(_times, 0.5);

    public double P99 => Percentile(_times, 0.99);

    /// <summary>The processor time that all of the process's threads spent while frames were timed, per frame.</summary>
    public double CpuPerFrame => _times.Count == 0 ? double.NaN : _cpu.TotalMilliseconds / _times.Count;

    /// <summary>
    /// How many of the frames were checked against a fresh draw, how many of those passed, and how many of those that failed
    /// passed when the same moment was shown once more: a frame that fails twice points to a fault, not to a frame late.
    /// </summary>
    public (int Checked, int Passed, int PassedLater) Checks { get; private set; }

    /// <summary>Why each frame that failed its check failed: the frame's number, and what the check found then and a frame later.</summary>
    public List<(int Frame, string First, string? Later)> Failures { get; } = [];

    /// <summary>
    /// Checks the frame that just ended, and one more frame of the same moment if that fails, leaving the time that takes out of
    /// the frames' processor time. The next frame is then left out of the timing.
    /// </summary>
    /// <param name="differs">How the frame shown differs from a fresh draw; nothing if it does not.</param>
    public void Check(Func<string?> differs, Action showAgain)
    {
        var before = ProcessorTime();
        var first = differs();
        string? later = null;
        if (first is not null)
        {
            showAgain();
            later = differs();
            Failures.Add((_times.Count, first, later));
        }

        _cpuAtStart += ProcessorTime() - before;
        _isAfterCheck = true;
        var (passed, passedLater) = (first is null, first is not null && later is null);
        Checks = (Checks.Checked + 1, Checks.Passed + (passed ? 1 : 0), Checks.PassedLater + (passedLater ? 1 : 0));
    }

    public void Start()
    {
        IsOn = true;
        _cpuAtStart = ProcessorTime();
    }

    public void Stop()
    {
        IsOn = false;
        _cpu += ProcessorTime() - _cpuAtStart;
    }

    public void Add(double milliseconds) => _times.Add(milliseconds);

    public void FrameStarted()
    {
        if (IsOn && _isAfterCheck)
        {
            _cpuAtUntimedStart = ProcessorTime();
        }

        _start = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a frame, and tells whether it was timed.</summary>
    public bool FrameEnded()
    {
        if (!IsOn)
        {
            return false;
        }

        if (_isAfterCheck)
        {
            _isAfterCheck = false;
            _cpuAtStart += ProcessorTime() - _cpuAtUntimedStart;
            return false;
        }

        _times.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
        return true;
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The length that the given share of the frames take at most, the frame at that rank; NaN if there are none.</summary>
    public static double Percentile(IReadOnlyCollection<double> times, double share)
    {
        if (times.Count == 0)
        {
            return double.NaN;
        }

        var sorted = times.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}
