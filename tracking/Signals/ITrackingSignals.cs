/*
 * Stands between the reporting side and the back ends: Tracker dispatches these signals and back
 * ends subscribe to them, without either knowing the other. The type arguments follow the
 * parameters of the ITracker operation in number and order, and a listener's signature has to
 * match them.
 */
using Lumo.Signals;
using Tracking.Models;

namespace Tracking.Signals;

/// <summary>What the back ends listen to: one signal for each operation of <see cref="ITracker"/>.</summary>
public interface ITrackingSignals
{
    Signal Launch { get; }
    Signal<string> ViewChange { get; }
    Signal UserInfoChange { get; }
    Signal<long> GlueSticker { get; }
    Signal<int, string> AlbumPage { get; }
    Signal<string, string> SingleSticker { get; }
    Signal<ClickEvent> Click { get; }
    Signal<CodeActivatePayload> CodeActivate { get; }
    Signal CodeFailed { get; }
    Signal<string> MagicCube { get; }
    Signal<string> Stack { get; }
    Signal<string> StacksDrag { get; }
    Signal<string, string> Share { get; }
    Signal Login { get; }
    Signal Logout { get; }
    Signal LanguageChange { get; }
    Signal<AchievementPayload> Achievement { get; }
    Signal<string> Purchase { get; }
    Signal<string> ScanStart { get; }
    /// <summary>
    /// The context comes first, then the uid; both are strings, so the compiler would not notice
    /// them swapped.
    /// </summary>
    Signal<string, string> ScanSuccess { get; }
    Signal ScanButNoReward { get; }
    Signal OpenPack { get; }
    Signal<int> ExecuteSwap { get; }
    Signal CollectorsGroup_Create { get; }
    Signal CollectorsGroup_Join { get; }
    Signal CollectorsGroup_Leave { get; }
    Signal DownloadPDF { get; }
    Signal SSO_Start { get; }
    Signal SSO_Success { get; }
    Signal SSO_Cancel { get; }
    Signal<string> VideoPlay { get; }
    Signal ContactForm { get; }
    Signal<string> RawEvent { get; }
}
