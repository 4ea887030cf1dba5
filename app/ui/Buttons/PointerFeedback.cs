using System.Numerics;
using Engine;

/// <summary>
/// Follows the pointer and the interactability of the button or toggle on the same object, for the components that give it its
/// idle, highlighted, pressed and disabled looks.
/// </summary>
public abstract class PointerFeedback : Component, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp
{
    private State _state;
    private bool _isOver;

    public enum State
    {
        Idle,
        Highlighted,
        Pressed,
        Disabled,
    }

    /// <summary>Null until the component has started.</summary>
    protected Widget? Control { get; private set; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        enter(State.Highlighted);
        _isOver = true;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        enter(State.Idle);
        _isOver = false;
    }

    public void OnPointerDown(PointerEvent pointer) => enter(State.Pressed);

    public void OnPointerUp(PointerEvent pointer) => enter(_isOver ? State.Highlighted : State.Idle);

    /// <summary>Replaces a target's running tweens with a move to a position and a uniform scale.</summary>
    protected static void Pose(Transform target, Vector3 position, float scale, float seconds, Ease moveEase, Ease scaleEase)
    {
        Tweens.Kill(target);
        target.AnimatedLocalPosition.TweenTo(position, seconds).WithEase(moveEase);
        target.AnimatedLocalScale.TweenTo(new Vector3(scale), seconds).WithEase(scaleEase);
    }

    protected abstract void OnStateChange(State from, State to);

    protected override void OnStart()
    {
        Control = (Widget?)Get<Button>() ?? Require<Toggle>();
        enter(Control.IsInteractable ? State.Idle : State.Disabled);
    }

    protected override void OnUpdate()
    {
        if (Control is not null && Control.IsInteractable == (_state == State.Disabled))
        {
            enter(Control.IsInteractable ? State.Idle : State.Disabled);
        }
    }

    // A hidden button gets no exit event, and would come back looking hovered.
    protected override void OnDisabled()
    {
        _isOver = false;
        enter(State.Idle);
    }

    private void enter(State wanted)
    {
        // Before the start nothing is cached to return to, and a disabled control must not flash under the pointer.
        var next = Control is null ? _state : Control.IsInteractable ? wanted : State.Disabled;
        if (next != _state)
        {
            var former = _state;
            _state = next;
            OnStateChange(former, next);
        }
    }
}
