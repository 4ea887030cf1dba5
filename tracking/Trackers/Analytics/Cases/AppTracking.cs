/*
 * Translates tracking signals into analytics events. A method takes the arguments of the signal of
 * the same name, picks an event name, in most cases from Actions, and sends it through the track
 * helper or straight through TrackEvent. Screen changes go through ScreenMap and achievements
 * through a switch, and both can end without an event. Signals such as Launch, Click and Login
 * have no method here, while the two lifecycle methods have no signal in ITrackingSignals.
 */
using Engine.Injection;
using Lumo.Collections;
using Tracking.Helpers;
using Tracking.Models;
using Tracking.Trackers.Analytics.Services;

namespace Tracking.Trackers.Analytics.Cases;

/// <summary>What each tracking signal is called in the analytics.</summary>
public sealed class AppTracking : AbstractTrackingCase
{
    /// <summary>From route keys, and the tracking names of three web pages, to screen paths. Others are not reported.</summary>
    private static readonly Dictionary<string, string> ScreenMap = new()
    {
        ["Start"] = "/landing",
        ["Main"] = "/main",
        ["Stacks"] = "/stacks",
        ["OpenPack"] = "/open_pack",
        ["VirtualAlbum"] = "/virtual_album",
        ["Settings"] = "/settings",
        ["Credits"] = "/credits",
        ["VirtualMagicCube"] = "/enter_code",
        ["ExecuteSwap"] = "/execute_swaps",
        ["SwapRequests"] = "/swap_area",
        ["EditOrCreateSwapRequest"] = "/swap_request",
        ["Challenges"] = "/challenges",
        ["CollectorsTeamParticipate"] = "/collector_team_landing",
        ["CollectorsTeamHub"] = "/collector_team_details",
        ["CollectorsTeamEdit"] = "/collector_team_edit",
        ["ConnectProfile"] = "/connect_profile",
        ["ConnectProfileFromChallenges"] = "/connect_profile",
        ["ConnectProfileFromCollectorsTeam"] = "/connect_profile",
        ["ConnectProfileFromCodes"] = "/connect_profile",
        ["ConnectProfileAsInterstitial"] = "/connect_profile",
        ["UnlockSelect"] = "/scan_intro",
        ["ObjectScanner"] = "/scanner",
        ["BuyPack"] = "/get_premium_pack",
        ["OrbelSso"] = "/orbel_sso",
        ["OrbelProfile"] = "/orbel_sso",
        ["rules-help"] = "/rules",
        ["faq"] = "/faq",
        ["prizes"] = "/prizes",
    };

    [Inject] public IPlugin Plugin { get; set; }

    /// <summary>
    /// A name outside the map yields no path, which TrackScreen drops. Several keys may share a
    /// path: "OrbelSso" and "OrbelProfile" are both reported as "/orbel_sso".
    /// </summary>
    public void ViewChange(string name) => TrackScreen(ScreenMap.Get(name));
    /// <summary>
    /// Covers standard packs; a premium one is reported by Achievement, from its payload.
    /// </summary>
    public void OpenPack() => track(Actions.OpenStandardPack);
    public void CodeFailed() => track(Actions.RedeemCodeFailed);
    /// <summary>
    /// The parameters are there to match the signal, and just the event name is sent. The same goes
    /// for the context of a scan and the sku of a purchase.
    /// </summary>
    public void Share(string channel, string content) => track(Actions.Share);
    /// <summary>
    /// Calls TrackEvent directly because the track helper takes only text. A swap of 3 stickers is
    /// sent as execute_swap with amount_of_stickers_exchanged = 3, a number.
    /// </summary>
    public void ExecuteSwap(int stickers) => TrackEvent(BuildEvent(Actions.ExecuteSwap).AddParameter(Names.Exchanged, stickers));
    public void ScanStart(string context) => track(Actions.ScanStart);
    /// <summary>
    /// An empty uid drops the parameter but not the event, which is then sent with its name alone.
    /// </summary>
    public void ScanSuccess(string context, string uid) => track(Actions.ScanSuccess, Names.ProductUid, uid);
    public void ScanButNoReward() => track(Actions.ScanButNoReward);
    public void Purchase(string sku) => track(Actions.PremiumPackBought);
    public void CollectorsGroup_Create() => track(Actions.CollectorsGroupCreate);
    public void CollectorsGroup_Join() => track(Actions.CollectorsGroupJoin);
    public void CollectorsGroup_Leave() => track(Actions.CollectorsGroupLeave);
    public void DownloadPDF() => track(Actions.DownloadPdf);
    public void SSO_Start() => track(Actions.SsoStart);
    public void SSO_Success() => track(Actions.SsoSuccess);
    public void SSO_Cancel() => track(Actions.SsoCancel);
    public void VideoPlay(string uid) => track(Actions.VideoPlay, Names.VideoUid, uid);
    public void ContactForm() => track(Actions.ContactForm);
    /// <summary>
    /// The caller's text becomes the event name unchanged, without a lookup in Actions.
    /// </summary>
    public void RawEvent(string eventName) => track(eventName);
    public void LifecycleResume() => track(Actions.LifecycleResume);
    public void LifecyclePause() => track(Actions.LifecyclePause);

    /// <summary>
    /// Sends the kind of sticker and not its id, so the analytics tell golden from regular but not
    /// one sticker from another.
    /// </summary>
    public void GlueSticker(long id) =>
        track(Actions.GlueSticker, Names.StickerType, Plugin.IsGoldenSticker(id) ? Names.Golden : Names.Regular);

