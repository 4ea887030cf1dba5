/*
 * Dispatches a signal without data for each click on its object.
 */
using Engine;
using Lumo.Signals;

namespace Lumo.UI.Detectors;

public sealed class ClickDetector : BaseDetector, IHandlesClick
{
    public Signal ClickSignal { get; } = new();

    void IHandlesClick.OnClick(PointerEvent pointer) => ClickSignal.Dispatch();
}
