namespace Engine;

public enum WidgetState
{
    Idle,
    Hover,
    Pressed,
    Focused,
    Disabled,
}

/// <summary>
/// The behaviour that controls share. A widget draws nothing: it needs a graphic on or below its object to be hit, and its looks
/// follow <see cref="StateChanged"/>.
/// </summary>
public abstract class Widget : Component, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>Also raised when only <see cref="IsFocused"/> has changed.</summary>
    public event Action<WidgetState>? StateChanged;

    public WidgetState State { get; private set; }
    public bool IsFocused => Focus.Current == this;

    public bool IsInteractable
    {
        get;
        set
        {
            ThrowIfDestroyed();
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether it answers the user now. A canvas group can prevent that without making it look disabled.</summary>
    public bool IsUsable => IsRunning && IsInteractable && CanvasGroup.AllowsInteraction(Owner);

    internal virtual bool IsTabStop => true;

    void IHandlesEnter.OnPointerEnter(PointerEvent pointer) => SetPointerState(isHovered: true, _isPressed);

    void IHandlesExit.OnPointerExit(PointerEvent pointer) => SetPointerState(isHovered: false, _isPressed);

    void IHandlesUp.OnPointerUp(PointerEvent pointer) => CancelPress();

    void IHandlesDown.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
        {
            SetPointerState(isHovered: true, isPressed: true);
            OnPressed(pointer);
        }
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnFocusChanged() { }

    /// <summary>By default Enter and Space click the focused widget, for every handler on its object.</summary>
    protected internal virtual void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Enter or Key.Space)
        {
            Owner.Send<IHandlesClick>(Pointer.Event, static (handler, pointer) => handler.OnClick(pointer));
        }
    }

    protected internal virtual void OnText(string text) { }

    protected override void OnDisabled()
    {
        if (IsFocused)
        {
            Focus.MoveTo(null);
        }

        SetPointerState(isHovered: false, isPressed: false);
    }

    internal void CancelPress() => SetPointerState(_isHovered, isPressed: false);

    internal void NoteFocusChange()
    {
        RefreshState(evenIfSame: true);
        OnFocusChanged();
    }

    private void SetPointerState(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        RefreshState();
    }

    private void RefreshState(bool evenIfSame = false)
    {
        var former = State;
        State = !IsInteractable ? WidgetState.Disabled
            : _isPressed && (_isHovered || this is IHandlesDrag) ? WidgetState.Pressed
            : IsFocused ? WidgetState.Focused
            : _isHovered ? WidgetState.Hover
            : WidgetState.Idle;
        if (evenIfSame || State != former)
        {
            StateChanged?.Invoke(State);
        }
    }
}
