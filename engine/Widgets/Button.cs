/*
 * Raises Clicked for a pointer click, but only while IsUsable holds.
 */
namespace Engine;

public sealed class Button : Widget, IHandlesClick
{
    public event Action? Clicked;

    void IHandlesClick.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
