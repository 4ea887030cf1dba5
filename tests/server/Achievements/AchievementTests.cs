/*
 * Checks when achievements are earned, what they bring and how they are told. A test seeds the
 * album to one step before a milestone and takes that step through the server. It then reads the
 * unseen awards from the pushes that follow the action's own object in the reply.
 */
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Achievements;

public class AchievementTests : ServerTest
{
    [Fact]
    public async Task A_completed_group_is_told_once_with_its_rewards()
    {
        var guest = await Guest();
        guest.Locale = "de";
        guest.Seed.Glue(Stickers.Of("MEX")[1..]).Give(Stickers.Of("MEX")[0]);

        var reply = await guest.Do("move_stickers", Requests.Glue("MEX", 0));
        var award = Assert.Single(reply.Unseen);
        Assert.Equal(("group_completed", "Mexiko", 1), (award["type"].Text, award["args.name"].Text, award["packs"].Number));
        // A guest starts with 10 packs, so one pack from the award makes 11.
        Assert.Equal(11, reply.Push("received_packs")["total_packs"].Number);
        Assert.Equal(award["stickers"].Numbers, reply.Push("received_stickers")["stickers"].Numbers);
        Assert.Contains(Assert.Single(guest.Seed.Temp), Stickers.Of("golden_MEX"));

        Assert.Empty((await guest.Do("poll")).PushNames);
        // Init lists the award again, now marked as seen. Each reads a JSON boolean as "True",
        // with a capital.
        Assert.Equal(["True"], (await guest.Do("init")).Push("received_achievements")["achievements"].Each("seen"));
    }

    [Theory]
    [InlineData(39, "level_up")]
    [InlineData(49, "album_a")]
    [InlineData(79, "level_up_a")]
    [InlineData(701, "group_completed album_teams_c team_badges_c album_completed")]
    public async Task The_glue_that_passes_a_milestone_earns_it_and_no_earlier_one(int glued, string uids)
    {
        var guest = await Guest();
        var crest = Stickers.Of("MEX")[0];
        // The crest is always the last step: 39 seeded stickers make it the 40th. With 49, the
        // milestone at 40 was passed by seeding and must stay out of the reply.
        guest.Seed.Glue(Stickers.Regular.Reverse().Except([crest]).Take(glued)).Give(crest);
        var reply = await guest.Do("move_stickers", Requests.Glue("MEX", 0));
        Assert.Equal(uids.Split(' '), reply.Unseen.Select(award => award["uid"].Text));
    }

    [Fact]
    public async Task An_invitation_rewards_the_inviter_with_the_next_reply_that_can_carry_it()
    {
        var inviter = await Guest();
        Assert.EndsWith($"deep_link_sub2={inviter.Uid}", (await inviter.Message("share/game", new { }))["facebook.link"].Text);
        // The same device twice is the same guest, so the inviter is rewarded once.
        await Guest("friend", inviter.Uid);
        await Guest("friend", inviter.Uid);

        Assert.Empty((await inviter.Do("game_config")).PushNames);
        var init = await inviter.Do("init");
        Assert.Equal("friend_invited", Assert.Single(init.Unseen)["uid"].Text);
        Assert.Equal(11, init.Push("received_packs")["amount"].Number);
    }
}
