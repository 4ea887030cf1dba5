/*
 * Drives the engine's pointer with scripted input and checks which objects are hit, which handlers
 * are called and in what order. Tests lay out objects with Box, feed presses, moves and releases,
 * then compare the shared _events list or the front-to-back names from HitsAt with an exact
 * expectation. Recorder is the probe: put on an object, it writes each pointer callback into that
 * list and keeps the latest position and frame of each kind.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public class PointerTests : InputTest
{
    /// <summary>
    /// Spans 100 to 300 on both axes, and Right spans 500 to 700 across, so x = 150 lies on Left,
    /// 600 on Right and -50 on neither.
    /// </summary>
    private static readonly Rect Left = new(100, 100, 200, 200);
    private static readonly Rect Right = new(500, 100, 200, 200);

    /// <summary>
    /// xUnit builds a new instance for every test and every theory case, so the list starts empty
    /// each time.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void AClickRisesToTheNearestHandlerAndReachesAllOnIt()
    {
        var outer = Box(Root, "outer", new Rect(0, 0, 900, 900), new Recorder(_events));
        var button = Box(outer, "button", Left, new Recorder(_events), new Recorder(_events));
        // The icon has no handler but covers 100 to 200, as child rects are relative to the
        // parent. The press at 150 lands on it and has to rise to the button.
        Box(button, "icon", new Rect(0, 0, 100, 100));

        Press(150, 150);
        // Five units are too few to start a drag, so the release still counts as a click.
        Move(155, 150);
        Release();

        // Enter reaches the outer box as well, while down, up and click stop at the button, where
        // both recorders get them.
        Assert.Equal(
            ["button enter", "button enter", "outer enter", "button down", "button down",
                "button up", "button up", "button click", "button click"],
            _events);
    }

    [Fact]
    public void ADraggedObjectKeepsItsEventsWhenMovedAndTheDropComesBeforeTheEnd()
    {
        var card = Box(Root, "card", Left, new Recorder(_events));
        Box(Root, "pile", Right, new Recorder(_events));
        Press(150, 150);
        // Reparenting in the middle of the press puts the card under another canvas; the later
        // drag, up and end must still go to it.
        card.Transform.SetParent(NewCanvas(sortOrder: 5).Transform);

        // Leaves the card without entering the pile, which separates the card's exit from the
        // pile's enter.
        Move(-50, 150);
        Move(600, 150);
        Release();

        Assert.Equal(
            ["card enter", "card down", "card exit", "card start", "card drag",
                "pile enter", "card drag", "card up", "pile drop", "card end"],
            _events);
    }

    [Theory]
    [InlineData(0)] // the button comes up with the last motion
    [InlineData(1)] // as a mouse does it: in a frame without motion
    public void AFlickEndsWithOneStepOfMotionAndNoDragInTheFrameOfTheRelease(int framesBetweenMotionAndRelease)
    {
        var recorder = new Recorder(_events);
        Box(Root, "card", Left, recorder);
        Press(150, 150);
        for (var x = 180; x <= 270; x += 30)
        {
            InputFeed.Move(new(x, 150));
            RunFrames(x < 270 ? 1 : framesBetweenMotionAndRelease);
        }

        Feed(() => InputFeed.Release(new(270, 150)));

        // The flick steps through 180, 210, 240 and 270. The last 30 units must arrive with the
        // up, in the frame right after the drag at 240, and not as a drag of their own.
        Assert.Equal((240, 270), (recorder.Last["drag"].X, recorder.Last["up"].X));
        Assert.Equal(recorder.Last["drag"].Frame + 1, recorder.Last["up"].Frame);
    }

    [Fact]
    public void GesturesThatFitIntoOneSlowFrameAreAllDelivered()
    {
        Box(Root, "card", Left, new Recorder(_events));
        List<PointerPhase> phases = [];
        // All four inputs are queued before any frame runs. The second release lies 100 units from
        // its press with no move between, so the drag has to be derived from the release alone.
        InputFeed.Press(new(150, 150));
        InputFeed.Release(new(150, 150));
        InputFeed.Press(new(150, 150));
        InputFeed.Release(new(250, 150));

        while (!InputFeed.IsDrained)
        {
            RunFrames();
            phases.Add(Pointer.Phase);
        }

        // The drop goes to the card itself, because 250 is still inside it.
        Assert.Equal("enter down up click down start drag up drop end", string.Join(' ', _events).Replace("card ", ""));
        Assert.Equal([PointerPhase.Began, PointerPhase.Ended, PointerPhase.Began, PointerPhase.Held], phases.Take(4));
    }

    [Fact]
    public void AHandlerThatThrowsOrAnObjectThatDiesDoesNotUpsetThePointer()
    {
        var button = new Button();
        button.Clicked += () => throw new InvalidOperationException();
        // The recorder shares the box with the throwing button, so its click shows that one
        // handler's exception does not keep the event from the others.
        var box = Box(Root, "box", Left, button, new Recorder(_events));
        Click(150, 150);
        Assert.Single(TakeReportedExceptions());
        Assert.Contains("box click", _events);

        Press(150, 150);
        Move(200, 150);
        // The box dies while it is being dragged; the release must still free the pointer without
        // calling the dead object's drag end.
        box.Destroy();
        Move(600, 150);
        Release();

        Assert.False(Pointer.IsDown);
        Assert.DoesNotContain("box end", _events);
    }

    [Fact]
    public void HitsFollowSortOrderThenSiblingOrder()
    {
        var popup = Box(NewCanvas(sortOrder: 10), "popup", Left);
        var first = Box(Root, "first", Left);
        Box(Box(Root, "raised", Left, new Canvas { SortOrder = 5 }), "inside", new Rect(0, 0, 100, 100));
        Box(first, "child", new Rect(0, 0, 100, 100));
        Box(Root, "second", Left);
        Box(NewCanvas(sortOrder: -1), "desk", Left);
        // Canvases go from the highest sort order down, the nested one at 5 counting ahead of its
        // siblings. Within a canvas later siblings come first and a child precedes its parent.
        Assert.Equal(["popup", "inside", "raised", "second", "child", "first", "desk"], HitsAt(150, 150));

        popup.Add(new CanvasGroup { BlocksHits = false });
        // Takes the child out of the hits along with its parent.
        first.IsActive = false;
        Assert.Equal(["inside", "raised", "second", "desk"], HitsAt(150, 150));
    }

    [Fact]
    public void ARotatedClipCutsHits()
    {
        var clip = Box(Root, "clip", new Rect(400, 400, 200, 200), new RectClip());
        var page = Box(clip, "page", new Rect(-200, -200, 600, 600));
        clip.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // Cancels the turn inherited from the clip, so only the clip's shape is rotated and the
        // page still covers both tested points.
        page.Transform.Rotation = Quaternion.Identity;

        // The clip is centred on (500, 500) with half-sides of 100. Turned by 45 degrees it
        // reaches about 141 along the axes, so 130 to the right is inside, while (590, 590) is
        // about 127 out towards a side only 100 away.
        Assert.Contains("page", HitsAt(630, 500));
        Assert.Empty(HitsAt(590, 590));
    }

    [Fact]
    public void HitsAndPointsFollowThePerspective()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var canvas = new SceneObject("Desk", new Canvas { Mode = CanvasMode.Camera, Camera = camera });
        RunFrames();
        var card = Box(canvas, "card", new Rect(1400, 800, 600, 400)).Transform;
        card.LocalEulerAngles = new Vector3(20, 60, 10);
        // Takes a point measured from the card's centre, so the right edge is at x = 300: 290 is
        // just inside and 310 just outside.
        Vector2 OnScreen(float x, float y) => camera.WorldToScreen(card.PointToWorld(new(x, y, 0))).XY;

        Move(OnScreen(290, 190).X, OnScreen(290, 190).Y);

        Assert.Same(card.Owner, Pointer.Event.Hovered);
        Assert.InRange(Vector2.Distance(new(290, 190), Pointer.Event.PositionIn(card)!.Value), 0, 0.5f);
        Assert.Null(Stage.HitNearest(OnScreen(310, 190)));
    }

    [Fact]
    public void APointerRestingOverWidgetsAndLayoutAllocatesNothing()
    {
        var content = Box(Box(Root, "view", new Rect(0, 0, 600, 600), new RectClip()), "content", Left, new VerticalGroup());
        content.Transform.Parent!.Owner.Add(new ScrollView { Content = content.Transform });
        for (var i = 0; i < 50; i++)
        {
            Box(content, "row", Left, new Button(), new LayoutElement { MinWidth = 200, MinHeight = 50 });
        }

        Move(150, 150);
        // Lets first-time allocations happen before the measured 60 frames.
        RunFrames(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static string[] HitsAt(float x, float y)
    {
        List<GraphicHit> hits = [];
        Stage.HitAll(new(x, y), hits);
        return [.. hits.Select(hit => hit.Target.Name)];
    }

    /// <summary>
    /// Several recorders can share one list, which is what gives the order of events across
    /// objects.
    /// </summary>
    private sealed class Recorder(List<string> events) : Component, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp,
        IHandlesClick, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd, IHandlesDrop
    {
        /// <summary>
        /// Holds only the latest entry of each kind; looking up a kind that never came throws.
        /// </summary>
        public Dictionary<string, (float X, int Frame)> Last { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Note("enter", pointer);
        public void OnPointerExit(PointerEvent pointer) => Note("exit", pointer);
        public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);
        public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);
        public void OnClick(PointerEvent pointer) => Note("click", pointer);
        public void OnDragStart(PointerEvent pointer) => Note("start", pointer);
        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);
        public void OnDragEnd(PointerEvent pointer) => Note("end", pointer);
        public void OnDrop(PointerEvent pointer) => Note("drop", pointer);

        private void Note(string what, PointerEvent pointer)
        {
            events.Add($"{Name} {what}");
            Last[what] = (pointer.Position.X, Clock.Frame);
        }
    }
}
