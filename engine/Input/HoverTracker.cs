/*
 * Turns the hovered object into enter and exit events by comparing its line of ancestors with that
 * of the previous call. Follow swaps the two lists, refills one, then sends exits before enters,
 * each from the innermost object outwards.
 */
namespace Engine;

/// <summary>Remembers the hovered object with its ancestors, and tells each when it joins or leaves that line.</summary>
internal sealed class HoverTracker
{
    private List<SceneObject> _entered = [];
    private List<SceneObject> _former = [];

    public void Follow(PointerEvent pointer)
    {
        (_former, _entered) = (_entered, _former);
        _entered.Clear();
        for (var node = pointer.Hovered; node is not null; node = node.Transform.Parent?.Owner)
        {
            _entered.Add(node);
        }

        foreach (var node in _former)
        {
            // A parent shared by the old and new object is in both lists, so it gets neither
            // event.
            if (!_entered.Contains(node))
            {
                node.Send<IHandlesExit>(pointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        foreach (var node in _entered)
        {
            if (!_former.Contains(node))
            {
                node.Send<IHandlesEnter>(pointer, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    /// <summary>
    /// Sends no exits; the next Follow enters its whole line afresh.
    /// </summary>
    public void Clear() => _entered.Clear();
}
