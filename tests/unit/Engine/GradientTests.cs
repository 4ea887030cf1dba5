/*
 * Checks which part of its rectangle a gradient fills, worked out so that clear areas can be left
 * out. The two data sets feed the theories on ShownPart and IsShownRound, which need no drawing.
 * The two facts draw shapes over a blue ground to show that the cut-down fill looks right.
 */
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public sealed class GradientTests : DrawingTest
{
    private static readonly Color Clear = Red.WithAlpha(0);

    /// <summary>
    /// Stops are fractions of a 200 by 100 rectangle. A ramp from 0.8 to 1 starts at 0.8 x 200 =
    /// 160; a radius of 0.25 reaches 50 across and 25 down from the centre (100, 50). Clear at both
    /// ends leaves an empty rectangle.
    /// </summary>
    public static TheoryData<Gradient, SKRect> Gradients => new()
    {
        { Gradient.Horizontal(Clear, Red), new SKRect(0, 0, 200, 100) },
        { Gradient.Linear(new Vector2(0.8f, 0), Vector2.UnitX, Clear, Red), new SKRect(160, 0, 200, 100) },
        { Gradient.Linear(new Vector2(0.2f, 0), Vector2.Zero, Clear, Red), new SKRect(0, 0, 40, 100) },
        { Gradient.Horizontal(Red, Clear).At(0, 0.5f), new SKRect(0, 0, 100, 100) },
        { Gradient.Vertical(Clear, Clear, Red).At(0, 0.4f, 1), new SKRect(0, 40, 200, 100) },
        { Gradient.Vertical(Clear, Red, Clear), new SKRect(0, 0, 200, 100) },
        { Gradient.Radial(new Vector2(0.5f), 0.25f, Red, Clear), new SKRect(50, 25, 150, 75) },
        { Gradient.Diagonal(Clear, Red), new SKRect(0, 0, 200, 100) },
        { Gradient.Horizontal(Clear, Clear), SKRect.Empty },
    };

    [Theory]
    [MemberData(nameof(Gradients))]
    public void OnlyThePartThatIsNotClearIsFilled(Gradient gradient, SKRect shown)
    {
        var part = gradient.ShownPart(new SKRect(0, 0, 200, 100));

        Assert.Equal(shown, part);
    }

    [Fact]
    public void AGradientThatFadesOutEarlyStillShadesItsEnd()
    {
        // The ramp starts at 0.75 x 800 = 600 from the left edge, which is x = 200 from the
        // centre: 190 is still ground, and 395 is all but the end colour.
        var gradient = Gradient.Linear(new Vector2(0.75f, 0), Vector2.UnitX, Clear, Red);
        Box(Overlay, "Ground", 800, 400, new Shape { Color = Blue });
        Box(Overlay, "Shade", 800, 400, new Shape { Gradient = gradient });

        AssertDrawn((0, 0, Blue), (190, 0, Blue), (395, 0, Red));
    }

    /// <summary>
    /// The fourth is clear only at a radius of 0.5 around 0.3, which lies past the left edge, so
    /// the rectangle would cut the ellipse.
    /// </summary>
    public static TheoryData<Gradient, bool> Rounds => new()
    {
        { Gradient.Radial(Red, Clear), true },
        { Gradient.Radial(Red, Clear, Clear).At(0, 0.5f, 1), true },
        { Gradient.Radial(Red, Red), false },
        { Gradient.Radial(new Vector2(0.3f, 0.5f), 0.5f, Red, Clear), false },
        { Gradient.Horizontal(Red, Clear), false },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundGradientThatFadesOutInsideItsRectangleShowsAnEllipse(Gradient gradient, bool isRound) =>
        Assert.Equal(isRound, gradient.IsShownRound);

    [Fact]
    public void AGlowFilledAsAnEllipseLooksAsItDidFilledWhole()
    {
        Box(Overlay, "Ground", 800, 400, new Shape { Color = Blue });
        var glow = Box(Overlay, "Glow", 700, 300, new Shape { Gradient = Gradient.Radial(Red, Clear) }).Require<Shape>();
        using var round = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);

        // All but clear at its rim, the same gradient is filled over the whole rectangle.
        glow.Gradient = Gradient.Radial(Red, Red.WithAlpha(0.001f));
        using var whole = Renderer.Capture(Screen.Width / 2, Screen.Height / 2);

        Assert.Equal(0, Differences(round, whole, tolerance: 3));
    }
}
