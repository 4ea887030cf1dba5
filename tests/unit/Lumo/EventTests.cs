/*
 * Tests the order and the lifetime of callbacks in Lumo's signals, dispatchers, emitters, hooks
 * and latches, and what its logger writes. Callbacks append to one shared list, so a missing,
 * repeated or misplaced call shows when the list is compared. The logger test reads the lines that
 * the base class collects instead.
 */
using System;
using Lumo.Collections;
using Lumo.Events;
using Lumo.Hooks;
using Lumo.Logging;
using Lumo.Signals;
using Lumo.Types;

namespace UnitTests.LumoTests;

public sealed class EventTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_listener_set_hears_only_while_it_is_active()
    {
        var signal = new Signal<string>();
        var topics = new Dispatcher<int, string>();
        // The same handler is registered twice for one signal, yet each text is heard once.
        // Nothing is heard until AddAll.
        var listeners = new Listeners().Register(signal, _heard.Add).Register(signal, _heard.Add);
        void Say(string text)
        {
            signal.Dispatch(text);
            topics.Dispatch(1, text.ToUpperInvariant());
        }

        Say("before");
        // The set is active by now, so a registration made here takes effect at once, without
        // another AddAll.
        listeners.AddAll().Register(topics, 1, _heard.Add);
        Say("on");
        listeners.RemoveAll();
        Say("off");
        listeners.AddAll();
        Say("again");
        // Clear forgets the registrations, where RemoveAll only suspends them, so the AddAll after
        // it has nothing to bring back.
        listeners.Clear();
        listeners.AddAll();
        Say("cleared");

        Assert.Equal(["on", "ON", "again", "AGAIN"], _heard);
        Assert.Throws<ArgumentNullException>("signal", () => listeners.Register((Signal)null!, null!));
    }

    [Fact]
    public void A_topic_skips_subscribers_removed_midway_and_defers_those_added()
    {
        var emitter = new Emitter<string>();
        void Removed() => _heard.Add("removed");
        void Added() => _heard.Add("added");
        // Changes the topic's subscribers while they are being called. Removed is skipped in that
        // same dispatch, and Added waits for the next, where it is heard once although this
        // callback subscribes it again.
        emitter.AddSubscriber("topic", () =>
        {
            emitter.RemoveSubscriber("topic", Removed);
            emitter.AddSubscriber("topic", Added);
        });
        emitter.AddSubscriber("topic", Removed);

        emitter.Dispatch("topic");
        Assert.Empty(_heard);
        emitter.Dispatch("topic");
        Assert.Equal(["added"], _heard);
    }

    [Fact]
    public void A_hook_waits_for_each_step_and_keeps_only_the_last()
    {
        var hook = new Hook();
        Action proceed = null!;
        hook.Add(done =>
        {
            _heard.Add("last");
            done();
        });
        // Holds on to its continuation instead of calling it, so the first run stops here until
        // the test proceeds.
        hook.Prepend(done => proceed = done);

        hook.Run(() => _heard.Add("finished"));
        Assert.Empty(_heard);
        proceed();
        // Nobody calls proceed this time, yet the run finishes: the prepended step was used up by
        // the first run, and only the last step is left.
        hook.Run(() => _heard.Add("again"));

        Assert.Equal(["last", "finished", "last", "again"], _heard);
    }

    [Fact]
    public void A_latch_calls_back_once()
    {
        var latch = new CountdownLatch(2, () => _heard.Add("open"));

        // The second signal, at index 1, opens the latch. The two that follow must not open it
        // again.
        4.Times(index =>
        {
            _heard.Add($"{index}");
            latch.Signal();
        });

        Assert.Equal(["0", "1", "open", "2", "3"], _heard);
    }

    [Fact]
    public void A_logger_builds_nothing_below_the_level()
    {
        var logger = new Logger("Reader");
        Logger.LogLevel = Level.WARN;

        // Would throw if the message were built, so it shows that the level is checked before the
        // function is called.
        logger.Log(() => throw new InvalidOperationException());
        logger.Warn("a", null, 5);
        logger.Error(() => "lazy");

        // Each value passed separately is followed by a space, the last one too, and null is
        // written out. A message from a function has no space added.
        Assert.Equal(["[Reader] a null 5 ", "[Reader] lazy"], LogLines);
    }
}