    /// <summary>
    /// One accepted code gives two events: the first tells the kind of code, the second the label
    /// of its owner or market. A multi code with owner "Blue" sends activate_code with code_type =
    /// promo_code, then redeem_code_ok with redeem_code = promo_code_blue. A single code with
    /// market "z1" sends single_code, then single_code_zuv.
    /// </summary>
    public void CodeActivate(CodeActivatePayload payload)
    {
        track(Actions.ActivateCode, Names.CodeType, payload.is_multi_code ? Names.PromoCode : Names.SingleCode);
        track(Actions.RedeemCodeOk, Names.RedeemCode, CodeHelper.Redeem(payload));
    }

    /// <summary>
    /// Known types map to one event each. Any other type, null included, falls to the last arm,
    /// where "instant_pack" with packType "premium" gives open_premium_pack and the rest gives
    /// null, which TrackEvent passes over. An instant pack of another kind is therefore not
    /// reported here.
    /// </summary>
    public void Achievement(AchievementPayload payload) => TrackEvent(payload.type switch
    {
        Achievements.ChallengeCompleted => BuildEvent(Actions.ChallengeCompleted),
        Achievements.GroupCompleted => BuildEvent(Actions.GroupCompleted),
        Achievements.AlbumCompleted => BuildEvent(Actions.AlbumCompleted),
        Achievements.AlbumA => BuildEvent(Actions.Album30),
        Achievements.AlbumB => BuildEvent(Actions.Album60),
        Achievements.AlbumC => BuildEvent(Actions.Album90),
        _ => payload.OpensPremiumPack ? BuildEvent(Actions.OpenPremiumPack) : null,
    });

    /// <summary>
    /// With the defaults, AddParameter sees a null value and adds nothing, so the event goes out
    /// without parameters. A name given without a value has the same result.
    /// </summary>
    private static void track(string action, string name = "", string? value = null) =>
        TrackEvent(BuildEvent(action).AddParameter(name, value));

    /// <summary>
    /// Event names as the analytics receive them. Changing a value starts a new event there and
    /// splits its counts from the earlier ones, while renaming a constant has no effect outside
    /// this class.
    /// </summary>
    private static class Actions
    {
        public const string OpenStandardPack = "open_standard_pack";
        public const string OpenPremiumPack = "open_premium_pack";
        public const string PremiumPackBought = "premium_pack_bought";
        public const string ActivateCode = "activate_code";
        public const string RedeemCodeOk = "redeem_code_ok";
        /// <summary>
        /// The text sent can differ from the constant's name, here and in ContactForm, so search
        /// reports by the value.
        /// </summary>
        public const string RedeemCodeFailed = "redeem_code_ko";
        public const string Share = "share";
        public const string ExecuteSwap = "execute_swap";
        public const string GlueSticker = "glue_sticker";
        public const string ScanStart = "scan_start";
        public const string ScanSuccess = "scan_success";
        public const string ScanButNoReward = "scan_success_no_reward";
        public const string CollectorsGroupCreate = "collectors_group_create";
        public const string CollectorsGroupJoin = "collectors_group_join";
        public const string CollectorsGroupLeave = "collectors_group_leave";
        public const string DownloadPdf = "download_pdf";
        public const string SsoStart = "sso_start";
        public const string SsoSuccess = "sso_success";
        public const string SsoCancel = "sso_cancel";
        public const string VideoPlay = "video_play";
        public const string ContactForm = "crm_open";
        public const string LifecycleResume = "lifecycle_resume";
        public const string LifecyclePause = "lifecycle_pause";
        public const string ChallengeCompleted = "achievement_challenge_completed";
        public const string GroupCompleted = "achievement_group_completed";
        public const string AlbumCompleted = "achievement_album_completed";
        /// <summary>
        /// Sent for type "album_a"; the values of this and the next two end in the letter of the
        /// type, not in the number of the constant.
        /// </summary>
        public const string Album30 = "achievement_album_a";
        public const string Album60 = "achievement_album_b";
        public const string Album90 = "achievement_album_c";
    }

    /// <summary>
    /// Parameter names, together with the fixed values that some of them take: PromoCode and
    /// SingleCode belong to CodeType, Golden and Regular to StickerType.
    /// </summary>
    private static class Names
    {
        public const string CodeType = "code_type";
        public const string PromoCode = "promo_code";
        public const string SingleCode = "single_code";
        public const string RedeemCode = "redeem_code";
        public const string Exchanged = "amount_of_stickers_exchanged";
        public const string StickerType = "sticker_type";
        public const string Golden = "golden";
        public const string Regular = "regular";
        public const string ProductUid = "product_uid";
        public const string VideoUid = "video_uid";
    }

    /// <summary>
    /// Values compared with the payload's type, not sent. The match is exact and case-sensitive:
    /// "Album_A" would fall to the last arm of the switch in Achievement. They must equal what the
    /// creator of the payload writes.
    /// </summary>
    private static class Achievements
    {
        public const string ChallengeCompleted = "challenge_completed";
        public const string GroupCompleted = "group_completed";
        public const string AlbumCompleted = "album_completed";
        public const string AlbumA = "album_a";
        public const string AlbumB = "album_b";
        public const string AlbumC = "album_c";
    }
}
