/*
 * Checks SfxView.MiddleOf with odd and even counts of cards: for -100, 20, 60 and 300 it gives (20
 * + 60) / 2 = 40, not the mean of all four, 70.
 */
using System.Linq;
using System.Numerics;
using Swap.Views.ExecuteSwap.Sfx;

namespace UnitTests.SwapTests;

public sealed class SfxTests
{
    [Theory]
    [InlineData(new float[] { 40 }, 40)]
    [InlineData(new float[] { -100, 0, 300 }, 0)]
    [InlineData(new float[] { -100, 20, 60, 300 }, 40)]
    [InlineData(new float[] { -30, 90 }, 30)]
    public void The_sparkle_sits_on_the_middle_card_or_between_the_two_middle_ones(float[] xs, float expected) =>
        Assert.Equal(new Vector3(expected, 5, 0), SfxView.MiddleOf([.. xs.Select(x => new Vector3(x, 5, 0))]));
}
