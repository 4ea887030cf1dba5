using Engine;
using Lumo.Signals;

namespace Lumo.UI.Detectors;

/// <summary>
/// Signals a release that follows its press within a quarter second of game time, however far the pointer has moved.
/// </summary>
public sealed class ShortPressDetector : BaseDetector, IHandlesDown, IHandlesUp
{
    private const float MaxPressTime = 0.25f;

    private float _pressStartTime;

    public Signal PressSignal { get; } = new();

    void IHandlesDown.OnPointerDown(PointerEvent pointer) => _pressStartTime = Clock.Time;

    void IHandlesUp.OnPointerUp(PointerEvent pointer)
    {
        if (Clock.Time - _pressStartTime <= MaxPressTime)
        {
            PressSignal.Dispatch();
        }
    }
}
