using System;
using System.Collections.Generic;
using System.Linq;
using Desktop.Window;

namespace UnitTests.DesktopTests;

public sealed class FramePaceTests
{
    // Each frame takes the given milliseconds to make; a 60 fps frame has 16.7. Then: whether it was shown at once, and how
    // long the loop waited after it.
    [Theory]
    [InlineData(new[] { 5.0, 5.0, 5.0 }, new[] { true, true, true }, new[] { 11.7, 11.7, 11.7 })]
    [InlineData(new[] { 5.0, 40.0, 5.0, 5.0 }, new[] { true, false, true, true }, new[] { 11.7, 0.0, 11.7, 11.7 })]
    [InlineData(new[] { 16.0, 17.0, 16.0 }, new[] { true, false, true }, new[] { 0.7, 0.0, 0.7 })]
    public void AFrameMadeInTimeIsShownAtOnceAndALateOneIsNotMadeUpFor(double[] making, bool[] onTime, double[] waited)
    {
        var now = TimeSpan.Zero;
        var waits = new List<double>();
        var pace = new FramePace(() => now, time => { waits.Add(time.TotalMilliseconds); now += time; });
        var shownAtOnce = new List<bool>();
        foreach (var frame in making)
        {
            var waitCount = waits.Count;
            now += TimeSpan.FromMilliseconds(frame);
            shownAtOnce.Add(pace.IsOnTime);
            pace.WaitForNext();
            if (waits.Count == waitCount)
            {
                waits.Add(0);
            }
        }

        Assert.Equal(onTime, shownAtOnce);
        Assert.Equal(waited, waits.Select(wait => Math.Round(wait, 1)));
    }

    [Fact]
    public void ARestartGivesTheNextFrameAWholeFrameWhateverCameBefore()
    {
        var now = TimeSpan.Zero;
        var pace = new FramePace(() => now, time => now += time);
        now += TimeSpan.FromMilliseconds(100);
        pace.Restart();
        now += TimeSpan.FromMilliseconds(16);
        Assert.True(pace.IsOnTime);
        now += TimeSpan.FromMilliseconds(1);
        Assert.False(pace.IsOnTime);
    }
}
