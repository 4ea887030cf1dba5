using Lumo.Signals;

namespace Utils;

/// <summary>Pause and focus of the application, muted while a pauser has handed the screen to a system view.</summary>
public interface IApplicationSignals
{
    Signal PauseSignal { get; }
    Signal ResumeSignal { get; }
    Signal FocusedSignal { get; }
    Signal UnfocusedSignal { get; }

    void DeactivateFor(object pauser);

    void ActivateFor(object pauser);
}
