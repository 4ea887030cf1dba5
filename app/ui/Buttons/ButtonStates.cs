/// <summary>A button's four looks as hooks for a subclass to fill.</summary>
public class ButtonStates : PointerFeedback
{
    /// <summary>
    /// The hooks are empty, so a subclass overrides only those it needs.
    /// </summary>
    protected virtual void IdleOut() { }

    protected virtual void HighlightedOut() { }

    protected virtual void PressedOut() { }

    protected virtual void DisabledOut() { }

    protected virtual void IdleIn() { }

    protected virtual void HighlightedIn() { }

    protected virtual void PressedIn() { }

    protected virtual void DisabledIn() { }

    protected virtual void AllOut() { }

    /// <summary>
    /// Sealed to keep the order fixed: AllOut, then the old state's Out hook, then the new state's
    /// In hook. The first state is Idle, so a button that starts interactable gets no IdleIn call
    /// at start.
    /// </summary>
    protected sealed override void OnStateChange(State from, State to)
    {
        // Comes first, so that it cannot undo what the In hook starts.
        AllOut();
        switch (from)
        {
            case State.Idle: IdleOut(); break;
            case State.Highlighted: HighlightedOut(); break;
            case State.Pressed: PressedOut(); break;
            case State.Disabled: DisabledOut(); break;
        }

        switch (to)
        {
            case State.Idle: IdleIn(); break;
            case State.Highlighted: HighlightedIn(); break;
            case State.Pressed: PressedIn(); break;
            case State.Disabled: DisabledIn(); break;
        }
    }
}
