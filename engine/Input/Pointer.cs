using System.Numerics;

namespace Engine;

public enum PointerPhase
{
    /// <summary>The button is up.</summary>
    None,

    /// <summary>It went down in this frame.</summary>
    Began,
    Held,

    /// <summary>It went up in this frame.</summary>
    Ended,
}

/// <summary>The one pointer: its state for polling, and the events that its movements and its button cause.</summary>
public static class Pointer
{
    private const float DefaultDragThreshold = 10f;
    private const float DoublePressSeconds = 0.4f;

    private static readonly HoverTracker Hover = new();
    private static SceneObject? _clickCandidate;
    private static SceneObject? _dragCandidate;
    private static float _lastPressTime;

    /// <summary>In screen pixels from the bottom left. During a press it may lie outside the screen.</summary>
    public static Vector2 Position => Event.Position;

    public static PointerPhase Phase { get; private set; }
    public static bool IsDown => Phase is PointerPhase.Began or PointerPhase.Held;

    /// <summary>How many pixels a press has to travel to become a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    internal static PointerEvent Event { get; private set; } = new();

    /// <summary>The first step of every frame: where the pointer is now, and what that brings it over.</summary>
    internal static void MoveTo(Vector2 position, bool isOnScreen)
    {
        Phase = IsDown ? PointerPhase.Held : PointerPhase.None;
        (Event.Delta, Event.Position) = (position - Event.Position, position);
        var hit = isOnScreen ? Stage.HitNearest(position) : null;
        (Event.Hovered, Event.HoverCamera) = (hit?.Target, hit?.Camera);
        Hover.Follow(Event);
    }

    internal static void Press()
    {
        var isRepeat = Clock.RealTime - _lastPressTime < DoublePressSeconds && !IsPastThreshold(Position);
        Event.PressCount = isRepeat ? Event.PressCount + 1 : 1;
        _lastPressTime = Clock.RealTime;
        Phase = PointerPhase.Began;
        (Event.PressPosition, Event.PressCamera) = (Position, Event.HoverCamera);

        // All are chosen before the first handler runs, since it may move the object elsewhere.
        var hit = Event.Hovered;
        _clickCandidate = hit.NearestHandler<IHandlesClick>();
        _dragCandidate = hit.NearestHandler<IHandlesDrag>();
        Event.Pressed = hit.NearestHandler<IHandlesDown>() ?? _clickCandidate ?? hit.NearestHandler<IHandlesUp>();
        Focus.NotePress(Event.Pressed);
        Event.Pressed.Send<IHandlesDown>(Event, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static bool WouldStartDrag(Vector2 position) =>
        !Event.IsDragging && _dragCandidate.Exists() && IsPastThreshold(position);

    internal static void Drag()
    {
        if (WouldStartDrag(Position))
        {
            (Event.Dragged, _clickCandidate) = (_dragCandidate, null);
            if (Event.Pressed != Event.Dragged)
            {
                Event.Pressed?.Get<Widget>()?.CancelPress();
            }

            Event.Dragged.Send<IHandlesDragStart>(Event, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        if (Event.Delta != Vector2.Zero)
        {
            Event.Dragged.Send<IHandlesDrag>(Event, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    internal static void Release()
    {
        Phase = PointerPhase.Ended;
        var clicked = Event.Hovered.NearestHandler<IHandlesClick>() == _clickCandidate ? _clickCandidate : null;
        var dropZone = Event.Dragged.Exists() ? Event.Hovered.NearestHandler<IHandlesDrop>() : null;
        Event.Pressed.Send<IHandlesUp>(Event, static (handler, pointer) => handler.OnPointerUp(pointer));
        clicked.Send<IHandlesClick>(Event, static (handler, pointer) => handler.OnClick(pointer));
        dropZone.Send<IHandlesDrop>(Event, static (handler, pointer) => handler.OnDrop(pointer));
        Event.Dragged.Send<IHandlesDragEnd>(Event, static (handler, pointer) => handler.OnDragEnd(pointer));
        Event.Pressed = Event.Dragged = _clickCandidate = _dragCandidate = null;
    }

    internal static void TurnWheel(float notches)
    {
        Event.Wheel = notches;
        var target = Event.Hovered.NearestHandler<IHandlesWheel>();
        target.Send<IHandlesWheel>(Event, static (handler, pointer) => handler.OnWheel(pointer));
        Event.Wheel = 0;
    }

    internal static void Reset()
    {
        Event = new PointerEvent();
        Hover.Clear();
        _clickCandidate = _dragCandidate = null;
        (Phase, DragThreshold) = (PointerPhase.None, DefaultDragThreshold);
    }

    private static bool IsPastThreshold(Vector2 position) => Vector2.Distance(position, Event.PressPosition) >= DragThreshold;
}
