/*
 * Checks which stickers a dream team slot offers and when the team counts as valid, along with the
 * pictures and videos of single stickers. Players are glued by seeding, then offered and placed
 * through the server. The resulting team is read from the dream_team_own push that comes with a
 * placing.
 */
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.DreamTeam;

public class DreamTeamTests : ServerTest
{
    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] SouthAfrica = Stickers.Of("RSA");

    [Fact]
    public async Task A_slot_offers_the_glued_players_of_its_position_that_stand_nowhere_else()
    {
        var guest = await Guest();
        // SouthAfrica[11] is held but not glued, so it must be missing from the offers for slots
        // 11 and 15.
        guest.Seed.Glue(Mexico[1], Mexico[2], Mexico[3], Mexico[6], Mexico[9], SouthAfrica[10]).Give(SouthAfrica[11]);

        foreach (var (slot, offered) in new (int, long[])[]
        {
            (0, [Mexico[1]]),
            (5, [Mexico[2], Mexico[3]]),
            (10, [Mexico[6]]),
            (11, [Mexico[9], SouthAfrica[10]]),
            (15, [Mexico[9], SouthAfrica[10]]),
        })
        {
            var reply = await guest.Do("dream_team_stickers_for_slot", new { slot_index = slot });
            Assert.Equal(offered, reply["stickers"].Numbers);
        }

        var placed = await guest.Do("dream_team_place_sticker", new { slot_index = 2, sticker_id = Mexico[2] });
        Assert.Equal(Mexico[2], placed.Push("dream_team_own")["slots"].Numbers[2]);
        // Mexico[2] now stands in slot 2, so slot 1, which takes the same position, has only
        // Mexico[3] left to offer.
        Assert.Equal([Mexico[3]], (await guest.Do("dream_team_stickers_for_slot", new { slot_index = 1 }))["stickers"].Numbers);
        await guest.Refused("wrong_slot", "dream_team_place_sticker", new { slot_index = 0, sticker_id = Mexico[9] });
    }

    [Fact]
    public async Task Eleven_players_make_a_valid_team_and_emptying_a_slot_breaks_it()
    {
        var guest = await Guest();
        // The index in this array is the slot number. Slots 0 to 10 are filled and those from 11
        // on stay empty, which is still a valid team.
        long[] players = [Mexico[1], Mexico[2], Mexico[3], Mexico[4], Mexico[5], SouthAfrica[2], Mexico[6], Mexico[7], Mexico[8], SouthAfrica[6], SouthAfrica[7]];
        guest.Seed.Glue(players);
        Json team = default;
        for (var slot = 0; slot < players.Length; slot++)
        {
            team = (await guest.Do("dream_team_place_sticker", new { slot_index = slot, sticker_id = players[slot] })).Push("dream_team_own");
        }

        Assert.True(team["valid"].Flag, team.ToString());
        // The sticker id -1 empties a slot. Ten players remain, hence the problem named below.
        team = (await guest.Do("dream_team_place_sticker", new { slot_index = 4, sticker_id = -1 })).Push("dream_team_own");
        Assert.Equal((false, -1L), (team["valid"].Flag, team["slots"].Numbers[4]));
        Assert.Equal("too_few_players", team["problem"].Text);
    }

    [Fact]
    public async Task Every_sticker_has_a_large_picture_and_some_have_a_gallery_and_a_video()
    {
        var guest = await Guest();
        var plain = await guest.Do("sticker_stats", new { sticker_id = Mexico[0] });
        Assert.EndsWith(".webp", plain["large_image_url"].Text);

        var star = await guest.Do("sticker_stats", new { sticker_id = Mexico[10] });
        Assert.EndsWith(".webp", star["video_url"].Text);
        // Some entries have no images, and reading a missing key throws, so Has is asked first.
        // The gallery's three images are counted across all entries.
        Assert.Equal(3, star["stats"].Items.Sum(entry => entry.Has("images") ? entry["images"].Items.Count : 0));
    }
}
