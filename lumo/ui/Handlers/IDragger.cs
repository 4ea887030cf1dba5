using System.Numerics;
using Engine;
using Lumo.Signals;

namespace Lumo.Handlers;

/// <summary>Lets the user drag a rectangle.</summary>
public interface IDragger
{
    bool IsEnabled { get; set; }

    /// <summary>True from the start of a drag until after its end signal.</summary>
    bool IsDragging { get; }

    Signal<Transform> DragStartSignal { get; }

    Signal<Transform> DraggingSignal { get; }

    /// <summary>On every release, with the speed in pixels a second reversed: a flick to the left has a positive x.</summary>
    Signal<Vector2> DragEndSignal { get; }
}
