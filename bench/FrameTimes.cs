using System.Diagnostics;

namespace Bench;

/// <summary>The lengths of frames, in milliseconds, from the start of each to its end.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _times = [];
    private long _start;

    public bool IsOn { get; private set; }

    public int Count => _times.Count;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public void Start() => IsOn = true;

    public void Stop() => IsOn = false;

    public void Add(double milliseconds) => _times.Add(milliseconds);

    public void FrameStarted() => _start = Stopwatch.GetTimestamp();

    public void FrameEnded()
    {
        if (IsOn)
        {
            _times.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
        }
    }

    private double Percentile(double share)
    {
        if (_times.Count == 0)
        {
            return double.NaN;
        }

        var sorted = _times.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}
