/*
 * Plays the challenges from accepting the terms to the prize or the end of their time. Join takes
 * a client through terms and participation and hands back the challenge that the server pushes.
 * Stickers are seeded as glued and then checked in through the server, because gluing and checking
 * in are separate steps. The last test moves the shared Clock forward instead of waiting.
 */
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Challenges;

public class ChallengeTests : ServerTest
{
    private static readonly long[] Mexico = Stickers.Of("MEX");

    [Fact]
    public async Task The_first_challenge_goes_from_its_terms_to_one_prize()
    {
        var member = await Member();
        var crest = Stickers.Of("RSA")[0];
        member.Seed.Glue(Mexico[0], Mexico[1]);
        long[] stickers = [Mexico[0], Mexico[1], crest];
        // Marks asks about the same three stickers at different stages and returns the raw JSON,
        // so that a whole answer can be compared at once.
        async Task<string> Marks() =>
            (await member.Do("challenge_get_sticker_status", new { stickers }))["status"].ToString();

        Assert.True((await member.Do("challenge_summary"))["has_new_challenge"].Flag);
        var status = (await member.Do("challenge_get"))["challenge.status"];
        Assert.Equal(
            (30 * 86400, false),
            (status["running.seconds_left"].Number, status["requirements.user_can_participate"].Flag));
        // Fetching the challenge above is what makes it no longer new.
        Assert.False((await member.Do("challenge_summary"))["has_new_challenge"].Flag);
        Assert.Equal("[]", await Marks());
        // Taking part before the terms are accepted is refused, which is why Join sends two
        // actions in a fixed order.
        await member.Refused(
            "challenge_requirements",
            "challenge_action",
            new { challenge_uid = "kick_off", participate = true });

        await Join(member, "kick_off");
        await member.Do("challenge_action", new { challenge_uid = "kick_off", accept_terms = true });
        await member.Refused("sticker_not_glued", "challenge_checkin_sticker", new { sticker = crest });
        await member.Do("challenge_checkin_sticker", new { sticker = Mexico[0] });
        await member.Refused("not_needed_for_challenge", "challenge_checkin_sticker", new { sticker = Mexico[0] });
        // The first flag says that the challenge needs the sticker, the second that it is checked
        // in. Mexico[1] is glued but not needed, so it is left out; the crest is needed although
        // it is not glued yet.
        Assert.Equal($"[[{Mexico[0]},true,true],[{crest},true,false]]", await Marks());
        Assert.Equal(["[1,1]", "[1,2]"], (await member.Do("challenge_get"))["challenge.items"].Each("progress"));

        member.Seed.Glue(crest);
        var finished = await member.Do("challenge_checkin_sticker", new { sticker = crest });
        Assert.Equal("Kick-off", Assert.Single(finished.Unseen)["args.name"].Text);
        // Act is used because the outcome of this repeat does not matter here. What counts is the
        // pack total below, which must not grow a second time.
        await member.Act("challenge_checkin_sticker", new { sticker = crest });
        Assert.True((await member.Do("challenge_summary"))["has_just_completed_challenge"].Flag);
        status = (await Join(member, "kick_off"))["status"];
        // The member began with 10 packs and winning added 3. Joining again after the win is
        // accepted but pays nothing more.
        Assert.Equal((true, false, 13), (status["over.fulfilled"].Flag, status.Has("running"), member.Seed.Packs));
    }

