namespace Engine;

// An event rises from the object that was hit to the nearest one with a running handler, and reaches every handler on that one.
// One gesture gives: down, drag start, drags, up, click or drop, drag end.

/// <summary>The pointer has come over this object or anything below it. Unlike the others, this reaches every ancestor.</summary>
public interface IHandlesEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer has left this object and all below it. It comes during a drag too.</summary>
public interface IHandlesExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IHandlesDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that was pressed, wherever the pointer or the object is by then.</summary>
public interface IHandlesUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and released on this object, with no drag between.</summary>
public interface IHandlesClick
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Only an object that also has an <see cref="IHandlesDrag"/> is dragged.</summary>
public interface IHandlesDragStart
{
    void OnDragStart(PointerEvent pointer);
}

public interface IHandlesDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IHandlesDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}

/// <summary><see cref="PointerEvent.Dragged"/> was released over this object.</summary>
public interface IHandlesDrop
{
    void OnDrop(PointerEvent pointer);
}

public interface IHandlesWheel
{
    void OnWheel(PointerEvent pointer);
}
