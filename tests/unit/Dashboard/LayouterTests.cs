/*
 * Checks how CenteredLayouter places cards on a line and StackLayouter places them on a pile, both
 * at once and as a timed run. The line helper gives a line without random tilt, held by the Table,
 * and play runs a layout and adds "done" to the trace when its queue ends. Timed tests look at
 * positions between the starts of single cards, so their waits belong to the tween and spacing
 * values that they set.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Collections;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Theming;

namespace UnitTests.DashboardTests;

public sealed class LayouterTests : CardTest
{
    /// <summary>
    /// The distance between neighbours is 380 on the widest line, 360 at 1020 and 233.33 at 800. At
    /// 550 with scaling it is 190, half of 380, as the cards are at scale 0.5.
    /// </summary>
    [Theory]
    [InlineData(2000, false, 1, -363.33f, 16.67f, 396.67f)]
    [InlineData(1020, false, 1, -343.33f, 16.67f, 376.67f)]
    [InlineData(800, false, 1, -233.33f, 0f, 233.33f)]
    [InlineData(550, true, 0.5f, -181.67f, 8.33f, 198.33f)]
    public void Cards_on_a_line_keep_their_gap_until_they_must_squeeze_overlap_or_shrink(
        float width, bool scaleToFit, float scale, params float[] positions)
    {
        var cards = Cards(Keeper, Stadium, Defender);
        // The prefix this is needed because the local variable hides the method of the same name.
        var line = this.line(width).Tuned(it => (it.ScaleToFit, it.MinSpacing, it.MaxSpacing) = (scaleToFit, 0.15f, 0.1f));

        new CenteredLayouter(line).LayoutImmediate(cards);

        Assert.Equal(positions, cards.Select(card => MathF.Round(card.Me.LocalPosition.X, 2)));
        Assert.All(cards, card => Assert.Equal(scale, card.Me.LocalScale.X, 0.001f));
        Assert.Equal([0, 270, 0], cards.Select(card => MathF.Round(card.RotationRect.LocalEulerAngles.Z)));
    }

    [Fact]
    public void Cards_set_off_in_turn_but_wait_for_nothing_and_keep_their_tilt_when_the_same_layouter_has_them_again()
    {
        var cards = Cards(Keeper, Crest, Defender);
        var layouter = new CenteredLayouter(line(2000).At(0, 300)
            .Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition, it.RandomRotationOffsetRange) = (0.2f, 1, new(-20, 20))));

        // In reverse the third card starts at 0 s, the second at 1 s and the first at 2 s. At 1.5
        // s only the first is still at 0, and at 2.2 s the last tween ends, just before the look
        // at 2.3 s.
        play(layouter.BuildRun(cards, Ease.Linear, reverse: true));
        RunSeconds(1.5f);
        Assert.Equal([0, 300, 300], cards.Select(card => MathF.Round(card.Me.LocalPosition.Y)));
        RunSeconds(0.8f);
        AssertTrace("done");
        // ConvertAll copies the tilts now. A lazy Select would read them after the second run and
        // compare them with themselves.
        var tilts = cards.ConvertAll(card => card.LayoutRotation);

        play(layouter.BuildRun(cards, Ease.Linear));
        // The cards are already in place, so the second run gets 0.3 s, far less than the 1 s set
        // between cards.
        RunSeconds(0.3f);
        AssertTrace("done");
        Assert.Equal(tilts, cards.Select(card => card.LayoutRotation));
    }

    [Fact]
    public void A_run_takes_a_card_from_its_own_tween_and_ends_its_step_also_when_aborted_or_empty()
    {
        var cards = Cards(Keeper);
        var layouter = new CenteredLayouter(line(2000).At(0, 300));
        cards[0].Me.AnimatedLocalY.TweenTo(-900, 5);
        var run = layouter.BuildRun(cards, Ease.Linear);

        play(run);
        RunSeconds(0.15f);
        run.Abort();
        play(layouter.BuildRun(new List<SimpleStickerView>(), Ease.Linear));
        RunSeconds(1);

        AssertTrace("done", "done");
        // The range rules out both other outcomes: a finished layout would be at 300, and the
        // card's own tween towards -900 would have taken it below zero.
        Assert.InRange(cards[0].Me.LocalPosition.Y, 100, 200);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pile_repeats_its_poses_and_may_leave_the_cards_where_they_are(bool onlyRotations)
    {
        var cards = Cards(Keeper, Keeper, Keeper, Keeper);
        var pile = Kit.CardPile(cardHeight: 200).At(500, 0)
            .Tuned(it => (it.MaxRotations, it.OnlyLayoutRotations) = (3, onlyRotations));
        Table.Holding(pile);

        new StackLayouter(pile).LayoutImmediate(cards);

        // With three rotations the fourth card, index 3, takes the pose of index 0 again.
        Assert.Equal((cards[0].LayoutPosition, cards[0].LayoutRotation), (cards[3].Me.Position, cards[3].LayoutRotation));
        Assert.Equal(3, cards.Select(card => card.RotationRect.LocalRotation).Distinct().Count());
        Assert.All(cards, card => Assert.Equal(onlyRotations ? 0 : 500, card.Me.LocalPosition.X, tolerance: 6));
        Assert.All(cards, card => Assert.Equal(new Vector3(0.5f), card.Me.LocalScale));
    }

    private CenteredLayouterMapping line(float width) =>
        Kit.CardLine(width).Tuned(it => it.RandomRotationOffsetRange = Vector2.Zero).Tuned(it => Table.Holding(it));

    private void play(ILayoutRun run) => run.BuildQueue().Play(() => Trace.Add("done"));
}