    [Fact]
    public async Task Every_challenge_can_be_won_and_between_them_they_use_every_kind_of_task()
    {
        var member = await Member();
        await member.Refused(
            "challenge_requirements",
            "challenge_action",
            new { challenge_uid = "home_crowd", participate = true });
        // The last Mexican sticker is glued through the server and not by seeding, so that the
        // completed group is earned as an achievement for the check-in at the end.
        member.Seed.Glue(Stickers.Regular.Except([Mexico[0]])).Give(Mexico[0]);
        await member.Do("move_stickers", Requests.Glue("MEX", 0));
        var uids = (await member.Do("challenge_get"))["available_challenges"].Texts;
        var described = "";
        foreach (var uid in uids)
        {
            var challenge = await Join(member, uid);
            // Appending a Json value adds its raw JSON, so the text can be searched for task kinds
            // after the loop.
            described += challenge;
            Assert.True((await Http.GetAsync(challenge["prize.image_url"].Text)).IsSuccessStatusCode);
        }

        // These are fragments of raw JSON. The quotes and colon in the first keep it from matching
        // sticker_of_group, and a fragment ending in true needs a challenge where that flag is
        // set.
        string[] kinds =
        [
            "\"sticker\":", "sticker_of_group", "entire_group", "entire_album", "hidden_on_website",
            "single_codes", "multi_codes",
            "sticker_checkin\":true", "achievement_checkin\":true", "scan_object\":true",
            "code_activation\":true", "min_level", "terms_url",
        ];
        Assert.All(kinds, kind => Assert.Contains(kind, described));

        foreach (var sticker in Stickers.Of("CAN").Append(Stickers.Of("KTQ")[0]).Append(Mexico[0]))
        {
            await member.Do("challenge_checkin_sticker", new { sticker });
        }

        foreach (var code in new[] { "OFFSIDE26", "KICKOFF26", "7KQ4-M2XD", "B9TR-5WHN", "H3ZP-8EGA" })
        {
            await member.Do("unlock_pack", new { code });
        }

        await member.Do("scan_object", new { context = "ambro_cans", object_uid = "can" });
        await member.Do("scan_object", new { context = "tavelo_covers", object_uid = "cover" });
        var marks =
            await member.Do("challenge_get_achievement_status", new { achievements = new[] { "album_a", "group_completed" } });
        // Only the achievement that a challenge needs is listed: group_completed is needed and not
        // yet checked in, while album_a is left out.
        Assert.Equal("""[["group_completed",true,false]]""", marks["status"].ToString());
        await member.Refused("achievement_not_earned", "challenge_checkin_achievement", new { achievement = "swap_a" });
        var last = await member.Do("challenge_checkin_achievement", new { achievement = "group_completed" });
        Assert.Equal(["challenge_completed", "challenge_win_c"], last.Unseen.Select(award => award["uid"].Text));
    }

    [Fact]
    public async Task Challenges_end_by_the_servers_clock()
    {
        var (member, late) = (await Member(), await Member());
        member.Seed.Glue(Mexico);
        await Join(member, "kick_off");
        await (await Guest()).Refused(
            "members_only",
            "challenge_action",
            new { challenge_uid = "code_hunter", participate = true });

        // This is exactly the running time of 30 * 86400 seconds, so the test also fixes the
        // boundary: with no time left the challenge is over.
        Clock.Advance(TimeSpan.FromDays(30));
        var status = (await member.Do("challenge_get"))["challenge.status"];
        Assert.Equal((true, false, false), (status["participates"].Flag, status["over.fulfilled"].Flag, status.Has("running")));
        await member.Refused("not_needed_for_challenge", "challenge_checkin_sticker", new { sticker = Mexico[0] });
        // Once the time is up, even accepting the terms is refused for somebody who never joined.
        await late.Refused("challenge_over", "challenge_action", new { challenge_uid = "kick_off", accept_terms = true });

        Clock.Advance(TimeSpan.FromDays(400));
        // Long after the end the request still succeeds, but the answer has no challenge in it.
        Assert.False((await member.Do("challenge_get")).Own.Has("challenge"));
    }

    /// <summary>
    /// Accepts the terms, takes part and returns the challenge from the push that accompanies the
    /// second reply. It also works for a challenge the member has already joined or won, since only
    /// participation is asserted.
    /// </summary>
    private static async Task<Json> Join(Client member, string uid)
    {
        await member.Do("challenge_action", new { challenge_uid = uid, accept_terms = true });
        var joined = await member.Do("challenge_action", new { challenge_uid = uid, participate = true });
        var challenge = joined.Push("challenge_get")["challenge"];
        Assert.True(challenge["status.participates"].Flag);
        return challenge;
    }
}
