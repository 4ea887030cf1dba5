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
        var pace = new FramePace(() => now, time => { waits.Add(time.TotalMilliseconds); now += time; return false; });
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
        var pace = new FramePace(() => now, time => { now += time; return false; });
        now += TimeSpan.FromMilliseconds(100);
        pace.Restart();
        now += TimeSpan.FromMilliseconds(16);
        Assert.True(pace.IsOnTime);
        now += TimeSpan.FromMilliseconds(1);
        Assert.False(pace.IsOnTime);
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
            Assert.True(pace.IsOnTime);
            pace.WaitForNext();
        }

        Assert.Equal([4.0, 11.7], waits);
        Assert.Equal(9 + 5 + 11.7, Math.Round(now.TotalMilliseconds, 1));
    }
}
