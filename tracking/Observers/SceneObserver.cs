using Lumo.Signals;

namespace Tracking.Observers;

/// <summary>An observer whose subscriptions end when its scene is left.</summary>
public abstract class SceneObserver
{
    private readonly Listeners _listeners = new();

    protected Listeners ListenUntil(Signal leaveLevel) => _listeners.Register(leaveLevel, _listeners.Clear).AddAll();
}
