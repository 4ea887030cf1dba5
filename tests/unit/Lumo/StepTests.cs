/*
 * Plays queue steps frame by frame and checks when they act and when they report being done. Play
 * starts a step with a callback that notes "done", Noting makes a step that notes its own name,
 * and both go through Note, which adds the frame number. The expected lists therefore fix order,
 * timing and the number of completions at once. Steps advance only while RunFrames turns the
 * clock, at 60 frames to the second.
 */
using System.Collections.Generic;
using Engine;
using Lumo.Queues;
using Lumo.Signals;

namespace UnitTests.LumoTests;

public sealed class StepTests : EngineTest
{
    private readonly List<string> _events = [];
    /// <summary>
    /// Frames are counted from this reading, so the expected numbers do not depend on where the
    /// clock stood before.
    /// </summary>
    private readonly int _firstFrame = Clock.Frame;

    [Fact]
    public void Steps_compose_in_order_and_side_by_side_and_can_be_replayed()
    {
        // The empty Parallel must complete at once or the script would hang there. Timeout(0)
        // still costs a frame, giving zero@1; Timeout(1) takes 60 frames and Yielding one more,
        // giving 61.
        var script = Q.Script(
            Noting("start"),
            Q.Parallel(),
            Q.Base(true),
            Q.Parallel(Q.Timeout(1), Q.Script(Q.Timeout(0), Noting("zero")), Q.Task(done => done())),
            Q.Yielding());

        Play(script);
        // The script is already waiting inside its Parallel here, yet the added step runs in this
        // pass and again in the replay, 100 frames later.
        script.Add(Q.Lazy(() => Noting("appended")));
        RunFrames(100);
        Play(script);
        RunFrames(100);

        Assert.Equal(
            ["start@0", "zero@1", "appended@61", "done@61", "start@100", "zero@101", "appended@161", "done@161"], _events);
    }

    [Theory]
    [InlineData("nothing", 60, 1f)]
    [InlineData("complete", 30, 1f)]
    [InlineData("abort", 30, 0.5f)]
    public void A_tween_step_stands_still_until_played_and_completes_once(string halfWay, int frames, float endValue)
    {
        var value = 0f;
        var tween = Tweens.Between(0, 1, 1, next => value = next);
        tween.Ease = Ease.Linear;
        var step = Q.Tween(tween);
        // Completing a step that has not been played does nothing: the value stays 0 and no later
        // "done" is lost.
        step.Complete();
        RunFrames(100);
        Assert.Equal(0, value);

        Play(step);
        RunFrames(30);
        (halfWay switch { "complete" => step.Complete, "abort" => step.Abort, _ => (System.Action?)null })?.Invoke();
        RunFrames(100);
        // The step is over by now, so this must not call back again. Played at frame 100, it gives
        // done@160 when left alone and done@130 when completed or aborted halfway; an abort keeps
        // the value at 0.5.
        step.Abort();

        Assert.Equal([$"done@{100 + frames}"], _events);
        Assert.Equal(endValue, value, 0.001f);
    }

    [Theory]
    [InlineData("cross-fade")]
    [InlineData("director")]
    [InlineData("animation")]
    public void An_animation_step_ends_with_its_clip_or_with_its_object(string kind)
    {
        var node = new SceneObject();
        IQueueable step = kind switch
        {
            "cross-fade" => new AnimatorCrossFade(
                node.Add(new Animator(("Idle", new AnimationClip()), ("In", new AnimationClip(0.99f)))),
                "In", 0, resetAnimation: true),
            "director" => new DirectorPlayer(node.Add(new Timeline(new AnimationClip(0.99f)))),
            _ => Q.Animation(node.Add(new Timeline(new AnimationClip(0.99f)))),
        };

        Play(step);
        RunFrames(100);
        Play(step);
        // Destroying the object two lines into the second run ends the step at frame 102 instead
        // of 161, so whoever waits for it is not left hanging.
        node.Destroy();
        RunFrames(100);

        Assert.Equal(["done@61", "done@102"], _events);
    }

    [Fact]
    public void A_signal_step_completes_on_the_next_dispatch_only()
    {
        var signal = new Signal<int, string>();
        var step = new AwaitSignal(signal);
        signal.Dispatch(0, "early");

        Play(step);
        // Both plays wait for the same dispatch and both are called back by it. The early dispatch
        // came before either and does not count, and the one after finds nobody waiting.
        Play(step);
        RunFrames();
        signal.Dispatch(1, "");
        signal.Dispatch(2, "");

        Assert.Equal(["done@1", "done@1"], _events);
    }

    [Fact]
    public void A_frame_queue_does_its_boost_at_once_and_the_rest_one_a_frame()
    {
        List<string> items = ["a", "b", "c", "d"];
        // The items are copied here, so "late" is not handled. With a boost of 2, a and b run in
        // the frame of Play, then c and d one frame apart; a second Play finds the queue used up
        // and is done at once.
        var queue = new FrameQueue<string>(items, 2, (item, index) => Note(item + index));
        items.Add("late");

        Play(queue);
        RunFrames(5);
        Play(queue);

        Assert.Equal(["a0@0", "b1@0", "c2@1", "d3@2", "done@2", "done@5"], _events);
    }

    // The scene's objects go with it, so a step that comes after a wait must not reach them.
    [Fact]
    public void Waiting_steps_of_a_scene_end_with_it_and_those_of_the_next_scene_go_on()
    {
        SceneLoader.Add("Steps", () => new SceneObject("Stage"));
        List<string> items = ["a", "b", "c"];
        IQueueable[] waits =
        [
            Q.Timeout(0.5f), Q.Yielding(), new FrameQueue<string>(items, (item, _) => Note(item)),
            Q.Animation(new SceneObject("Keeper") { SurvivesSceneLoads = true }.Add(new Timeline(new AnimationClip(0.5f)))),
        ];
        foreach (var wait in waits)
        {
            Q.Script(wait, Noting("late")).Play();
        }

        SceneLoader.Load("Steps");
        RunFrames();
        Q.Script(Q.Timeout(0.5f), Noting("next scene")).Play();
        RunFrames(100);

        Assert.Equal(["next scene@31"], _events);
    }

    private void Play(IQueueable step) => step.Play(() => Note("done"));

    private Delegation Noting(string name) => Q.Delegation(() => Note(name));

    private void Note(string name) => _events.Add($"{name}@{Clock.Frame - _firstFrame}");
}
