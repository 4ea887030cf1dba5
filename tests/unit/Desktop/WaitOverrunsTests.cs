using System;
using System.Linq;
using Desktop.Window;

namespace UnitTests.DesktopTests;

public sealed class WaitOverrunsTests
{
    // The waits so far were each given 10 ms and took the given milliseconds; with so many left until the next frame is due,
    // the frame may be waited for so long: long enough to be back by then after the longest of the last eight overruns, and
    // not at all if no time is left for one. A wait that ended early, the frame drawn, overran nothing.
    [Theory]
    [InlineData(new double[0], 11.7, 11.7)]
    [InlineData(new[] { 11.5 }, 11.7, 10.2)]
    [InlineData(new[] { 11.5, 13.5, 4.0 }, 11.7, 8.2)]
    [InlineData(new[] { 11.5, 13.5, 4.0 }, 3.0, 0.0)]
    [InlineData(new[] { 19.0, 11.0, 11.0, 11.0, 11.0, 11.0, 11.0, 11.0, 11.5 }, 11.7, 10.2)]
    [InlineData(new[] { 3.0, 5.0 }, 11.7, 11.7)]
    [InlineData(new[] { 12.0 }, 0.0, 0.0)]
    public void AFrameIsWaitedForOnlyAsLongAsLeavesTheGamesThreadBackBeforeTheNextIsDue(double[] took, double left, double waited)
    {
        var overruns = new WaitOverruns();
        foreach (var time in took.Select(TimeSpan.FromMilliseconds))
        {
            overruns.Note(TimeSpan.FromMilliseconds(10), time);
        }

        Assert.Equal(waited, Math.Round(overruns.WaitWithin(TimeSpan.FromMilliseconds(left)).TotalMilliseconds, 1));
    }
}
