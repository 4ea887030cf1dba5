using System;
using System.Collections.Generic;
using System.Linq;
using Desktop.Window;

namespace UnitTests.DesktopTests;

public sealed class FramePaceTests
{
    // Each frame takes the given milliseconds to make; a 60 fps frame has 16.7. Then: how long its drawing may still be waited
    // for to show it at once, and how long the loop waited after it.
    [Theory]
    [InlineData(new[] { 5.0, 5.0, 5.0 }, new[] { 11.7, 11.7, 11.7 }, new[] { 11.7, 11.7, 11.7 })]
    [InlineData(new[] { 5.0, 40.0, 5.0, 5.0 }, new[] { 11.7, 0.0, 11.7, 11.7 }, new[] { 11.7, 0.0, 11.7, 11.7 })]
    [InlineData(new[] { 16.0, 17.0, 16.0 }, new[] { 0.7, 0.0, 0.7 }, new[] { 0.7, 0.0, 0.7 })]
    public void AFrameMadeInTimeMayBeShownWithinWhatIsLeftOfItAndALateOneIsNotMadeUpFor(double[] making, double[] left, double[] waited)
    {
        var now = TimeSpan.Zero;
        var waits = new List<double>();
        var pace = new FramePace(() => now, time => { waits.Add(time.TotalMilliseconds); now += time; return false; });
        var timesLeft = new List<double>();
        foreach (var frame in making)
        {
            var waitCount = waits.Count;
            now += TimeSpan.FromMilliseconds(frame);
            timesLeft.Add(Math.Round(pace.TimeLeft.TotalMilliseconds, 1));
            pace.WaitForNext();
            if (waits.Count == waitCount)
            {
                waits.Add(0);
            }
        }

        Assert.Equal(left, timesLeft);
        Assert.Equal(waited, waits.Select(wait => Math.Round(wait, 1)));
    }

    [Fact]
    public void ARestartGivesTheNextFrameAWholeFrameWhateverCameBefore()
    {
        var now = TimeSpan.Zero;
        var pace = new FramePace(() => now, time => { now += time; return false; });
        now += TimeSpan.FromMilliseconds(100);
        pace.Restart();
        now += TimeSpan.FromMilliseconds(16);
        Assert.Equal(0.7, Math.Round(pace.TimeLeft.TotalMilliseconds, 1));
        now += TimeSpan.FromMilliseconds(1);
        Assert.Equal(TimeSpan.Zero, pace.TimeLeft);
    }

    // An answer comes in 4 ms into the wait after a frame made in 5 ms: the next frame begins then, and has a whole frame's
    // time from there, so that the one after it waits 16.7 - 5.
    [Fact]
    public void AnAnswerThatComesInWhileTheLoopWaitsBeginsTheNextFrameThenWithAWholeFrame()
    {
        var now = TimeSpan.Zero;
        var wakeAt = TimeSpan.FromMilliseconds(9);
        var waits = new List<double>();
        var pace = new FramePace(() => now, time =>
        {
            var isWoken = now < wakeAt && now + time > wakeAt;
            var waited = isWoken ? wakeAt - now : time;
            waits.Add(Math.Round(waited.TotalMilliseconds, 1));
            now += waited;
            return isWoken;
        });

        for (var frame = 0; frame < 2; frame++)
        {
            now += TimeSpan.FromMilliseconds(5);
            Assert.Equal(11.7, Math.Round(pace.TimeLeft.TotalMilliseconds, 1));
            pace.WaitForNext();
        }

        Assert.Equal([4.0, 11.7], waits);
        Assert.Equal(9 + 5 + 11.7, Math.Round(now.TotalMilliseconds, 1));
    }
}
