/*
 * Checks how tweens, sequences, animators and timelines move one object's transform over simulated
 * time. Each test starts an animation on `_card`, advances the clock with `RunSeconds` or
 * `RunFrames`, then compares the position or angle with worked values. Callbacks made by `Note`
 * append to `_calls`, so that list shows which ones ran and in what order. xUnit builds a new
 * instance for each test, so neither the card nor the list carries over.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public sealed class AnimationTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly Transform _card;

    public AnimationTests() => _card = new SceneObject("card").Transform;

    private float X => _card.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_when_it_starts_and_runs_on_an_inactive_target()
    {
        _card.Owner.IsActive = false;
        _card.AnimatedLocalX.TweenTo(200, 1).WithDelay(1).OnComplete(Note("done"));
        RunSeconds(0.5f);
        _card.LocalPosition = new(100, 0, 0);

        RunSeconds(1);
        // The delay ends at 1 s, so at 1.5 s the tween is half through. The default ease has then
        // covered three quarters: 100 + 0.75 * 100 = 175. A start read at creation, 0, would give
        // 150.
        Assert.Equal(175, X, 0.01);
        RunSeconds(0.5f);

        Assert.Equal(200, X);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Killing_by_target_spares_tweens_inside_a_sequence_that_was_not_given_the_target()
    {
        _card.AnimatedLocalX.TweenTo(1, 1).OnComplete(Note("lone"));
        new Sequence().Append(_card.AnimatedLocalY.TweenTo(1, 1)).WithTarget(_card).OnComplete(Note("targeted"));
        new Sequence().Append(_card.AnimatedLocalZ.TweenTo(1, 1)).OnComplete(Note("free"));

        Tweens.Kill(_card);
        RunSeconds(1);

        Assert.Equal(["free"], _calls);
        // X and Y stay at 0 because their tweens were killed before any frame ran.
        Assert.Equal(Vector3.UnitZ, _card.LocalPosition);
    }

    [Fact]
    public void A_sequence_keeps_its_order_and_completes_though_its_target_dies()
    {
        new Sequence()
            .Append(_card.AnimatedLocalX.TweenTo(100, 1))
            .Insert(0.5f, Note("second"))
            .Insert(0.5f, Note("third"))
            .Insert(0, Note("first"))
            .OnComplete(Note("done"));
        Assert.Empty(_calls);

        RunFrames();
        _card.Owner.Destroy();
        RunSeconds(1);

        Assert.Equal(["first", "second", "third", "done"], _calls);
    }

    [Fact]
    public void On_one_property_the_later_tween_wins_also_when_completed_at_once()
    {
        // The tweens run from 0.5 to 0.7 and from 0 to 0.6, so they overlap. The one placed later
        // in time wins, though it was added first.
        new Sequence().Insert(0.5f, _card.AnimatedLocalX.TweenTo(-5, 0.2f)).Insert(0, _card.AnimatedLocalX.TweenTo(9, 0.6f)).Complete();

        Assert.Equal(-5, X);
    }

    [Theory]
    [InlineData(350, 30, false, 10)]
    [InlineData(180, 0, false, 270)]
    [InlineData(350, 30, true, 190)]
    public void A_rotation_takes_the_shortest_way_unless_it_spins(float from, float to, bool spins, float halfway)
    {
        _card.LocalEulerAngles = new(0, 0, from);
        (spins ? _card.AnimatedSpin : _card.AnimatedLocalEulerAngles).TweenTo(new(0, 0, to), 1).WithEase(Ease.Linear);

        RunSeconds(0.5f);

        Assert.Equal(halfway, _card.LocalEulerAngles.Z, 0.01);
    }

    [Fact]
    public void An_animator_scrubs_without_events_plays_past_its_end_and_resets_when_switched_on()
    {
        var idle = new AnimationClip().Track(_card.AnimatedLocalX, (0, -1));
        var open = new AnimationClip().Track(_card.AnimatedLocalX, (0, 0), (2, 100, Ease.Linear)).Event(1.5f, Note("torn"));
        var animator = _card.Owner.Add(new Animator(("Idle", idle), ("Open", open)) { Speed = 0 });

        animator.Play("Open", normalizedTime: 0.9f);
        // Jumping from 1.8 s back to 0.5 s crosses the event at 1.5 s without raising it.
        animator.Play("Open", normalizedTime: 0.25f);
        RunSeconds(1);
        Assert.Equal(25, X);
        Assert.Empty(_calls);

        animator.Speed = 1;
        animator.CrossFade("Open", 0.1f);
        RunSeconds(2);
        Assert.Equal(100, X);
        // Fading to the state already playing carries on from 0.5 s: (0.5 + 2) / 2 = 1.25.
        Assert.Equal(1.25, animator.Layers[0].NormalizedTime, 0.001);
        Assert.Equal(["torn"], _calls);

        _card.Owner.IsActive = false;
        _card.Owner.IsActive = true;
        // No frame runs in between: switching on itself applies the first state.
        Assert.Equal(("Idle", -1), (animator.Layers[0].State, X));
        Assert.Throws<ArgumentException>(() => animator.CrossFade("Shut", 0));
    }

    [Fact]
    public void A_finished_timeline_stops_writing()
    {
        var timeline = _card.Owner.Add(new Timeline(new AnimationClip().Track(_card.AnimatedLocalX, (0, 0), (1, 10))));
        timeline.Play();
        RunSeconds(1.1f);
        Assert.Equal((false, 10), (timeline.IsPlaying, X));

        _card.LocalPosition = Vector3.Zero;
        RunFrames();

        Assert.Equal(0, X);
    }

    private Action Note(string text) => () => _calls.Add(text);
}
