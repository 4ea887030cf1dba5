/*
 * Checks what the game shows on its start screen: the full state from init, the prompt to connect,
 * the daily packs and the opening of packs. State is seeded or read through Seed, and limits that
 * depend on time are reached by advancing Clock. Amounts build on the 10 packs that a new guest or
 * member starts with.
 */
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Dashboard;

public class DeskTests : ServerTest
{
    [Fact]
    public async Task Init_tells_the_whole_truth_each_time_and_every_address_in_it_answers()
    {
        var guest = await Guest();
        guest.Seed.Give(11, 12, 11).GiveForSwapping(30).Glue(Stickers.Of("MEX")[5], Stickers.Of("golden_MEX")[5]);
        var config = await guest.Do("game_config");
        Assert.Equal(61, config["album_chapters"].Texts.Distinct().Count());
        // The first init is thrown away, so the checks below prove that a second one repeats the
        // whole state and not just changes.
        await guest.Do("init");

        var init = await guest.Do("init");
        Assert.Equal([11, 12, 11], init["stacks.temp"].Numbers);
        Assert.Equal([30], init["stacks.swap"].Numbers);
        // Each entry of the album stack is an array, and the path "1" picks its second element.
        Assert.Equal(["205", "11805"], init["stacks.album"].Each("1"));
        Assert.Equal(
            "dream_team_own own_user_info poll_interval received_achievements received_packs tavelo_ads",
            string.Join(' ', init.PushNames.Order()));
        Assert.Equal((10, 10), (init.Push("received_packs")["amount"].Number, init.Push("received_packs")["total_packs"].Number));
        Assert.Equal(guest.Uid, init.Push("own_user_info")["user_info.public_profile.id"].Text);
        // The store is read from a member's init, since the guest's list of pushes above has no
        // iap_config.
        var store = (await (await Member()).Do("init")).Push("iap_config");
        Assert.Equal("qorvelm.premium_pack", store["google.products.0.uid"].Text);

        var addresses =
            init.AllTexts.Concat(config.AllTexts).Concat(guest.Session.AllTexts).Where(text => text.StartsWith("http"));
        foreach (var address in addresses.Distinct())
        {
            Assert.True((await Http.GetAsync(address)).IsSuccessStatusCode, address);
        }
    }

    [Fact]
    public async Task A_guest_is_asked_to_connect_once_and_not_on_the_first_day()
    {
        var (guest, member) = (await Guest(), await Member());
        // The prompt is due after 24 hours: at 23 nothing is pushed, one hour later it comes, and
        // the next init leaves it out again.
        Clock.Advance(TimeSpan.FromHours(23));
        Assert.Empty((await guest.Do("init")).Pushes("show_interstitial"));
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("connect_guest", (await guest.Do("init")).Push("show_interstitial")["type"].Text);
        Assert.Empty((await guest.Do("init")).Pushes("show_interstitial"));
        Assert.Empty((await member.Do("init")).Pushes("show_interstitial"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public async Task Daily_packs_come_once_a_day_however_often_they_are_clicked(bool member, int packs)
    {
        var client = member ? await Member() : await Guest();
        Assert.True((await client.Do("daily_packs_status"))["has_new_packs_waiting"].Flag);

        // Two requests run at the same time, and only one of them may grant packs. Both replies
        // still give the full day left to wait.
        var clicks = await Task.WhenAll(client.Do("receive_daily_packs"), client.Do("receive_daily_packs"));
        var granted = Assert.Single(clicks.SelectMany(click => click.Pushes("received_packs")));
        Assert.Equal((packs, 10 + packs), (granted["amount"].Number, granted["total_packs"].Number));
        Assert.All(clicks, click => Assert.Equal(86400, click.Push("daily_packs_status")["new_packs_in_sec"].Number));

        // Missed days do not add up: after three days there is one more grant, so a guest ends
        // with 12 packs and a member with 14.
        Clock.Advance(TimeSpan.FromDays(3));
        await client.Do("receive_daily_packs");
        Assert.Equal(10 + (2 * packs), client.Seed.Packs);
    }

    [Fact]
    public async Task Opening_gives_five_stickers_until_the_packs_or_the_days_openings_run_out()
    {
        await Restart(Settings with { GuestOpeningsPerDay = 100 });
        var guest = await Guest();
        guest.Seed.Packs = 101;
        // The invited guest earns this one a pack that open_pack does not announce, as the empty
        // pushes in the loop show.
        await Guest(referrer: guest.Uid);
        var drawn = new List<long>();
        for (var i = 0; i < 100; i++)
        {
            var opened = await guest.Do("open_pack");
            Assert.Equal(5, opened["stickers"].Numbers.Distinct().Count());
            Assert.Empty(opened.PushNames);
            drawn.AddRange(opened["stickers"].Numbers);
        }

        Assert.Equal(drawn, guest.Seed.Temp);
        // Draws are random, so the number of golden stickers among the 500 is held to a range and
        // not to one value.
        Assert.InRange(drawn.Count(Stickers.Golden.Contains), 12, 42);

        Clock.Advance(TimeSpan.FromHours(23));
        var waiting = await guest.Do("open_pack");
        // 101 packs less 100 openings plus the one for the invitation leaves 2. The refused
        // opening uses none up, and 3600 seconds remain of the 24 hours.
        Assert.Equal((3600, false, 2), (waiting["wait.countdown_seconds"].Number, waiting.Own.Has("stickers"), guest.Seed.Packs));
        Assert.Contains("100", waiting["wait.reason"].Text);

        Clock.Advance(TimeSpan.FromHours(1));
        guest.Seed.Packs = 1;
        Assert.True((await guest.Do("open_pack")).Own.Has("stickers"));
        // Running out of packs is an error, while reaching the daily limit is a successful reply
        // that holds a wait instead of stickers.
        await guest.Refused("no_packs", "open_pack");
    }
}
