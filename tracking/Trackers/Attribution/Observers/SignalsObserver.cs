/*
 * Connects the tracking signals that matter for attribution to AppTracking, once injection has
 * filled the properties. The registrations are bounded by LeaveLevelSignal.
 */
using Engine.Injection;
using Tracking.Signals;
using Tracking.Trackers.Attribution.Cases;
using Tracking.Trackers.Attribution.Services;
using SceneObserver = Tracking.Observers.SceneObserver;

namespace Tracking.Trackers.Attribution.Observers;

public sealed class SignalsObserver : SceneObserver
{
    [Inject] public IPlugin Plugin { get; set; }
    [Inject] public ITrackingSignals Signals { get; set; }
    [Inject] public AppTracking AppTracking { get; set; }

    /// <summary>
    /// This is a smaller set than the analytics observer listens to, plus UserInfoChange, which
    /// supplies the customer id. Each handler must accept its signal's arguments.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => ListenUntil(Plugin.LeaveLevelSignal)
        .Register(Signals.UserInfoChange, AppTracking.UserInfoChange)
        .Register(Signals.OpenPack, AppTracking.OpenPack)
        .Register(Signals.CodeActivate, AppTracking.CodeActivate)
        .Register(Signals.ScanSuccess, AppTracking.ScanSuccess)
        .Register(Signals.Achievement, AppTracking.Achievement)
        .Register(Signals.Purchase, AppTracking.Purchase)
        .Register(Signals.SSO_Success, AppTracking.SSO_Success);
}
