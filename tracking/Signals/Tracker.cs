/*
 * Turns each reporting call into a dispatch of the signal of the same name on the injected
 * ITrackingSignals, from which the back ends take it. For calls that go through guard, an
 * exception thrown during the dispatch ends in a logged warning, and the reporting feature carries
 * on. Nothing is stored here, and Signals has to be injected before the first call.
 */
using System;
using Engine.Injection;
using Lumo.Logging;
using Tracking.Models;

namespace Tracking.Signals;

public sealed class Tracker : ITracker
{
    private readonly Logger _logger = new(nameof(Tracker));

    [Inject] public ITrackingSignals Signals { get; set; }

    public void Launch() => Signals.Launch.Dispatch();
    public void ViewChange(string screenName) => guard(() => Signals.ViewChange.Dispatch(screenName));
    /// <summary>
    /// Without arguments the signal's Dispatch fits guard as it is. The signal is read before guard
    /// is entered, so just the dispatch itself runs inside the try.
    /// </summary>
    public void UserInfoChange() => guard(Signals.UserInfoChange.Dispatch);
    /// <summary>
    /// The lambda carries the argument, since guard takes an Action without parameters. Here
    /// Signals is read inside the try as well.
    /// </summary>
    public void GlueSticker(long id) => guard(() => Signals.GlueSticker.Dispatch(id));
    public void AlbumPage(int pageIndex, string groupUid) => guard(() => Signals.AlbumPage.Dispatch(pageIndex, groupUid));
    public void SingleSticker(string groupUid, string partial) => guard(() => Signals.SingleSticker.Dispatch(groupUid, partial));
    /// <summary>
    /// The value goes on as it is, ClickEvent.None included.
    /// </summary>
    public void Click(ClickEvent clickEvent) => guard(() => Signals.Click.Dispatch(clickEvent));
    public void CodeActivate(CodeActivatePayload payload) => guard(() => Signals.CodeActivate.Dispatch(payload));
    public void CodeFailed() => guard(Signals.CodeFailed.Dispatch);
    public void MagicCube(string face) => guard(() => Signals.MagicCube.Dispatch(face));
    public void Stack(string stack) => guard(() => Signals.Stack.Dispatch(stack));
    public void StacksDrag(string stack) => guard(() => Signals.StacksDrag.Dispatch(stack));
    public void Share(string channel, string content) => guard(() => Signals.Share.Dispatch(channel, content));
    public void Login() => guard(Signals.Login.Dispatch);
    public void Logout() => guard(Signals.Logout.Dispatch);
    public void LanguageChange() => guard(Signals.LanguageChange.Dispatch);
    public void Achievement(AchievementPayload payload) => guard(() => Signals.Achievement.Dispatch(payload));
    public void Purchase(string sku) => guard(() => Signals.Purchase.Dispatch(sku));
    public void ScanStart(string context) => guard(() => Signals.ScanStart.Dispatch(context));
    public void ScanSuccess(string context, string uid) => guard(() => Signals.ScanSuccess.Dispatch(context, uid));
    public void ScanButNoReward() => guard(Signals.ScanButNoReward.Dispatch);
    public void OpenPack() => guard(Signals.OpenPack.Dispatch);
    public void ExecuteSwap(int numberOfSticker) => guard(() => Signals.ExecuteSwap.Dispatch(numberOfSticker));
    public void CollectorsGroup_Create() => guard(Signals.CollectorsGroup_Create.Dispatch);
    public void CollectorsGroup_Join() => guard(Signals.CollectorsGroup_Join.Dispatch);
    public void CollectorsGroup_Leave() => guard(Signals.CollectorsGroup_Leave.Dispatch);
    public void DownloadPDF() => guard(Signals.DownloadPDF.Dispatch);
    public void SSO_Start() => guard(Signals.SSO_Start.Dispatch);
    public void SSO_Success() => guard(Signals.SSO_Success.Dispatch);
    public void SSO_Cancel() => guard(Signals.SSO_Cancel.Dispatch);
    public void VideoPlay(string uid) => Signals.VideoPlay.Dispatch(uid);
    public void ContactForm() => Signals.ContactForm.Dispatch();
    public void RawEvent(string eventName) => Signals.RawEvent.Dispatch(eventName);

    // A failing back end must not break the feature that reports.
    private void guard(Action dispatch)
    {
        // Catches Exception itself, as the kinds that listeners may throw are not known here. The
        // method then returns normally, so the warning in the log is the caller's only trace of
        // the failure.
        try
        {
            dispatch();
        }
        catch (Exception exception)
        {
            _logger.Warn("Error due tracking:", exception);
        }
    }
}
