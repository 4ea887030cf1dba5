/*
 * Tests leaving a scene, muting the pause signal and limiting an action in time. The class is
 * itself the suspender that the loader gets, so its Delay and Finish write "block" and "unblock"
 * into _events among the other events, and their order can be compared.
 */
using System.Collections.Generic;
using Engine;
using Engine.Injection;
using Lumo.Suspending;
using Services;
using Utils;

namespace UnitTests.ShellTests;

public sealed class LifecycleTests : EngineTest, ISuspender
{
    private readonly List<string> _events = [];
    private readonly EngineLevelLoader _loader;

    public LifecycleTests()
    {
        SceneLoader.Add("Signin", () => new SceneObject());
        var binder = new InjectionBinder();
        binder.BindValue<ISuspender>(this);
        _loader = binder.Create<EngineLevelLoader>();
    }

    bool ISuspender.IsSilent => false;
    bool ISuspender.IsBlocked => false;

    [Fact]
    public void A_loader_leaves_once_and_blocks_input_until_the_first_scene_asked_for_is_there()
    {
        _loader.LeaveLevel.AddListener(() => _events.Add("leave"));
        Tweens.After(0.05f, () => _events.Add("tween"));

        // The second load is turned down with a log line. The tween due after 0.05 seconds never
        // fires, as it is missing from the events.
        _loader.LoadSignin();
        _loader.LoadDashboard();
        RunSeconds(1);

        Assert.Equal(["leave", "block", "unblock in Signin"], _events);
        Assert.Single(LogLines, line => line.Contains("more than once"));
    }

    [Fact]
    public void A_pauser_mutes_the_signals_until_it_leaves_or_the_scene_changes()
    {
        var signals = ApplicationSignals.Instance;
        var pauses = 0;
        signals.PauseSignal.AddListener(() => pauses++);
        int PausesAfterMinimising()
        {
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
            return pauses;
        }

        // Two calls with one key need just one ActivateFor, so calls are not counted.
        signals.DeactivateFor("video");
        signals.DeactivateFor("video");
        Assert.Equal(0, PausesAfterMinimising());
        signals.ActivateFor("video");
        Assert.Equal(1, PausesAfterMinimising());

        signals.DeactivateFor("forgotten");
        _loader.LoadSignin();
        RunFrames(2);
        Assert.Equal(2, PausesAfterMinimising());
    }

    [Fact]
    public void A_guard_lets_an_action_through_once_per_timeout_and_not_at_first()
    {
        // Calls come at seconds 0 to 6. Second 2 is too early, as exactly the timeout is not
        // enough, so 3 passes; 5 is again just 2 later, so 6 is next. Steps of 1/16 add up to
        // whole seconds without rounding.
        var guard = new TimingGuard(() => _events.Add($"{Clock.Time:0}"), timeout: 2);
        for (var second = 0; second <= 6; second++)
        {
            guard.Dispatch();
            for (var step = 0; step < 16; step++)
            {
                GameLoop.Step(1f / 16);
            }
        }

        Assert.Equal(["3", "6"], _events);
    }

    void ISuspender.Delay(object delayer, bool silentMode) => _events.Add("block");

    void ISuspender.Finish(object delayer) => _events.Add($"unblock in {SceneLoader.Current}");
}
