/*
 * Dispatches true when the pointer enters its object and false when it leaves, and keeps no state
 * itself.
 */
using Engine;
using Lumo.Signals;

namespace Lumo.UI.Detectors;

public sealed class HoverDetector : BaseDetector, IHandlesEnter, IHandlesExit
{
    public Signal<bool> HoverSignal { get; } = new();

    void IHandlesEnter.OnPointerEnter(PointerEvent pointer) => HoverSignal.Dispatch(true);

    void IHandlesExit.OnPointerExit(PointerEvent pointer) => HoverSignal.Dispatch(false);
}
