/*
 * Checks timers, debouncing, a loading cache, a beat and a countdown against a clock that moves
 * only in RunSeconds. Note stamps entries with unscaled time, so a changed Clock.Scale shows up as
 * timers firing earlier while the beat keeps its pace. The tests add to _calls and compare the
 * whole list at the end, which also catches calls that should not have come.
 */
using System;
using System.Collections.Generic;
using Engine;
using Lumo.Async;
using Lumo.Timing;

namespace UnitTests.LumoTests;

public sealed class TimingTests : EngineTest
{
    private readonly Timing _timing = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Timers_count_scaled_time_outlive_the_scene_and_can_be_aborted()
    {
        SceneLoader.Add("Empty", () => new SceneObject());
        // A delay of 0 runs the action inside After itself, so the timer is already finished when
        // it is returned.
        Assert.True(_timing.After(0, () => Note("now")) is { Finished: true, Aborted: false });
        _timing.After(2, () => Note("later"));
        var aborted = _timing.After(2, () => Note("aborted"));
        // Declared first so that the callback can abort its own timer; the first tick comes after
        // the assignment.
        IDeferred repeating = null!;
        repeating = _timing.Every(0.8f, () =>
        {
            Note("tick");
            if (Clock.Time > 1)
            {
                repeating.Abort();
            }
        });

        // At double speed 0.8 scaled seconds pass in 0.4 real ones and 2 in 1.0. The second tick
        // sees a scaled time of 1.6, over 1, and stops the repetition.
        Clock.Scale = 2;
        SceneLoader.Load("Empty");
        RunSeconds(0.5f);
        aborted.Abort();
        RunSeconds(3);

        Assert.Equal(["now@0.0", "tick@0.4", "tick@0.8", "later@1.0"], _calls);
    }

    [Fact]
    public void A_timer_forgives_only_the_use_of_a_destroyed_object()
    {
        // One log line in three seconds shows that the repeating timer ends at its first use of a
        // destroyed object. Other exceptions are reported instead.
        _timing.Every(1, () => throw new DestroyedObjectException("Card"));
        _timing.After(1, () => throw new FormatException());

        RunSeconds(3);

        Assert.Single(LogLines, "\"Card\" has been destroyed.");
        Assert.IsType<FormatException>(Assert.Single(TakeReportedExceptions()));
    }

    [Theory]
    [InlineData(0.5f, null, false, true, "c@0.9 d@2.9")]
    [InlineData(0.5f, null, true, false, "a@0.0 d@2.4")]
    [InlineData(1f, 1f, true, true, "a@0.0 c@1.0 d@2.4")]
    [InlineData(-1f, null, false, true, "a@0.0 b@0.2 c@0.4 d@2.4")]
    [InlineData(0f, null, true, false, "a@0.0 b@0.2 c@0.4 d@2.4")]
    public void A_burst_is_debounced(float wait, float? maxWait, bool leading, bool trailing, string expected)
    {
        var debounce = _timing.Debounce<string>(Note, wait, maxWait, leading, trailing);

        // The calls come at 0.0, 0.2, 0.4 and 2.4. A wait of 0.5 after c gives 0.9; a maximum wait
        // of 1 counts from a and gives 1.0, where the wait alone would give 1.4. With a wait of
        // zero or less, each call goes straight through, whatever the two flags say.
        foreach (var (name, pause) in new[] { ("a", 0.2f), ("b", 0.2f), ("c", 2), ("d", 2) })
        {
            debounce.Call(name);
            RunSeconds(pause);
        }

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_debounced_call_can_be_flushed_or_dropped()
    {
        var debounce = _timing.Debounce<string, int>((name, number) => Note(name + number), 1);

        debounce.Call("flushed", 1);
        debounce.Flush();
        debounce.Call("dropped", 2);
        debounce.Abort();
        RunSeconds(3);

        Assert.Equal(["flushed1@0.0"], _calls);
    }

    [Fact]
    public void The_cache_loads_a_key_once_for_all_who_ask()
    {
        var loads = new List<Action<string?>>();
        // The loader just stores its completion callback, so the test decides when a load ends.
        var cache = new Cache<int, string?>((_, done) => loads.Add(done));

        cache.Get(1, _ => _calls.Add("first"));
        // This asker asks again from inside its own callback, and must be answered without a
        // second load. The loaded null counts as a value.
        cache.Get(1, _ => cache.Get(1, _ => _calls.Add("nested")));
        Assert.True(cache.IsPending);
        Assert.Single(loads)(null);
        Assert.False(cache.IsPending);
        cache.Clear();
        cache.Get(1, _ => _calls.Add("after clearing"));

        Assert.Equal(["first", "nested"], _calls);
        Assert.Equal(2, loads.Count);
    }

    [Fact]
    public void The_beat_ignores_the_time_scale_and_ends_with_its_object()
    {
        var beat = new EngineBeatFactory().BuildBeat();
        beat.BeatSignal.AddListener(() => Note("beat"));
        RunSeconds(0.5f);
        Clock.Scale = 5;

        beat.Begin();
        RunSeconds(2.5f);
        // Begun at 0.5, the beat falls at 1.5 and 2.5; removal at 3.0 comes before the third and
        // takes its scene object out of the world.
        beat.Remove();
        RunSeconds(2);

        Assert.Equal(["beat@1.5", "beat@2.5"], _calls);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_countdown_asks_for_a_refill_when_it_runs_out_and_every_ten_seconds_after()
    {
        var countdown = new CountdownHelper();
        countdown.Init();
        Assert.False(countdown.TickAndCheckForRefill());

        countdown.Fill(5);
        foreach (var pause in new[] { 2.4f, 2.8f, 0, 9, 1, 0 })
        {
            RunSeconds(pause);
            // The tick is evaluated before the two numbers, so they show the state after it. At
            // 5.2 seconds the countdown of 5 has run out and asks once; the total drops to 0 on
            // the next tick, and the next request comes when 9 and 1 have made ten seconds.
            _calls.Add($"{countdown.TickAndCheckForRefill()} {countdown.SecondsLeft}/{countdown.SecondsTotal}");
        }

        Assert.Equal(["False 3/5", "True 0/5", "False 0/0", "False 0/0", "True 0/0", "False 0/0"], _calls);
    }

    private void Note(string name) => _calls.Add(FormattableString.Invariant($"{name}@{Clock.UnscaledTime:0.0}"));
}
