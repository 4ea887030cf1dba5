/*
 * Takes reports from features as plain calls, so that callers need not know the signals or who
 * listens to them. Tracker implements it by dispatching the signal of the same name in
 * ITrackingSignals. A new operation therefore needs a method here and in Tracker, and a signal in
 * ITrackingSignals and TrackingSignals.
 */
using Tracking.Models;

namespace Tracking.Signals;

/// <summary>What features report to. Each operation raises the tracking signal of its name.</summary>
public interface ITracker
{
    void Launch();
    void ViewChange(string screenName);
    void UserInfoChange();
    void GlueSticker(long id);
    void AlbumPage(int pageIndex, string groupUid);
    void SingleSticker(string groupUid, string partial);
    /// <summary>
    /// TrackClick calls this with the value set in its EventToTrack field.
    /// </summary>
    void Click(ClickEvent clickEvent);
    void CodeActivate(CodeActivatePayload payload);
    void CodeFailed();
    void MagicCube(string face);
    void Stack(string stack);
    void StacksDrag(string stack);
    void Share(string channel, string content);
    void Login();
    void Logout();
    void LanguageChange();
    void Achievement(AchievementPayload payload);
    void Purchase(string sku);
    void ScanStart(string context);
    void ScanSuccess(string context, string uid);
    void ScanButNoReward();
    void OpenPack();
    void ExecuteSwap(int numberOfSticker);
    void CollectorsGroup_Create();
    void CollectorsGroup_Join();
    void CollectorsGroup_Leave();
    void DownloadPDF();
    void SSO_Start();
    void SSO_Success();
    void SSO_Cancel();
    void VideoPlay(string uid);
    void ContactForm();
    void RawEvent(string eventName);
}
