/*
 * Turns game moments into attribution events or a customer id. Its methods are called by the
 * attribution SignalsObserver, and each one ends in the base class's TrackEvent or
 * TrackCustomerUserId. The event and parameter names are constants at the end of the class.
 */
using Engine.Injection;
using Tracking.Helpers;
using Tracking.Models;
using Tracking.Trackers.Attribution.Services;

namespace Tracking.Trackers.Attribution.Cases;

/// <summary>The moments that count as conversions.</summary>
public sealed class AppTracking : AbstractTrackingCase
{
    [Inject] public IPlugin Plugin { get; set; }

    /// <summary>
    /// An empty user id is skipped, so the id set earlier in the service stays as it was.
    /// </summary>
    public void UserInfoChange()
    {
        if (!string.IsNullOrEmpty(Plugin.UserId))
        {
            TrackCustomerUserId(Plugin.UserId);
        }
    }

    public void OpenPack() => TrackEvent(BuildEvent(Actions.OpenStandardPack));

    /// <summary>
    /// If Redeem gives an empty text, redeem_code_ok is still sent, only without its redeem_code
    /// parameter.
    /// </summary>
    public void CodeActivate(CodeActivatePayload payload) =>
        TrackEvent(BuildEvent(Actions.RedeemCodeOk).AddParameter(Names.RedeemCode, CodeHelper.Redeem(payload)));

    public void ScanSuccess(string context, string uid) =>
        TrackEvent(BuildEvent(Actions.ScanSuccess).AddParameter(Names.ProductUid, uid));

    /// <summary>
    /// Only achievements that open a premium pack count; for others the null builder makes
    /// TrackEvent send nothing.
    /// </summary>
    public void Achievement(AchievementPayload payload) =>
        TrackEvent(payload.OpensPremiumPack ? BuildEvent(Actions.OpenPremiumPack) : null);

    public void Purchase(string sku) => TrackEvent(BuildEvent(Actions.PremiumPackBought));

    public void SSO_Success() => TrackEvent(BuildEvent(Actions.SsoSuccess));

    private static class Actions
    {
        public const string OpenStandardPack = "open_standard_pack";
        public const string RedeemCodeOk = "redeem_code_ok";
        public const string ScanSuccess = "scan_success";
        public const string OpenPremiumPack = "open_premium_pack";
        public const string PremiumPackBought = "premium_pack_bought";
        public const string SsoSuccess = "sso_success";
    }

    private static class Names
    {
        public const string RedeemCode = "redeem_code";
        public const string ProductUid = "product_uid";
    }
}
