/*
 * Pins down the order in which the engine runs a frame, wakes and destroys objects, resumes
 * routines and loads scenes, and how transforms keep their pose when parents change. The lifecycle
 * tests share one pattern: Probe components and Note routines append to _calls, RunFrames steps
 * the engine, and the whole list is compared, so a missing, extra or misplaced call fails. Setup
 * adds entries too, so some tests clear the list before the part they check. The transform tests
 * run no frames and compare sizes, corners or matrices directly.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public sealed class SceneTreeTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = new SceneObject("a").Add(new Probe(_calls));
        // A disabled probe gets no enabled, start, update or disabled call, which leaves its
        // destruction as its one entry in the frame.
        var doomed = new SceneObject("doomed", new Probe(_calls) { Enabled = false });
        probe.StartRoutine(Note("end of frame", Wait.EndOfFrame));
        probe.StartRoutine(Note("routine", null));
        Tweens.After(0, () => _calls.Add("tween"));
        GameLoop.Post(() => _calls.Add("posted"));
        doomed.Destroy();
        // The second call must add nothing: the expected list holds a single destroyed entry.
        doomed.Destroy();
        _calls.Clear();

        RunFrames();

        Assert.Equal(["posted", "a start", "a update", "routine", "tween", "a late", "doomed destroyed", "end of frame"], _calls);
    }

    [Fact]
    public void A_template_wakes_only_when_complete_and_a_nested_copy_wakes_with_it()
    {
        var inner = new Template("inner", () => new SceneObject("x", new Probe(_calls)));
        var outer = new Template("outer", () =>
        {
            // Both templates build objects called x, yet the entries read inner(Clone) and
            // outer(Clone), so the copies are renamed before their hooks run.
            var root = new SceneObject("x", new Probe(_calls));
            inner.Copy(root.Transform);
            root.AddChild(new SceneObject("hidden", new Probe(_calls)) { IsActive = false });
            _calls.Add("built");
            return root;
        });

        outer.Copy();

        // Nothing wakes while the factory runs, so built comes first. Creation then goes through
        // children before their parent, and enabling follows as a second pass that skips the
        // inactive object.
        Assert.Equal(
            ["built", "inner(Clone) created", "hidden created", "outer(Clone) created", "inner(Clone) enabled", "outer(Clone) enabled"],
            _calls);
    }

    [Fact]
    public void Switching_off_an_ancestor_stops_updates_and_ends_routines()
    {
        var parent = new SceneObject("parent");
        var probe = parent.AddChild(new SceneObject("child")).Add(new Probe(_calls));
        probe.StartRoutine(Note("resumed", null));
        _calls.Clear();

        parent.IsActive = false;
        RunFrames();
        // A search of the world passes over objects under an inactive ancestor, while a search
        // from the parent's own transform still finds them.
        Assert.Null(World.Find("child"));
        Assert.NotNull(parent.Transform.Find("child"));
        parent.IsActive = true;
        RunFrames();

        // No entry says resumed: the routine ended when the parent was switched off and does not
        // come back with it. Start appears only now because no frame had run while the child was
        // active.
        Assert.Equal(["child disabled", "child enabled", "child start", "child update", "child late"], _calls);
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_frame_ends_and_then_refuses_use()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild(new SceneObject("child"));

        parent.Destroy();
        // Destroying the parent takes the child with it, but both stay usable until the frame has
        // run.
        Assert.True(child.Exists());
        RunFrames();

        Assert.False(child.Exists());
        Assert.Throws<DestroyedObjectException>(() => child.Transform.Position);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        // This probe writes to a list of its own, so _calls holds only what the routine notes.
        var probe = new SceneObject("a").Add(new Probe([]));
        probe.StartRoutine(Fail());
        probe.StartRoutine(Note("a second later", Wait.Seconds(1)));

        // One second is 60 frames here: after 59 the routine still waits, and the next frame
        // resumes it.
        RunFrames(59);
        Assert.Empty(_calls);
        RunFrames();

        Assert.Equal(["a second later"], _calls);
        // Taking the exception shows that it was reported once instead of escaping from RunFrames.
        Assert.IsType<TimeoutException>(Assert.Single(TakeReportedExceptions()));

        static IEnumerator Fail()
        {
            yield return null;
            throw new TimeoutException();
        }
    }

    [Fact]
    public void Reloading_a_scene_ends_the_old_one_first_and_spares_marked_objects()
    {
        SceneLoader.Add("Test", () => new SceneObject("x", new Probe(_calls) { Enabled = false }));
        var keeper = new SceneObject("keeper") { SurvivesSceneLoads = true }.Add(new Probe([]));
        SceneLoader.Load("Test");
        RunFrames();

        // The routine waits on the load itself, so loaded comes after the new scene's creation.
        // Its owner has to survive the load, or the routine would end with the old scene.
        keeper.StartRoutine(Note("loaded", SceneLoader.Load("Test")));
        RunFrames();

        Assert.Equal(["Test created", "Test destroyed", "Test created", "loaded"], _calls);
    }

    // After each frame: whether the host may begin the next one at once. Work handed on to the next frame (a routine's next
    // turn, a scene to load) says so; a routine yielding frames or waiting for time does not, nor does a paused frame,
    // and what was asked is not kept past the frame that takes it in.
    [Fact]
    public void Work_that_waits_only_for_the_next_frame_lets_it_begin_at_once_and_a_paced_routine_does_not()
    {
        SceneLoader.Add("Test", () => new SceneObject("x"));
        var keeper = new SceneObject("keeper") { SurvivesSceneLoads = true }.Add(new Probe([]));
        keeper.StartRoutine(Steps());
        List<string> frames = [];
        for (var frame = 0; frame < 9; frame++)
        {
            // Frame 6 is paused just after d asked for another turn. It runs nothing and reports
            // paced, and e follows in frame 7.
            GameLoop.SetPaused(frame == 6);
            RunFrames();
            // A zero timeout only asks whether a wake is pending and does not block. Trim drops
            // the space left when a frame made no calls.
            frames.Add($"{(GameLoop.WaitUnlessWoken(TimeSpan.Zero) ? "at once" : "paced")} {string.Join(" ", _calls)}".Trim());
            _calls.Clear();
        }

        Assert.Equal(
            ["paced a", "at once b", "paced c", "paced", "paced", "at once d", "paced", "at once e", "paced loaded"], frames);

        IEnumerator Steps()
        {
            yield return null;
            _calls.Add("a");
            yield return null;
            _calls.Add("b");
            yield return Wait.NextTurn;
            _calls.Add("c");
            // Started in frame 2, the wait ends in frame 5, so frames 3 and 4 are paced and empty.
            yield return Wait.Seconds(3 * FrameTime);
            _calls.Add("d");
            yield return Wait.NextTurn;
            _calls.Add("e");
            yield return SceneLoader.Load("Test");
            _calls.Add("loaded");
        }
    }

    [Fact]
    public void Rectangles_follow_their_parents_at_once_even_while_inactive()
    {
        var parent = new SceneObject { IsActive = false };
        var child = parent.AddChild(new SceneObject()).Transform;
        // Anchored to the parent's whole area, the child gets its size from the parent less the
        // offsets: 200 - 10 - 30 = 160 wide and 100 - 20 - 40 = 40 high. The parent is sized last
        // to show that the child follows without a frame.
        child.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        child.SetOffsets(new(10, 20), new(-30, -40));

        parent.Transform.Pivot = Vector2.Zero;
        parent.Transform.Size = new(200, 100);

        Assert.Equal(new Vector2(160, 40), child.Size);
        Assert.Equal(new Vector3(10, 20, 0), child.WorldCorners()[0]);
        Assert.Equal(new Vector3(170, 60, 0), child.WorldCorners()[2]);
    }

    [Fact]
    public void Reparenting_back_and_forth_keeps_the_world_pose()
    {
        var (left, right, page) = (new SceneObject().Transform, new SceneObject().Transform, new SceneObject().Transform);
        (left.Position, left.EulerAngles, left.LocalScale, left.Size) = (new(50, -20, 5), new(10, 20, 30), new(2), new(300, 200));
        (right.Position, right.EulerAngles, right.LocalScale) = (new(-400, 0, 0), new(0, 0, 200), new(0.25f));
        page.Place(Vector2.Zero, Vector2.One, new(30, 40), new(600, 800));
        var before = page.WorldCorners();

        for (var i = 0; i < 50; i++)
        {
            page.SetParent(i % 2 == 0 ? left : right);
        }

        // Comparing all four corners catches drift in rotation, scale and size as well as
        // position. The tolerance allows for rounding over 50 moves between parents of very
        // different scale.
        Assert.All([0, 1, 2, 3], corner => Assert.True(Vector3.Distance(before[corner], page.WorldCorners()[corner]) < 0.05f));
    }

    // As a turning page's leaf is in every frame: laid on the spread, the fold moved and turned, and set into the fold again.
    [Fact]
    public void Moved_onto_a_parent_that_turns_and_back_the_world_pose_is_kept_bit_for_bit()
    {
        var (spread, fold, page, photo) = (new SceneObject().Transform, new SceneObject().Transform, new SceneObject().Transform, new SceneObject().Transform);
        (spread.Position, spread.LocalScale) = (new(13.7f, -41.3f, 0), new(1.37f));
        fold.SetParent(spread);
        page.SetParent(spread);
        photo.SetParent(page);
        (page.LocalPosition, photo.LocalPosition) = (new(-353.21f, 127.9f, 0), new(41.3f, -17.9f, 0));
        var (pose, photoPose) = (page.WorldMatrix, photo.WorldMatrix);

        for (var frame = 0; frame < 40; frame++)
        {
            // The page must leave the fold before the fold moves, or it would be carried along and
            // its world pose would change.
            page.SetParent(spread);
            (fold.LocalPosition, fold.LocalEulerAngles) = (new(300 - (7.3f * frame), 11.1f * frame, 0), new(0, 0, 17 + (2.9f * frame)));
            page.SetParent(fold);
            // Exact equality is meant: a tolerance would hide rounding that builds up over the
            // frames. The photo is never reparented itself and shows that children keep their pose
            // too.
            Assert.Equal((pose, photoPose), (page.WorldMatrix, photo.WorldMatrix));
        }
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -90 becomes 270 and 360 becomes 0. The 170 case must
    /// not return as the equal rotation written with 180 on the other two axes.
    /// </summary>
    [Theory]
    [InlineData(170, 0, 0, 170, 0, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(20, -30, 140, 20, 330, 140)]
    public void Euler_angles_read_back_on_their_own_axes(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.True(Vector3.Distance(new(readX, readY, readZ), Angles.Euler(x, y, z).ToEuler()) < 0.01f);

    private IEnumerator Note(string text, object? after)
    {
        // Waits once on whatever is given, null meaning the next frame, so the text marks the
        // moment the wait ended.
        yield return after;
        _calls.Add(text);
    }

    /// <summary>
    /// Name is read when each hook runs, so an entry shows what the object was called at that
    /// moment.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Name} created");
        protected override void OnEnabled() => calls.Add($"{Name} enabled");
        protected override void OnStart() => calls.Add($"{Name} start");
        protected override void OnUpdate() => calls.Add($"{Name} update");
        protected override void OnLateUpdate() => calls.Add($"{Name} late");
        protected override void OnDisabled() => calls.Add($"{Name} disabled");
        protected override void OnDestroyed() => calls.Add($"{Name} destroyed");
    }
}
