using System.Globalization;

namespace Bench;

/// <summary>
/// The bare frame as timed in one process of its own, or in several taken together: the window's size, the length of each
/// frame in milliseconds, the processor time per frame, and the process's memory once its frames were drawn.
/// </summary>
internal sealed record BareRun(int Width, int Height, IReadOnlyList<double> Times, double CpuPerFrame, double Memory)
{
    public double Median => FrameTimes.Percentile(Times, 0.5);

    public double P99 => FrameTimes.Percentile(Times, 0.99);

    /// <summary>The frames of all the runs as though timed in one, their processor time spread over all of them.</summary>
    public static BareRun Pooled(IReadOnlyList<BareRun> runs)
    {
        var times = runs.SelectMany(run => run.Times).ToArray();
        var cpu = runs.Sum(run => run.CpuPerFrame * run.Times.Count) / times.Length;
        return new BareRun(runs[0].Width, runs[0].Height, times, cpu, runs.Average(run => run.Memory));
    }

    /// <summary>Reads a run from the figures that the bare process prints: one "frame" a frame, then the rest once.</summary>
    public static BareRun Read(IReadOnlyList<(string Name, double Value)> figures)
    {
        double Figure(string name) => figures.Last(figure => figure.Name == name).Value;
        var times = figures.Where(figure => figure.Name == "frame").Select(figure => figure.Value).ToArray();
        return new BareRun((int)Figure("width"), (int)Figure("height"), times, Figure("cpu"), Figure("memory"));
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"median {Median:0.00} ms, 99th percentile {P99:0.00} ms, {Times.Count} frames, memory {Memory:0.0} MB");
}
