/*
 * Checks the rules by which TakingBudget shares out the taking of pictures, as plain arithmetic
 * with nothing drawn. BeginFrame starts a frame as live or captured and clears what the last one
 * noted. MayTake and MayTakeCard then ask whether there is room, and NoteTaken, TakeAfterFrame and
 * TakeCardAfterFrame use it up, so the answers depend on the order of the calls.
 */
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>How many pictures of snapshots one frame takes.</summary>
public sealed class TakingBudgetTests
{
    // A screen of a million pixels: a quarter of it, the room for cards in one frame, is 250,000.
    private static readonly SKRect Viewport = SKRect.Create(1000, 1000);

    [Fact]
    public void AShownFrameTakesOnePictureOnceItIsDrawnAndACapturedOneTakesAll()
    {
        var budget = new TakingBudget();
        budget.BeginFrame(isLive: true, Viewport);
        Assert.True(budget.MayTake && budget.TakesAfterFrame);
        budget.TakeAfterFrame(7);
        Assert.False(budget.MayTake);
        // Even a card of one pixel is refused once another picture has been put off.
        Assert.False(budget.MayTakeCard(1));
        Assert.Equal([7], budget.TakenAfter);

        budget.BeginFrame(isLive: false, Viewport);
        Assert.Empty(budget.TakenAfter);
        Assert.False(budget.TakesAfterFrame);
        for (var i = 0; i < 5; i++)
        {
            budget.NoteTaken();
        }

        // Five pictures noted, and a card as large as the whole screen, still leave a captured
        // frame free to take more.
        Assert.True(budget.MayTake && budget.MayTakeCard(1_000_000));
    }

    /// <summary>
    /// The limit itself is allowed: 100,000 + 100,000 + 50,000 is just 250,000, and one pixel more
    /// is refused. A card of 400,000 is over the limit but passes as the first of its frame, after
    /// which not even one pixel fits.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100_000f, 100_000f, 50_000f }, new[] { true, true, true })]
    [InlineData(new[] { 100_000f, 100_000f, 50_001f }, new[] { true, true, false })]
    [InlineData(new[] { 400_000f, 1f }, new[] { true, false })]
    public void AShownFrameTakesCardsUpToAQuarterOfTheScreenAndALargeOneAlone(float[] pixels, bool[] taken)
    {
        var budget = new TakingBudget();
        budget.BeginFrame(isLive: true, Viewport);
        for (var i = 0; i < pixels.Length; i++)
        {
            Assert.Equal(taken[i], budget.MayTakeCard(pixels[i]));
            // Only a card that was allowed is noted, so a refused one uses none of the room.
            if (taken[i])
            {
                budget.TakeCardAfterFrame(i, pixels[i]);
            }
        }

        Assert.False(budget.MayTake);
    }

    [Fact]
    public void NoCardIsTakenBesideAnotherPictureNorAnotherBesideACardAndTheNextFrameStartsAfresh()
    {
        var budget = new TakingBudget();
        budget.BeginFrame(isLive: true, Viewport);
        budget.NoteTaken();
        Assert.False(budget.MayTakeCard(1));

        budget.BeginFrame(isLive: true, Viewport);
        Assert.True(budget.MayTakeCard(1));
        budget.TakeCardAfterFrame(0, 1);
        Assert.False(budget.MayTake);
        // Cards share a frame with one another, though the card just noted already bars a picture
        // of any other kind.
        Assert.True(budget.MayTakeCard(1));

        // A picture taken as the frame goes leaves no room for more cards.
        budget.NoteTaken();
        Assert.False(budget.MayTakeCard(1));
    }
}
