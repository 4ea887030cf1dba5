/*
 * Checks how stickers move between the temp stack, the swap stack and the album, and how the dream
 * team is filled from glued ones. Seed sets up and reads the stored stacks directly, while the
 * Requests helpers build the moves sent to the server. Refused moves are followed by a look at the
 * stacks, because a request has to succeed or fail as a whole.
 */
using AlbumServer.Collection;
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Collection;

public class AlbumTests : ServerTest
{
    private static readonly long[] Mexico = Stickers.Of("MEX");
    private static readonly long[] GoldenMexico = Stickers.Of("golden_MEX");

    [Fact]
    public async Task Copies_move_and_are_glued()
    {
        var guest = await Guest();
        // Of the three copies of Mexico[1], two go to swap and one is left to glue.
        guest.Seed.Give(Mexico[1], Mexico[1], Mexico[1], Mexico[2], GoldenMexico[1], GoldenMexico[2]);
        await guest.Do("move_stickers", Move("temp", "swap", Mexico[1], Mexico[1]));
        var glued = await guest.Do("move_stickers", Glue("MEX", 1));
        Assert.Equal(1, glued.Push("own_user_info")["user_info.album_completion_perc"].Number);

        await guest.Do("glue_golden_stickers", GlueGolden("MEX", 1));
        var info = (await guest.Do("glue_golden_stickers", GlueGolden("MEX", 2))).Push("own_user_info")["user_info"];
        // Gluing a golden sticker fills the regular place as well: Mexico[2] counts as glued
        // although its own copy is still in temp.
        Assert.Equal((2, 2), (info["album_collected_stickers"].Number, info["golden_album_collected_stickers"].Number));
        Assert.Equal([Mexico[2]], guest.Seed.Temp);
        Assert.Equal([Mexico[1], Mexico[1]], guest.Seed.Swap);
        Assert.Equal([Mexico[1], Mexico[2], GoldenMexico[1], GoldenMexico[2]], guest.Seed.Album);
    }

    [Fact]
    public async Task A_move_with_one_bad_item_changes_nothing()
    {
        var guest = await Guest();
        long[] held =
            [Mexico[0], Mexico[1], Mexico[1], Mexico[3], GoldenMexico[0], Stickers.Of("KTQ")[0], Stickers.Of("golden_KTQ")[0]];
        guest.Seed.Give(held).Glue(Mexico[3]);
        // At pairs a sticker with a slot freely, which allows the mismatches that are tested
        // below.
        object At(long id, long slot) => new { from = "temp", to = new { album = new[] { new[] { id, slot } } } };

        // The single copy of Mexico[0] covers only the first of its two mentions. Mexico[1] comes
        // earlier in the list and could move, but must stay where it is.
        await guest.Refused("sticker_not_held", "move_stickers", Move("temp", "swap", Mexico[1], Mexico[0], Mexico[0]));
        await guest.Refused("sticker_not_held", "move_stickers", Move("swap", "temp", Mexico[0]));
        await guest.Refused("bad_request", "move_stickers", Move("album", "temp", Mexico[3]));
        await guest.Refused("sticker_not_held", "move_stickers", Glue("MEX", 0, 2));
        // Two copies of Mexico[1] are held, so the refusal comes from gluing the same slot twice
        // in one request.
        await guest.Refused("sticker_already_glued", "move_stickers", Glue("MEX", 1, 1));
        await guest.Refused("sticker_already_glued", "move_stickers", Glue("MEX", 0, 3));
        await guest.Refused("wrong_slot", "move_stickers", At(Mexico[0], Slot("MEX", 1)));
        await guest.Refused("wrong_slot", "move_stickers", At(GoldenMexico[0], Slot("golden_MEX", 0)));
        await guest.Refused("sticker_not_held", "glue_golden_stickers", GlueGolden("MEX", 1));
        await guest.Refused("members_only", "move_stickers", Glue("KTQ", 0));
        await guest.Refused("members_only", "glue_golden_stickers", GlueGolden("KTQ", 0));
        // The stack is compared in order, so after all the refusals not even the sequence of the
        // copies may have changed.
        Assert.Equal(held, guest.Seed.Temp);
        Assert.Equal([Mexico[3]], guest.Seed.Album);

        // The same move now succeeds, so being a guest was the only thing in its way.
        guest.Seed.MakeMember();
        await guest.Do("move_stickers", Glue("KTQ", 0));
    }

