/*
 * Checks that window points, counted from the top, land on a screen of 1920 by 1080 counted from
 * the bottom, and outside it when they lie in a bar.
 */
using System.Numerics;
using Desktop.Window;

namespace UnitTests.EngineTests;

public class WindowInputTests : EngineTest
{
    /// <summary>
    /// At 2000 by 540 the scale is 0.5 and each side bar is 520 wide, so x 420 gives (420 - 520) /
    /// 0.5 = -200.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 200, 100, 100, 1030)]
    [InlineData(960, 1000, 480, 770, 960, 0)]
    [InlineData(2000, 540, 420, 0, -200, 1080)]
    public void ThePointerIsMappedThroughTheLetterbox(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.True(Vector2.Distance(new(screenX, screenY), WindowInput.ToScreen(new Vector2(x, y), width, height)) < 0.01f);
}
