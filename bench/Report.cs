using System.Globalization;
using static System.FormattableString;

namespace Bench;

/// <summary>The table of figures, each beside the bare frame's and its target.</summary>
internal sealed class Report
{
    private readonly List<string[]> _rows = [];
    private readonly List<string> _failures = [];
    private readonly List<string> _bareRuns = [];

    /// <summary>
    /// A figure that must stay within a multiple of the bare one, and how many of its frames that were checked passed, at once
    /// and a frame later.
    /// </summary>
    public void Ratio(string figure, double measured, double bare, double most, (int Checked, int Passed, int PassedLater)? checks = null,
        string unit = "ms")
    {
        var ratio = measured / bare;
        var passed = checks is var (count, passes, later) ? $"{passes} of {count}, {later} more a frame later" : "";
        _rows.Add([figure, Show(measured, unit), Show(bare, unit), $"{ratio:0.00}x", $"<= {most:0.##}x", Verdict(ratio <= most), passed]);
    }

    /// <summary>A figure shown beside the bare one for comparison, with no target of its own.</summary>
    public void Compare(string figure, double measured, double bare, string unit = "ms")
    {
        _rows.Add([figure, Show(measured, unit), Show(bare, unit), $"{measured / bare:0.00}x", "", "", ""]);
    }

    /// <summary>A figure with a limit of its own.</summary>
    public void Limit(string figure, double measured, double limit, string unit, string bare = "")
    {
        _rows.Add([figure, Show(measured, unit), bare, "", $"< {Show(limit, unit)}", Verdict(measured < limit), ""]);
    }

    /// <summary>Why a frame of a scene failed its check, and whether the next frame of the same moment passed.</summary>
    public void Failed(string scene, int frame, string first, string? later) =>
        _failures.Add($"{scene}, frame {frame}: {first}" + (later is null ? " A frame later it passed." : $" A frame later: {later}"));

    /// <summary>The bare frame's runs that a scene was compared with, taken together.</summary>
    public void Bare(string scene, BareRun before, BareRun after) =>
        _bareRuns.Add(Invariant($"- {scene}: {before.Median:0.00} / {before.P99:0.00} ms before, {after.Median:0.00} / {after.P99:0.00} ms after"));

    public void Missing(string figure, string why) => _rows.Add([figure, "-", "", "", "", $"not measured: {why}", ""]);

    public void Print(TextWriter output)
    {
        string[] header = ["figure", "measured", "bare", "ratio", "target", "result", "check passed"];
        var widths = header.Select((title, i) => _rows.Select(row => row[i].Length).Append(title.Length).Max()).ToArray();
        foreach (var row in _rows.Prepend(header))
        {
            output.WriteLine(string.Join("  ", row.Select((cell, i) => cell.PadRight(widths[i]))).TrimEnd());
        }

        if (_bareRuns.Count > 0)
        {
            output.WriteLine();
            output.WriteLine("The bare frame's median / 99th percentile, timed just before and just after each scene:");
            foreach (var run in _bareRuns)
            {
                output.WriteLine(run);
            }
        }

        if (_failures.Count > 0)
        {
            output.WriteLine();
            output.WriteLine("Frames that failed the check:");
            foreach (var failure in _failures)
            {
                output.WriteLine($"- {failure}");
            }
        }
    }

    private static string Verdict(bool passes) => passes ? "pass" : "FAIL";

    private static string Show(double value, string unit) =>
        double.IsNaN(value) ? "-" : string.Create(CultureInfo.InvariantCulture, $"{value:0.00} {unit}");
}
