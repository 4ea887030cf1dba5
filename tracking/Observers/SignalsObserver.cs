/*
 * Ties its set of listeners to the host's leave-level signal, which clears the set.
 */
using Engine.Injection;
using Tracking.Services;

namespace Tracking.Observers;

public sealed class SignalsObserver : SceneObserver
{
    [Inject] public IPlugin Plugin { get; set; }

    [PostConstruct]
    public void PostConstruct() => ListenUntil(Plugin.LeaveLevelSignal);
}
