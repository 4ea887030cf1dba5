/*
 * Tests the input block that Suspender raises while tokens are held, and the spinner that follows
 * if the wait is long. The constructor puts a click target over the whole screen, and
 * ClicksGetThrough tells whether a click reaches it.
 */
using Engine;
using Lumo.UI;

namespace UnitTests.LumoTests;

public sealed class SuspenderTests : UiTest
{
    public SuspenderTests() => UIHelper.DetectClick(Box(Root, "Screen", WholeScreen), () => Trace.Add("click"));

    private static bool IsSpinning => World.Find("Spinner") is not null;

    [Fact]
    public void TheSpinnerComesAfterTwoRealSecondsAndInputReturnsOnceItHasGone()
    {
        Clock.Scale = 3;
        Suspender.Delay("request");
        RunSeconds(1);
        // Repeating a token neither restarts the two seconds nor needs a second Finish: the
        // spinner is absent at 1.9 s and present at 2.1 s.
        Suspender.Delay("request");
        RunSeconds(0.9f);
        Assert.False(IsSpinning);
        RunSeconds(0.2f);
        Assert.True(IsSpinning);
        Assert.False(ClicksGetThrough());

        Suspender.Finish("request");
        Assert.False(ClicksGetThrough());
        RunSeconds(0.5f);
        Assert.False(IsSpinning);
        Assert.True(ClicksGetThrough());
    }

    [Fact]
    public void SilentTokensBlockWithoutTheSpinner()
    {
        Suspender.Delay("quiet", silentMode: true);
        RunSeconds(3);
        Assert.False(IsSpinning);

        Suspender.Delay("loud");
        RunSeconds(3);
        Suspender.Finish("loud");
        RunSeconds(0.4f);
        Assert.True(IsSpinning);
        RunSeconds(0.6f);
        Assert.False(IsSpinning);
        // The spinner has left with the loud token, but the quiet one still holds the input.
        Assert.False(ClicksGetThrough());
    }

    /// <summary>
    /// The gaps let the second token arrive at two different moments of the overlay's exit.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void ATokenThatComesWhileTheOverlayIsLeavingKeepsItUp(float gap)
    {
        Suspender.Delay("first");
        RunSeconds(3);
        Suspender.Finish("first");
        RunSeconds(gap);
        Suspender.Delay("second");
        RunSeconds(1);
        Assert.False(ClicksGetThrough());
        RunSeconds(1.1f);
        Assert.True(IsSpinning);

        Suspender.Finish("second");
        RunSeconds(0.6f);
        Assert.True(ClicksGetThrough());
    }

    private bool ClicksGetThrough()
    {
        // Earlier entries are wiped so that only this click counts.
        Trace.Clear();
        Click(100, 100);
        return Trace.Count > 0;
    }
}
