/*
 * Tests things that move over time: canvas group transitions, guarded widget animations, camera
 * moves, animation players and pooled particle decor. Most of them hand out an IQueueable step
 * that does its work once Play is called and reports completion through a callback. AssertTakes
 * plays such a step and checks when it completes, while Pose captures the widget's look for
 * comparison before and after. Time passes only through RunFrames and RunSeconds, so the order of
 * those calls is part of each test.
 */
using System;
using System.Numerics;
using Engine;
using Lumo.Animation;
using Lumo.CameraHelper;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI.Animation;

namespace UnitTests.LumoTests;

public sealed class MotionTests : UiTest
{
    private readonly CanvasGroup _group;

    public MotionTests() => _group = Root.AddChild(new SceneObject("Widget")).Add<CanvasGroup>();

    private (float, Vector3, Vector3, Quaternion) Pose =>
        (_group.Alpha, _group.Transform.LocalPosition, _group.Transform.LocalScale, _group.Transform.LocalRotation);

    [Fact]
    public void TransitionsWaitToBePlayedAndComeBackToTheShownPose()
    {
        var shown = Pose;
        (IQueueable In, IQueueable Out)[] transitions =
        [
            (CanvasGroupTransitions.Fade.In(_group, 0.5f), CanvasGroupTransitions.Fade.Out(_group, 0.5f)),
            (CanvasGroupTransitions.Pop.In(_group, 0.5f), CanvasGroupTransitions.Pop.Out(_group, 0.5f)),
            (CanvasGroupTransitions.Flip.In(_group, 0.5f), CanvasGroupTransitions.Flip.Out(_group, 0.5f)),
            (CanvasGroupTransitions.HorizontalFlip.In(_group, 0.5f), CanvasGroupTransitions.HorizontalFlip.Out(_group, 0.5f)),
        ];
        foreach (var (stepIn, stepOut) in transitions)
        {
            // Each step has been created by now but none of this pair has been played, so the pose
            // must still be untouched.
            RunFrames();
            Assert.Equal(shown, Pose);
            // Out is played before In, because the widget starts out shown and has to return to
            // that same pose.
            AssertTakes(0.5f, stepOut);
            Assert.NotEqual(shown, Pose);
            AssertTakes(0.5f, stepIn);
        }

        CanvasGroupTransitions.Move.In(_group, -Vector3.UnitY, 0.5f).Play();
        // No frame has run yet: Play itself puts the widget at its starting point, one screen
        // height of 1440 below.
        Assert.Equal(new Vector3(0, -1440, 0), _group.Transform.LocalPosition);
        RunSeconds(0.6f);
        Assert.Equal(shown, Pose);
    }

    [Theory]
    [InlineData(typeof(Fade))]
    [InlineData(typeof(Pop))]
    public void TheLastWishOfAWidgetsAnimationWins(Type kind)
    {
        // Has to be read before the animation is created, since creating it already hides the
        // widget.
        var shown = Pose;
        var animation = ((IAnimation)Activator.CreateInstance(kind, _group)!).Guarded();
        Assert.False(_group.Owner.IsActive);

        animation.In(immediate: true);
        animation.Out(1f);
        RunSeconds(0.1f);
        animation.In();
        RunSeconds(0.4f);
        // The first In has finished by now. Asking again must not restart it, so the pose is
        // checked at once, before a frame runs.
        animation.In();
        Assert.Equal(shown, Pose);
        // Runs past the end of the one-second Out that was overruled, which must no longer hide
        // the widget.
        RunSeconds(1);
        Assert.Equal((shown, true), (Pose, _group.Owner.IsActive));

        animation.Out();
        // The object stays active while it animates out and is switched off only at the end.
        Assert.True(_group.Owner.IsActive);
        RunSeconds(0.4f);
        Assert.False(_group.Owner.IsActive);
    }

