/*
 * Passes the host's resume and pause signals on to the analytics AppTracking. Registration waits
 * for PostConstruct because it reads the injected properties, and it is bounded by
 * LeaveLevelSignal.
 */
using Engine.Injection;
using Tracking.Trackers.Analytics.Cases;
using Tracking.Trackers.Analytics.Services;
using SceneObserver = Tracking.Observers.SceneObserver;

namespace Tracking.Trackers.Analytics.Observers;

public sealed class LifecycleObserver : SceneObserver
{
    [Inject] public IPlugin Plugin { get; set; }
    [Inject] public AppTracking AppTracking { get; set; }

    [PostConstruct]
    public void PostConstruct() => ListenUntil(Plugin.LeaveLevelSignal)
        .Register(Plugin.ApplicationResumeSignal, AppTracking.LifecycleResume)
        .Register(Plugin.ApplicationPauseSignal, AppTracking.LifecyclePause);
}
