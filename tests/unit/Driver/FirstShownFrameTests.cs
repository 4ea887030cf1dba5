using System.Linq;
using Driver;

namespace UnitTests.DriverTests;

public sealed class FirstShownFrameTests
{
    // Each letter is a frame about to be presented: "s" the window shows a frame at its size and is on the screen, "n" it was
    // resized, "u" it was restored or resized while the display does not show it yet, "h" it shows a frame at its size that
    // was presented while the display did not show it and still does not, "m" it is minimised. Each "1" is a frame first seen.
    [Theory]
    [InlineData("a window at rest", "sssss", ".....", 0)]
    [InlineData("resized", "ssnss", "..1..", 1)]
    [InlineData("resized twice, a frame at each size", "snsns", ".1.1.", 2)]
    [InlineData("restored, put back by the window manager two frames later", "smmuhhss", "......1.", 4)]
    [InlineData("minimised again before it was put back", "mmuhmmuhs", "........1", 5)]
    public void TheFirstFrameSeenAfterAResizeOrARestoreIsTheFirstPresentedWhileTheDisplayShowsTheWindow(
        string change, string frames, string expected, int asked)
    {
        var first = new FirstShownFrame();
        var timesAsked = 0;
        var seen = string.Concat(frames.Select(frame => first.IsNextFirst(
            isMinimised: frame == 'm',
            showsAFrame: frame is 's' or 'h',
            isOnScreen: () =>
            {
                timesAsked++;
                return frame is 's' or 'n';
            }) ? '1' : '.'));

        Assert.Equal((change, expected, asked), (change, seen, timesAsked));
    }
}
