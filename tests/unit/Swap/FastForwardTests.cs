/*
 * Checks how FastForwarderView drives Clock.Scale between 1 and 5. The constructor puts the
 * mapping and the renderer on one node, which share a single ScreenEffect with it, and adds the
 * view last. The tests then vary how long Play runs before Stop.
 */
using Engine;
using FastForward.PostProcessing;
using FastForward.Views;
using UnitTests.LumoTests;

namespace UnitTests.SwapTests;

public sealed class FastForwardTests : UiTest
{
    private readonly FastForwarderView _clock;

    public FastForwardTests()
    {
        var effect = new ScreenEffect();
        var mapping = new FastForwarderMapping();
        var node = Root.AddChild(new SceneObject("FastForwarder", effect));
        mapping.PostProcessVolume = node.Add(new FastForwardRenderer { Effect = effect });
        node.Add(mapping);
        _clock = node.Add<FastForwarderView>();
    }

    public override void Dispose()
    {
        // A test that fails midway can leave the clock at 5, so the scale is put back before the
        // base class cleans up.
        Clock.Scale = 1;
        base.Dispose();
    }

    [Fact]
    public void Holding_runs_the_clock_five_times_as_fast_and_letting_go_brings_it_back()
    {
        _clock.Play();
        RunSeconds(0.5f);
        Assert.Equal(5, Clock.Scale, 0.001f);

        _clock.Stop();
        RunSeconds(1);
        Assert.Equal(1, Clock.Scale, 0.001f);
        Assert.False(_clock.Owner.IsActive);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_leaves_the_clock_at_normal_speed()
    {
        _clock.Play();
        _clock.Stop();
        RunSeconds(1);

        Assert.Equal(1, Clock.Scale, 0.001f);
    }

    [Fact]
    public void A_release_during_the_ramp_up_jumps_to_full_speed_and_ramps_down()
    {
        _clock.Play();
        RunSeconds(0.1f);
        _clock.Stop();
        // Checked before another frame runs: Stop itself lifts the scale to 5.
        Assert.Equal(5, Clock.Scale, 0.001f);
        RunFrames();
        // One frame later the scale is still above 1, so it ramps down instead of dropping.
        Assert.InRange(Clock.Scale, 1.01f, 5);

        RunSeconds(1);
        Assert.Equal(1, Clock.Scale, 0.001f);
    }
}
