/*
 * Moves Target with the pointer and reports start, movement and release through signals. The press
 * stores the offset between target and pointer, each drag event adds it to the pointer's world
 * position, and the release turns the last step into a speed.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Signals;

namespace Lumo.Handlers;

public sealed class Dragger : View, IDragger, IHandlesDown, IHandlesUp, IHandlesDragStart, IHandlesDrag
{
    private Vector3 _offset;
    private Vector2 _lastEventPosition;

    /// <summary>What is moved; the handler's own rectangle unless another is given.</summary>
    public Transform Target { get => field ?? Transform; set; }

    public bool IsEnabled { get => Enabled; set => Enabled = value; }
    public bool IsDragging { get; private set; }
    public Signal<Transform> DragStartSignal { get; } = new();
    public Signal<Transform> DraggingSignal { get; } = new();
    public Signal<Vector2> DragEndSignal { get; } = new();

    void IHandlesDown.OnPointerDown(PointerEvent pointer)
    {
        // Keeps the grabbed point, not the target's origin, under the pointer. Without a world
        // position the offset is zero.
        _offset = Target.Position - pointer.WorldPositionOn(Target) ?? Vector3.Zero;
        _lastEventPosition = pointer.Position;
        IsDragging = false;
    }

    void IHandlesDragStart.OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        DragStartSignal.Dispatch(Target);
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        // The sum is null when the pointer has no world position, and then the target stays put.
        Target.Position = pointer.WorldPositionOn(Target) + _offset ?? Target.Position;
        _lastEventPosition = pointer.Position;
        DraggingSignal.Dispatch(Target);
    }

    void IHandlesUp.OnPointerUp(PointerEvent pointer)
    {
        // Going from x 100 to 90 in 0.02 seconds gives 500. IsDragging is cleared only afterwards,
        // so listeners can tell a drag from a plain press.
        DragEndSignal.Dispatch(Clock.Delta > 0 ? (_lastEventPosition - pointer.Position) / Clock.Delta : Vector2.Zero);
        IsDragging = false;
    }
}
