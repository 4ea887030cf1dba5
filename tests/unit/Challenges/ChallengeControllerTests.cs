/*
 * Checks the challenge controllers against a scripted server: each test calls a controller, feeds
 * it replies with Reply and compares the requests and signals gathered in Trace. Requests are
 * written to Trace as the command and its JSON, in one sequence with the entries of the listeners.
 * The album controller builds on the sticker and achievement controllers: it gathers what is on
 * the open pages, and Refresh asks for the statuses it lacks. It has to be activated before
 * replies reach it.
 */
using Achievements.Models;
using Challenges.Controllers;
using Lumo.Notifications;
using UnitTests.CollectionTests;

namespace UnitTests.ChallengeTests;

public sealed class ChallengeControllerTests : CollectionTest
{
    /// <summary>
    /// The album tests need the sticker and achievement controllers bound as well, since their
    /// requests go out under those commands.
    /// </summary>
    public ChallengeControllerTests()
    {
        Binder.BindSingleton<IChallengeController, ChallengeController>();
        Binder.BindSingleton<IChallengeSummaryController, ChallengeSummaryController>();
        Binder.BindSingleton<IStickerChallengeController, StickerChallengeController>();
        Binder.BindSingleton<IAchievementChallengeController, AchievementChallengeController>();
        Binder.BindSingleton<IVirtualAlbumChallengeController, VirtualAlbumChallengeController>();
    }

    private IChallengeController Challenges => Binder.Get<IChallengeController>();
    private IVirtualAlbumChallengeController Album => Binder.Get<IVirtualAlbumChallengeController>();

    [Fact]
    public void A_challenge_is_fetched_and_acted_on_by_its_uid()
    {
        Challenges.GetChallenge.AddListener(() => Trace.Add($"shown {Challenges.Info.current_challenge?.uid}"));
        Challenges.Error.AddListener(error => Trace.Add($"error {error.message}"));

        // Neither a missing nor an empty uid is sent: both requests go out as {}, leaving the
        // choice of challenge to the server.
        Challenges.RequestChallenge();
        Challenges.RequestChallenge("");
        Challenges.RequestChallenge("c2");
        Reply("challenge_get", "{'challenge': {'challenge_uid': 'c2'}, 'available_challenges': ['c1', 7, 'c2']}");
        // Both actions name no challenge themselves; they take c2 from the challenge the last
        // reply put on show, so they must come after it.
        Challenges.Participate();
        Challenges.AcceptTerms(false);
        // An empty answer to an action adds nothing to Trace, whereas the next one, with an error,
        // raises Error.
        Reply("challenge_action", "{}");
        Reply("challenge_action", "{'error': 'closed'}");
        Reply("challenge_get", "{'error': 'gone'}");

        AssertTrace(
            "challenge_get {}", "challenge_get {}", "challenge_get {'challenge_uid':'c2'}", "shown c2",
            "challenge_action {'challenge_uid':'c2','participate':true}",
            "challenge_action {'challenge_uid':'c2','accept_terms':false}", "error closed", "error gone");
        // The list has outlived the two failed replies, and the number 7 in it was read as the
        // text "7".
        Assert.Equal(["c1", "7", "c2"], Challenges.Info.available_challenges);
        Assert.Equal(2, Challenges.Info.CurrentChallengeIndex);

        // A reply without an error but with no data does clear the list, unlike the failed one
        // before.
        Reply("challenge_get", "{}");
        Assert.Equal((false, 0), (Challenges.Info.HasChallenges, Challenges.Info.available_challenges.Count));
    }

    [Fact]
    public void A_failed_summary_leaves_the_last_good_one()
    {
        var summary = Binder.Get<IChallengeSummaryController>();
        summary.GetChallengeSummary.AddListener(() => Trace.Add("summary"));

        summary.RequestSummary();
        Reply(
            "challenge_summary",
            "{'has_new_challenge': true, 'has_just_completed_challenge': false, 'num_available_challenges': 3}");
        // The error raises no second "summary" and leaves Info alone, so the values asserted below
        // are those of the first reply.
        Reply("challenge_summary", "{'error': 'down'}");

        AssertTrace("challenge_summary {}", "summary");
        var info = summary.Info;
        Assert.Equal((true, false), (info.has_new_challenge, info.has_just_completed_challenge));
        Assert.Equal(3, info.num_available_challenges);
    }

