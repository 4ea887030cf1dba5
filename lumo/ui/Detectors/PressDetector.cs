/*
 * Dispatches true when the pointer goes down and false when it comes up, however long it was held.
 */
using Engine;
using Lumo.Signals;

namespace Lumo.UI.Detectors;

public sealed class PressDetector : BaseDetector, IHandlesDown, IHandlesUp
{
    public Signal<bool> PressSignal { get; } = new();

    void IHandlesDown.OnPointerDown(PointerEvent pointer) => PressSignal.Dispatch(true);

    void IHandlesUp.OnPointerUp(PointerEvent pointer) => PressSignal.Dispatch(false);
}
