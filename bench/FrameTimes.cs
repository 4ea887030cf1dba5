using System.Diagnostics;

namespace Bench;

/// <summary>The lengths of frames in a row, in milliseconds, taken between the ends of consecutive frames.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _times = [];
    private long _lastEnd;

    public bool IsOn { get; private set; }

    public int Count => _times.Count;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public void Start()
    {
        IsOn = true;
        _lastEnd = Stopwatch.GetTimestamp();
    }

    public void Stop() => IsOn = false;

    public void Add(double milliseconds) => _times.Add(milliseconds);

    /// <summary>Marks the end of a frame.</summary>
    public void FrameEnded()
    {
        if (IsOn)
        {
            var now = Stopwatch.GetTimestamp();
            _times.Add(Stopwatch.GetElapsedTime(_lastEnd, now).TotalMilliseconds);
            _lastEnd = now;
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
