/*
 * Keeps one flag for whether exploring is on. A press, or entering with a pointer already held,
 * turns it on; a click, an exit or destruction turns it off, and listeners are told of each
 * change.
 */
using Engine;
using Lumo.Signals;

namespace Lumo.UI.Detectors;

/// <summary>Signals while a held pointer is over the object, and tells a quick tap apart as an action.</summary>
public sealed class ExploreDetector : BaseDetector, IHandlesDown, IHandlesEnter, IHandlesClick, IHandlesExit
{
    private const float ReleaseLimit = 0.2f;

    private float _lastPress;
    private bool _isExploring;

    public Signal<bool> ExploreSignal { get; } = new();
    public Signal ActionSignal { get; } = new();

    void IHandlesDown.OnPointerDown(PointerEvent pointer)
    {
        _lastPress = Clock.UnscaledTime;
        ExploreSignal.Dispatch(_isExploring = true);
    }

    void IHandlesEnter.OnPointerEnter(PointerEvent pointer)
    {
        // The flag check keeps an enter from repeating a signal that the press has already sent.
        if (pointer.Pressed is not null && !_isExploring)
        {
            ExploreSignal.Dispatch(_isExploring = true);
        }
    }

    void IHandlesClick.OnClick(PointerEvent pointer)
    {
        ExploreSignal.Dispatch(_isExploring = false);
        // Unscaled, so slowed game time does not stretch the limit: a click 0.1 seconds after the
        // press is an action, one after 0.3 is not.
        if (Clock.UnscaledTime - _lastPress < ReleaseLimit)
        {
            ActionSignal.Dispatch();
        }
    }

    void IHandlesExit.OnPointerExit(PointerEvent pointer) => stopExploring();

    /// <summary>
    /// Without this, listeners would be left exploring an object that is gone.
    /// </summary>
    protected override void OnDestroyed() => stopExploring();

    private void stopExploring()
    {
        if (_isExploring)
        {
            ExploreSignal.Dispatch(_isExploring = false);
        }
    }
}
