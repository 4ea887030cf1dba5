/*
 * Runs the controllers that greet, poll and reload on simulated time and checks when they act.
 * RunSeconds moves the clock, Reply plays the server, and AssertTrace compares what was called
 * since the last check and then empties the trace. The times stand just before and after a limit,
 * so changing a controller's interval means changing them too.
 */
using Controllers;
using Engine;
using Lumo.Timing;
using Utils;

namespace UnitTests.CollectionTests;

public sealed class ConnectionTests : CollectionTest
{
    public ConnectionTests() => Binder.BindSingleton<IShowInterstitialController, ShowInterstitialController>();

    [Fact]
    public void A_silent_server_is_greeted_three_times_and_then_the_dashboard_is_reloaded()
    {
        Binder.Create<ConnectController>().Startup();
        // Three greetings fit into 29 seconds, and the wait after the third runs out before second
        // 31.
        RunSeconds(29);
        AssertTrace("init {}", "init {}", "init {}");
        Assert.Empty(ShownTexts);

        RunSeconds(2);
        Assert.Equal(["connect.no_connection.error_text"], ShownTexts);
        Tap("Ok");
        RunSeconds(1);
        AssertTrace("OnDisconnect");
    }

    [Fact]
    public void Only_the_first_of_a_slow_servers_answers_leads_to_the_desk()
    {
        Binder.Create<ConnectController>().Startup();
        // Eleven seconds are enough for a second greeting, so two answers can come for one start.
        RunSeconds(11);

        Reply("init");
        RunSeconds(1);
        Reply("init");
        // Long enough to show that the first answer also stopped further greetings.
        RunSeconds(30);

        AssertTrace("init {}", "init {}", "RootAndTo Main");
    }

    [Theory]
    [InlineData("connect_guest", "To StartConnect")]
    [InlineData("fireworks", "RootAndTo Main")]
    public void An_invitation_to_connect_takes_the_place_of_the_desk(string interstitial, string route)
    {
        Binder.Create<ConnectController>();

        Reply("init");
        // Comes after the answer to init but before the second that leads to the desk has run. A
        // type that is not an invitation, such as "fireworks", leaves the route alone.
        Reply("show_interstitial", $"{{'type': '{interstitial}'}}");
        RunSeconds(1);

        AssertTrace(route);
    }

    [Theory]
    [InlineData("daily_packs_status", "{'new_packs_in_sec': 5}")]
    [InlineData("poll_interval", "{}")]
    [InlineData("init", "{}")]
    public void No_timer_outlives_the_scene(string action, string reply)
    {
        Binder.Create<DailyPacksController>();
        Binder.Create<PollController>();
        Binder.Create<ConnectController>().Startup();
        Reply(action, reply);

        // Each case has set a different timer going by now: the packs' countdown, the poll or the
        // delayed step to the desk. The greeting's own timer runs in the first two as well.
        LeaveLevel.Dispatch();
        RunSeconds(40);

        AssertTrace("init {}");
        Assert.Empty(ShownTexts);
    }

    [Fact]
    public void A_poll_goes_out_after_whole_seconds_of_silence_once_the_server_has_named_them()
    {
        Binder.Create<PollController>();
        Reply("ready");
        // No interval has been named yet, so even long silence brings no poll.
        RunSeconds(6);
        Reply("poll_interval", "{'millis': 2900}");
        RunSeconds(1.5f);
        Reply("own_user_info");
        // 2900 ms count as 2 whole seconds, and the reply at 1.5 s starts them anew. After 1.9 s
        // nothing is due; 0.2 s later, at 2.1 s, the poll is out, though 2.9 s have not passed.
        RunSeconds(1.9f);
        AssertTrace();

        RunSeconds(0.2f);
        AssertTrace("poll {}");
        // The poll got no answer, and without one no second poll follows.
        RunSeconds(6);
        AssertTrace();
    }

    [Theory]
    [InlineData(true, 119, false)]
    [InlineData(true, 121, true)]
    [InlineData(false, 121, false)]
    public void A_long_pause_reloads_a_dashboard_that_was_ready(bool isReady, float seconds, bool reloads)
    {
        Binder.BindValue<IApplicationSignals>(ApplicationSignals.Instance);
        Binder.BindSingleton<ITimeService, EngineTimeService>();
        // Created directly, so this is the real controller and not the spy bound for its
        // interface.
        Binder.Create<DisconnectController>();
        RunSeconds(2);
        // In the false case some other action arrives, which must not count as ready.
        Reply(isReady ? "ready" : "poll");

        GameLoop.SetPaused(true);
        // The limit lies between 119 and 121 seconds of pause.
        GameLoop.Step(seconds);
        GameLoop.SetPaused(false);

        AssertTrace(reloads ? ["LoadDashboard"] : []);
    }
}
