/*
 * Connects the game's tracking signals to the analytics AppTracking, which handles each one. The
 * class holds no state of its own: once Plugin, Signals and AppTracking are injected,
 * PostConstruct builds a single chain of registrations, bounded by LeaveLevelSignal. From then on
 * a dispatched signal goes straight to the paired method.
 */
using Engine.Injection;
using Tracking.Signals;
using Tracking.Trackers.Analytics.Cases;
using Tracking.Trackers.Analytics.Services;
using SceneObserver = Tracking.Observers.SceneObserver;

namespace Tracking.Trackers.Analytics.Observers;

public sealed class SignalsObserver : SceneObserver
{
    [Inject] public IPlugin Plugin { get; set; }
    [Inject] public ITrackingSignals Signals { get; set; }
    [Inject] public AppTracking AppTracking { get; set; }

    /// <summary>
    /// A signal reaches AppTracking through this class only if it has a line here, so a new tracked
    /// moment needs the signal, a method whose parameters fit it, and a Register call.
    /// UserInfoChange, for example, has no line in this chain.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => ListenUntil(Plugin.LeaveLevelSignal)
        .Register(Signals.ViewChange, AppTracking.ViewChange)
        .Register(Signals.OpenPack, AppTracking.OpenPack)
        .Register(Signals.CodeActivate, AppTracking.CodeActivate)
        .Register(Signals.CodeFailed, AppTracking.CodeFailed)
        .Register(Signals.Share, AppTracking.Share)
        .Register(Signals.ExecuteSwap, AppTracking.ExecuteSwap)
        .Register(Signals.GlueSticker, AppTracking.GlueSticker)
        .Register(Signals.ScanStart, AppTracking.ScanStart)
        .Register(Signals.ScanSuccess, AppTracking.ScanSuccess)
        .Register(Signals.ScanButNoReward, AppTracking.ScanButNoReward)
        .Register(Signals.Achievement, AppTracking.Achievement)
        .Register(Signals.Purchase, AppTracking.Purchase)
        .Register(Signals.CollectorsGroup_Create, AppTracking.CollectorsGroup_Create)
        .Register(Signals.CollectorsGroup_Join, AppTracking.CollectorsGroup_Join)
        .Register(Signals.CollectorsGroup_Leave, AppTracking.CollectorsGroup_Leave)
        .Register(Signals.DownloadPDF, AppTracking.DownloadPDF)
        .Register(Signals.SSO_Start, AppTracking.SSO_Start)
        .Register(Signals.SSO_Success, AppTracking.SSO_Success)
        .Register(Signals.SSO_Cancel, AppTracking.SSO_Cancel)
        .Register(Signals.VideoPlay, AppTracking.VideoPlay)
        .Register(Signals.ContactForm, AppTracking.ContactForm)
        .Register(Signals.RawEvent, AppTracking.RawEvent);
}
