using System.Numerics;

namespace Engine;

/// <summary>What the pointer is doing. There is one, and it changes every frame: copy what you need to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel in this frame; positive is away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>1 for a single press, 2 for the second of a quick pair, and so on.</summary>
    public int PressCount { get; set; }

    /// <summary>The nearest object under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>The object that took the press, until the release.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object being dragged, from the drag's start to its end.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>The camera through which <see cref="Hovered"/> is seen; none on an overlay canvas.</summary>
    public Camera? HoverCamera { get; set; }

    /// <summary>What <see cref="HoverCamera"/> was at the press.</summary>
    public Camera? PressCamera { get; set; }

    public bool IsDragging => Dragged is not null;

    /// <summary>The point under the pointer in a rectangle's own space; none where the rectangle's plane is not seen.</summary>
    public Vector2? PositionIn(Transform plane) =>
        Projection.Of(plane.Owner).TryScreenToLocal(plane, Position, out var local) ? local : null;

    /// <summary>The same point in the world.</summary>
    public Vector3? WorldPositionOn(Transform plane) =>
        Projection.Of(plane.Owner).TryScreenToPlane(plane, Position, out var world) ? world : null;
}