    [Fact]
    public void ANewCameraMoveStopsTheRunningOneAndFinishesItsStep()
    {
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();
        var views = new SceneObject("Views");
        var desk = views.AddChild(new SceneObject("Desk")).Add(new Camera { FieldOfView = 30 });
        views.AddChild(new SceneObject("Packs", new Camera { FieldOfView = 50, Depth = 2 })).Transform.Position = new(100, 0, 0);
        var cameraMan = views.Add(new CameraManInitializer { InitialCamera = desk }).CameraMan;
        Assert.Equal(("Desk", 30, false), (cameraMan.CurrentCamera, main.FieldOfView, desk.Owner.IsActive));

        cameraMan.FadeTo("Desk", 1).Play(() => Trace.Add("there already"));
        cameraMan.FadeTo("Packs", 1).Play(() => Trace.Add("stopped"));
        RunSeconds(0.5f);
        var halfway = main.Transform.Position;
        // Creating the new move is enough to stop the running one and complete its step. The new
        // move does not start until it is played, so the camera stays halfway for the next second.
        var onwards = cameraMan.FadeTo("Packs", 1);
        AssertTrace("there already", "stopped");
        RunSeconds(1);
        Assert.Equal(halfway, main.Transform.Position);

        AssertTakes(1, onwards);
        Assert.Equal((100, 50, 2), (main.Transform.Position.X, main.FieldOfView, main.Depth));
        // The stopped move must not report its completion a second time.
        Assert.Empty(Trace);
    }

    [Fact]
    public void PlayersGoInTogetherAndCanDoSoAgain()
    {
        var ui = new SimpleAnimationPlayersMapping { Players = [Player(timeout: 0), Player(timeout: 0.5f)] };
        var players = new SceneObject("Players", ui).Add<SimpleAnimationPlayers>();
        // The players start together, and the second waits 0.5 s before its 0.5 s clip, so the
        // whole takes 1 s. Going out has no such wait and lasts the 0.2 s of the clip.
        AssertTakes(1, players.BuildIn());
        AssertTakes(0.2f, players.BuildOut());
        AssertTakes(1, players.BuildIn());

        static SimpleAnimationPlayerMapping Player(float timeout)
        {
            var animator = new Animator(
                ("Idle", new AnimationClip()), ("In", new AnimationClip(0.5f)), ("Out", new AnimationClip(0.2f)));
            return new SceneObject("Player", animator)
                .Add(new SimpleAnimationPlayerMapping { Animator = animator, InAnimation = new(timeout) });
        }
    }

    [Fact]
    public void APooledDecorGoesHomeHiddenAndUnscaled()
    {
        var pool = new Pool<Decor>(BuildDecor, decor => Trace.Add("cleaned"));
        var (first, second, third) = (pool.Acquire(), pool.Acquire(), pool.Acquire());
        second.Rt.SetParent(_group.Transform);
        second.ScaleParticlesStartSize(2);
        // Scaling starts from the original size each time: 10 to 30 becomes 5 to 15 here, whereas
        // scaling the doubled size would give 10 to 30 again.
        second.ScaleParticlesStartSize(0.5f);
        // There are only two emitters, so -1 and 2 are ignored and just the second one bursts.
        second.BuildInWithIndexes([-1, 1, 2]).Play();
        Assert.Equal((0, 5), (second.Particles[0].ParticleCount, second.Particles[1].ParticleCount));
        Assert.Equal(new FloatRange(5, 15), second.Particles[1].StartSize);

        // The second object is released twice, and the repeat must have no effect. Otherwise the
        // pool could hand it out and still count it as idle.
        Array.ForEach([first, second, second], pool.Release);
        Assert.Equal((Root.Transform, false), (second.Rt.Parent, second.Go.IsActive));
        Assert.Equal((new FloatRange(10, 30), 0), (second.Particles[1].StartSize, second.Particles[1].ParticleCount));
        Assert.Same(second, pool.Acquire());
        pool.ShrinkToMinimum();
        // Only the first object is still idle when the pool shrinks, so one is cleaned.
        AssertTrace("cleaned");
        Assert.Equal([third, second], pool.AcquiredObjects);

        Decor BuildDecor()
        {
            var decor = new SceneObject("Decor").Add<Decor>();
            decor.Particles = Array.ConvertAll([1, 5], burst =>
                decor.Go.Add(new ParticleEmitter { Burst = burst, StartSize = new(10, 30) }));
            decor.SetOriginalParent(Root);
            return decor;
        }
    }

    /// <summary>
    /// Checks 0.1 s before and 0.1 s after the expected time, so a step of 0.5 s must be unfinished
    /// at 0.4 and have completed exactly once by 0.6. Steps need to last longer than 0.1 s.
    /// </summary>
    private static void AssertTakes(float seconds, IQueueable step)
    {
        var completions = 0;
        step.Play(() => completions++);
        RunSeconds(seconds - 0.1f);
        Assert.Equal(0, completions);
        RunSeconds(0.2f);
        Assert.Equal(1, completions);
    }
}
