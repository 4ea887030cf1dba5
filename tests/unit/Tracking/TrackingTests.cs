/*
 * Sends events through the tracker and reads back what the analytics and attribution files hold.
 * Decide grants or withdraws consent for both, and Lines turns the entries of a file into short
 * strings to compare. Consent has to be granted before an event is sent, or the event leaves no
 * line.
 */
using System;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Engine;
using Services;
using Services.Consent;
using Tracking.Helpers;
using Tracking.Signals;
using UnitTests.AccountTests;

namespace UnitTests.TrackingTests;

public sealed class TrackingTests : ModuleTest
{
    /// <summary>
    /// Asked of the binder at each use, so the call made after LoadMain resolves it again.
    /// </summary>
    private ITracker Tracker => Binder.Get<ITracker>();

    /// <summary>
    /// The single letter is matched by case, as "a" gives ambro and "A" gives unknown, while
    /// "Orbel" comes out in lower case. A null market has a label of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "tavelo")]
    [InlineData("Orbel", "orbel")]
    [InlineData("abc", "abc")]
    [InlineData("zx", "zuv")]
    [InlineData("a", "ambro")]
    [InlineData("A", "unknown")]
    public void A_single_code_is_labelled_by_its_market(string? market, string partner) =>
        Assert.Equal($"single_code_{partner}", CodeHelper.SingleCodeRedeem(market));

    [Fact]
    public void Each_back_end_words_the_moments_it_cares_about()
    {
        Decide(isGranted: true);
        Session.Login.Update(new() { ["uid"] = "u1" });

        Tracker.ViewChange("ConnectProfileFromCodes");
        Tracker.ViewChange("AutoLogin");
        Tracker.UserInfoChange();
        Tracker.CodeActivate(new() { is_multi_code = true, owner = "" });
        Tracker.ScanSuccess("cans", "");
        Tracker.ExecuteSwap(0);
        Tracker.GlueSticker(7);
        // The two instant_pack calls give one open_premium_pack line, and the two album calls,
        // which differ only in case, give one achievement line.
        Tracker.Achievement(new() { type = "instant_pack", packType = "premium" });
        Tracker.Achievement(new() { type = "instant_pack" });
        Tracker.Achievement(new() { type = "Album_b" });
        Tracker.Achievement(new() { type = "album_b" });
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);

        // Skips the lines written on consent and login. AutoLogin and UserInfoChange leave no line
        // here, while a swap of 0 stickers is still reported.
        Assert.Equal(
            [
                "screen_view {screen_name:/connect_profile}", "activate_code {code_type:promo_code}",
                "redeem_code_ok {redeem_code:promo_code_unknown}", "scan_success {}",
                "execute_swap {amount_of_stickers_exchanged:0}", "glue_sticker {sticker_type:regular}", "open_premium_pack {}",
                "achievement_album_b {}", "lifecycle_pause {}", "lifecycle_resume {}",
            ],
            Lines("analytics").Skip(2));
        // Attribution gets a smaller set: no screen views, swaps, glued stickers, achievements or
        // pauses.
        Assert.Equal(
            ["customer_user_id u1", "redeem_code_ok {redeem_code:promo_code_unknown}", "scan_success {}", "open_premium_pack {}"],
            Lines("attribution").Skip(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_recorded_before_consent_nor_after_it_is_withdrawn_or_the_scene_is_left(bool withdraws)
    {
        Tracker.SSO_Success();
        Decide(isGranted: true);
        Tracker.OpenPack();
        // Either way of stopping must have the same effect: the purchase sent afterwards reaches
        // neither file.
        Action stop = withdraws ? () => Decide(isGranted: false) : Binder.Get<ILevelLoader>().LoadMain;
        stop();
        Tracker.Purchase("sku");

        Assert.Equal(["allow_personalized_ads true", "open_standard_pack {}"], Lines("analytics").Skip(1));
        Assert.Equal(["open_standard_pack {}"], Lines("attribution").Skip(1));
    }

    [Fact]
    public void A_failing_listener_breaks_only_the_direct_reports()
    {
        var signals = Binder.Get<ITrackingSignals>();
        signals.OpenPack.AddListener(() => throw new InvalidOperationException());
        signals.RawEvent.AddListener(_ => throw new InvalidOperationException());

        Tracker.OpenPack();

        // OpenPack catches the listener's exception and logs it once, whereas RawEvent lets it
        // through to its caller.
        Assert.Single(LogLines, line => line.StartsWith("[Tracker] Error due tracking:"));
        Assert.Throws<InvalidOperationException>(() => Tracker.RawEvent("page_event"));
    }

    /// <summary>
    /// The last entry repeats the analytics id in upper case with the opposite answer. It must not
    /// count, so the id has to be matched by case.
    /// </summary>
    private void Decide(bool isGranted) => Binder.Create<ConsentApplier>().Apply(
    [
        new ServiceConsent(ConsentApplier.TemplateId.Analytics, "functional", isGranted),
        new ServiceConsent(ConsentApplier.TemplateId.Attribution, "marketing", isGranted),
        new ServiceConsent(ConsentApplier.TemplateId.Analytics.ToUpperInvariant(), "functional", !isGranted),
    ]);

    /// <summary>
    /// Each line of the file is a JSON object, shown as its name and value with the quotes removed,
    /// such as "glue_sticker {sticker_type:regular}". Text and bare values therefore look alike.
    /// </summary>
    private string[] Lines(string file) =>
    [
        .. File.ReadLines(Profile.PathOf(file)).Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["name"]} {entry["value"]!.ToJsonString().Replace("\"", "")}"),
    ];
}
