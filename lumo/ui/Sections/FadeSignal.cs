using Lumo.Signals;

namespace Lumo.Sections;

/// <summary>Carries false when a transition starts and true when it has finished.</summary>
public sealed class FadeSignal : Signal<bool>
{
    public void DispatchStart() => Dispatch(false);

    public void DispatchFinish() => Dispatch(true);
}