    /// <summary>
    /// Halves go to the even number: 3 of 200 is 1.5 and gives 2, and 5 of 200 is 2.5 and also
    /// gives 2. The ends differ: 1 of 200 is 0.5 but shows 1, and 199 of 200 is 99.5 but shows 99,
    /// so 0 and 100 are kept for an empty and a full album.
    /// </summary>
    [Fact]
    public void Percentages_round_as_the_games_do() =>
        Assert.Equal([0, 1, 2, 2, 99, 100], new[] { 0, 1, 3, 5, 199, 200 }.Select(glued => new Completion(glued, 200).Percent));

    [Fact]
    public async Task Every_sticker_has_a_picture_and_some_a_gallery_and_a_video()
    {
        var guest = await Guest();
        var addresses = new HashSet<string>();
        foreach (var id in Stickers.Regular.Concat(Stickers.Golden))
        {
            var stats = await guest.Do("sticker_stats", new { sticker_id = id });
            // The large picture is read by name, so a sticker without one fails here. The set
            // keeps shared addresses from being requested twice.
            addresses.UnionWith([stats["large_image_url"].Text, .. stats.AllTexts.Where(text => text.StartsWith("http"))]);
        }

        Assert.Contains(addresses, address => address.Contains("/videos/"));
        Assert.Contains(addresses, address => address.Contains("/gallery/"));
        foreach (var address in addresses)
        {
            Assert.True((await Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, address))).IsSuccessStatusCode, address);
        }

        Assert.NotEmpty((await guest.Do("sticker_stats", new { sticker_id = Mexico[1] }))["stats.0.pairs"].Items);
    }

    [Fact]
    public async Task A_dream_team_is_eleven_glued_players_in_their_positions()
    {
        var guest = await Guest();
        // The South African stickers are held but not glued, so they must not be offered or
        // accepted.
        guest.Seed.Glue(Mexico).Glue(GoldenMexico).Give(Stickers.Of("RSA"));
        async Task<List<long>> Offered(int slot) =>
            (await guest.Do("dream_team_stickers_for_slot", new { slot_index = slot }))["stickers"].Numbers;
        async Task<Json> Place(int slot, long id) =>
            (await guest.Do("dream_team_place_sticker", new { slot_index = slot, sticker_id = id })).Push("dream_team_own");

        Assert.Equal(Mexico[9..], await Offered(11));
        await guest.Refused("wrong_slot", "dream_team_place_sticker", new { slot_index = 0, sticker_id = Mexico[9] });
        await guest.Refused("wrong_slot", "dream_team_place_sticker", new { slot_index = 0, sticker_id = Stickers.Of("RSA")[1] });
        // Eleven slots are filled in turn, and the team turns valid only with the last, slot 13.
        // Offers are fetched anew before each placing because a placed player drops out of them.
        foreach (var slot in new[] { 0, 1, 2, 3, 4, 6, 7, 8, 11, 12, 13 })
        {
            Assert.Equal(slot == 13, (await Place(slot, (await Offered(slot))[0]))["valid"].Flag);
        }

        // Slots 11 to 13 took Mexico[9] to Mexico[11], so placing Mexico[11] in slot 15 moves it
        // and leaves -1 in slot 13.
        var moved = await Place(15, Mexico[11]);
        Assert.Equal((-1, Mexico[11], true), (moved["slots.13"].Number, moved["slots.15"].Number, moved["valid"].Flag));
        Assert.False((await Place(0, -1))["valid"].Flag);
    }
}
