/*
 * Holds the signal objects through which Tracker reaches the back ends. Each is created with the
 * instance and has no setter, so a listener stays on the same signal object that Tracker
 * dispatches for as long as the instance is in use. Bindings registers the class as a singleton
 * because a listener on a second instance would hear nothing of what is dispatched on the first.
 */
using Lumo.Signals;
using Tracking.Models;

namespace Tracking.Signals;

public sealed class TrackingSignals : ITrackingSignals
{
    /// <summary>
    /// An initializer and not an expression body: written with an arrow, each read would return a
    /// new signal that has no listeners.
    /// </summary>
    public Signal Launch { get; } = new();
    public Signal<string> ViewChange { get; } = new();
    public Signal UserInfoChange { get; } = new();
    public Signal<long> GlueSticker { get; } = new();
    public Signal<int, string> AlbumPage { get; } = new();
    public Signal<string, string> SingleSticker { get; } = new();
    public Signal<ClickEvent> Click { get; } = new();
    public Signal<CodeActivatePayload> CodeActivate { get; } = new();
    public Signal CodeFailed { get; } = new();
    public Signal<string> MagicCube { get; } = new();
    public Signal<string> Stack { get; } = new();
    public Signal<string> StacksDrag { get; } = new();
    public Signal<string, string> Share { get; } = new();
    public Signal Login { get; } = new();
    public Signal Logout { get; } = new();
    public Signal LanguageChange { get; } = new();
    public Signal<AchievementPayload> Achievement { get; } = new();
    public Signal<string> Purchase { get; } = new();
    public Signal<string> ScanStart { get; } = new();
    public Signal<string, string> ScanSuccess { get; } = new();
    public Signal ScanButNoReward { get; } = new();
    public Signal OpenPack { get; } = new();
    public Signal<int> ExecuteSwap { get; } = new();
    public Signal CollectorsGroup_Create { get; } = new();
    public Signal CollectorsGroup_Join { get; } = new();
    public Signal CollectorsGroup_Leave { get; } = new();
    public Signal DownloadPDF { get; } = new();
    public Signal SSO_Start { get; } = new();
    public Signal SSO_Success { get; } = new();
    public Signal SSO_Cancel { get; } = new();
    public Signal<string> VideoPlay { get; } = new();
    public Signal ContactForm { get; } = new();
    public Signal<string> RawEvent { get; } = new();
}