    [Fact]
    public void Input_waits_for_the_first_reply_of_either_check_in_action()
    {
        var stickers = Binder.Get<IStickerChallengeController>();
        // Without an error the message part is empty, and TrimEnd takes off the blank it would
        // leave.
        stickers.CheckInSignal.AddListener((success, error) => Trace.Add($"checked in {success} {error?.message}".TrimEnd()));
        stickers.StatusSignal.AddListener(statuses => Trace.Add($"{statuses.Count} statuses"));

        // Two requests are now open under different commands, and together they hold one block on
        // input.
        stickers.CheckIn(5);
        stickers.GetStatus([5, 6]);
        Assert.True(Suspender.IsBlocked);
        // Even an error lifts the block, and it does so while the check-in is still unanswered.
        // StatusSignal is not raised for it, so Trace gets no entry.
        Reply("challenge_get_sticker_status", "{'error': 'down'}");
        Assert.False(Suspender.IsBlocked);
        Reply("challenge_get_sticker_status", "{'status': [[5, true, false]]}");
        Reply("challenge_checkin_sticker", "{'error': 'late'}");
        // A reply with no body counts as a successful check-in.
        Reply("challenge_checkin_sticker");

        AssertTrace(
            "challenge_checkin_sticker {'sticker':5}", "challenge_get_sticker_status {'stickers':[5,6]}", "1 statuses",
            "checked in False late", "checked in True");
    }

    [Fact]
    public void The_album_asks_only_for_what_it_shows_and_does_not_know()
    {
        Album.RefreshSignal.AddListener(() => Trace.Add("refresh"));
        Album.ResetAll();
        Album.Activate();
        // Keeper is registered twice but asked for once: the request lists Keeper, Defender and
        // Crest.
        showOnPages(Keeper, Keeper, Defender, Crest);
        Album.Register(new Achievement { uid = "swap_a" });
        // A null achievement is passed over, so the request holds swap_a alone.
        Album.Register((Achievement?)null);
        Album.Refresh();
        // Stadium was not asked for, yet its status is kept as well. Defender and Crest are
        // missing from the reply, so they have no status but count as answered.
        Reply("challenge_get_sticker_status", $"{{'status': [[{Keeper}, true, false], [{Stadium}, true, true]]}}");
        // A status that is not a list counts as a failure and raises no refresh, which is why
        // Trace shows just one for the two replies.
        Reply("challenge_get_achievement_status", "{'status': 'none'}");

        AssertTrace(
            $"challenge_get_sticker_status {{'stickers':[{Keeper},{Defender},{Crest}]}}",
            "challenge_get_achievement_status {'achievements':['swap_a']}", "refresh");
        Assert.True(Album.GetStatus(StickerOf(Keeper))!.needed_for_challenge);
        Assert.Null(Album.GetStatus(StickerOf(Defender)));
        Assert.True(Album.GetStatus(StickerOf(Stadium))!.already_checked_in);
        Assert.Null(Album.GetStatus((Achievement?)null));

        // The stickers left out of the reply are not asked for again; the failed achievements are.
        showOnPages(Keeper, Defender, Stadium);
        Album.Register(new Achievement { uid = "swap_a" });
        Album.Refresh();
        AssertTrace("challenge_get_achievement_status {'achievements':['swap_a']}");
    }

    [Fact]
    public void A_check_in_forgets_the_statuses_of_its_kind_and_asks_again()
    {
        Album.ResetAll();
        Album.Activate();
        showOnPages(Keeper, Defender);
        Album.Refresh();
        Reply("challenge_get_sticker_status", $"{{'status': [[{Keeper}, true, false]]}}");
        // Drops the first status request, so that the comparison below sees only the check-in and
        // what follows from it.
        Trace.Clear();

        Album.CheckIn(StickerOf(Keeper));
        // The check-in fails, and still the known status of Keeper is dropped. Both registered
        // stickers are asked for again, including Defender, which the first reply had left out.
        Reply("challenge_checkin_sticker", "{'error': 'challenge.checkin.failed'}");
        Assert.Null(Album.GetStatus(StickerOf(Keeper)));

        AssertTrace(
            $"challenge_checkin_sticker {{'sticker':{Keeper}}}",
            $"challenge_get_sticker_status {{'stickers':[{Keeper},{Defender}]}}");
        // The server's error text reaches the player as well.
        Assert.Contains("challenge.checkin.failed", ShownTexts);

        // Replies that arrive while the album is closed are not seen.
        Album.Deactivate();
        Reply("challenge_get_sticker_status", $"{{'status': [[{Keeper}, true, true]]}}");
        Assert.Null(Album.GetStatus(StickerOf(Keeper)));
    }

    /// <summary>
    /// Plays the part of a page turn: what was registered before is reset, then the given stickers
    /// are registered in order. Nothing is sent until the test calls Refresh.
    /// </summary>
    private void showOnPages(params long[] ids)
    {
        Album.ResetRegistered();
        foreach (var id in ids)
        {
            Album.Register(StickerOf(id));
        }
    }
}
