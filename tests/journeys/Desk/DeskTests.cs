/*
 * Follows the desk as a player sees it: the daily pack and its countdown, the piles, the notices,
 * the menu and the banners. Tests prepare a collection straight in the server's data or plant
 * replies in the proxy, then compare what the screen shows, and in places what the server holds or
 * was asked for. Changes made in the data are followed by a restart, which loads the desk afresh.
 * HoursLeft turns the countdown on the screen into a number that can be compared.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TestSupport;

namespace Journeys.Desk;

public sealed partial class DeskTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public DeskTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_new_guest_collects_the_daily_pack_and_finds_it_again_after_a_restart()
    {
        _player.ReachDeskAsGuest();
        var desk = _player.WaitForText("Your daily pack");
        Assert.Equal((10, 0, 0), (desk.DeskCount("Packs"), desk.DeskCount("New"), desk.DeskCount("Swap")));
        Assert.Contains("0%", desk.Texts);

        _player.Tap("GetPackButton");
        // The countdown text appears while the pile still shows 10, so the eleventh pack needs a
        // wait of its own.
        Assert.Equal(10, _player.WaitForText("Next free pack").DeskCount("Packs"));
        desk = _player.WaitUntil(sight => sight.DeskCount("Packs") == 11, "the pack to land on the pile");
        // The upper bound shuts out a full 24:00:00 but lets 23:59:59 pass, which is about 23.9997
        // hours, so the clock must already be running.
        Assert.InRange(HoursLeft(desk), 23.9, 23.9999);
        Assert.False(desk.Offers("GetPackButton"));

        _player.RestartToDesk();
        desk = _player.WaitForText("Next free pack");
        // The screen and the server's record must agree, which a count kept only in the game would
        // not prove.
        Assert.Equal((11, 11), (desk.DeskCount("Packs"), _server.Data.Newest().Packs));
        Assert.InRange(HoursLeft(desk), 23.9, 24);
        _player.Snap("desk");
    }

    [Fact]
    public void Packs_from_elsewhere_do_not_set_the_daily_countdown_back()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("GetPackButton");
        _player.WaitForText("Next free pack");
        _player.Step(20);
        // Read after 20 seconds of countdown, so a clock set back to 24 hours would come out
        // higher than this.
        var before = HoursLeft(_player.See());

        // Only the reply is made up. Its total fits the 11 packs now on the desk plus the 2
        // announced.
        _server.Proxy.On("/poll.json").Replace("""[{"action":"poll"},{"action":"received_packs","amount":2,"total_packs":13}]""");
        var desk = _player.WaitUntil(sight => sight.DeskCount("Packs") == 13, "two more packs");

        Assert.True(HoursLeft(desk) < before, $"{before} hours became {HoursLeft(desk)}");
    }

    [Fact]
    public void A_members_desk_shows_the_collection_and_explains_what_cannot_be_done()
    {
        _player.ReachDeskAsGuest();
        // Seven stickers wait in the new pile, while 351 regular ones and one golden are in the
        // album, for which the desk must show 50%. The golden one is what the notice below counts.
        // With no packs left, tapping the pack brings a refusal.
        _server.Data.Newest().MakeMember().Give(Stickers.Of("MEX")[..7]).Glue(Stickers.Regular[..351]).Glue(Stickers.Golden[0]).Packs = 0;
        _player.RestartToDesk();

        var desk = _player.WaitForText("Your daily packs");
        Assert.Equal((0, 7, 0), (desk.DeskCount("Packs"), desk.DeskCount("New"), desk.DeskCount("Swap")));
        Assert.Equal((true, true, false), (desk.Shows("50%"), desk.Shows("No packs left"), desk.Shows("Open a pack")));
        foreach (var (button, notice) in new[]
        {
            ("OpenPack", "You have no packs left"),
            ("SwapArea", "first move some spare stickers"),
            ("GoldenStickersInfoButton", "Golden stickers in your album: 1."),
        })
        {
            _player.Tap(button);
            _player.WaitForText(notice);
            // Each notice has to be closed before the next button is tapped.
            _player.Tap("OkButton");
        }

        _player.Tap("More");
        var menu = _player.WaitForText("Invite friends");
        Assert.False(menu.Shows("Complete my account"));
    }

    [Fact]
    public void The_more_menu_stays_open_until_it_is_closed_and_leads_to_the_outside()
    {
        _player.ReachDeskAsGuest();
        _player.ChooseFromMore("Credits");
        _player.WaitFor("Credits");
        _player.Tap("ContactFormButton");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // Tapped without opening the menu again, which works only if it stayed open behind the
        // credits.
        _player.Tap("Terms of use");

        // The comparison leaves out the host and keeps the order in which the links were opened.
        Assert.Equal(["/pages/contact", "/pages/terms"], _player.See().Links.Select(link => new Uri(link).AbsolutePath));

        _player.Tap("CloseButton");
        _player.Open("Credits");
        _player.WaitFor("Credits");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // The credits were opened without the menu this time, so closing them must not bring it
        // back.
        Assert.False(_player.See().Shows("Terms of use"));
    }

    [Fact]
    public void Dismissed_banners_stay_away_and_a_broken_picture_harms_nothing()
    {
        // Always keeps the rule in force across the restarts, so each request for this picture
        // gets text that cannot be decoded as an image.
        _server.Proxy.On("banners/swap").Always().Replace("This is no picture");
        _player.ReachDeskAsGuest();
        _player.Find("ActionButton");
        _player.Step(1);
        _player.Tap("DismissButton");
        // Without this wait the test could pass although the broken picture was never asked for.
        WaitForRequest("banners/swap");

        _player.RestartToDesk();
        _player.Step(1);
        // The dismissed banner had an action button, so finding none shows that it has not come
        // back.
        Assert.False(_player.See().Offers("ActionButton"));
        _player.Tap("DismissButton");
        WaitForRequest("banners/premium");
        _player.Step(1);
        _player.Tap("DismissButton");

        _player.RestartToDesk();
        _player.Step(1);
        // Three banners have been dismissed by now, over two runs of the game, and none may
        // return.
        Assert.False(_player.See().Offers("DismissButton"));

        void WaitForRequest(string picture) => _player.WaitUntil(_ => _server.Count(picture) > 0, picture);
    }

    [Fact]
    public void The_banner_of_the_store_asks_a_guest_to_become_a_member_first()
    {
        _player.ReachDeskAsGuest();
        foreach (var picture in new[] { "banners/swap", "banners/premium" })
        {
            _player.Find("ActionButton");
            _player.Step(1);
            _player.Tap("DismissButton");
            _player.WaitUntil(_ => _server.Count(picture) > 0, picture);
        }

        _player.Step(1);
        // With the first two banners gone, the one in front is the store's. Its button must bring
        // the notice and leave the guest on the desk.
        _player.Tap("ActionButton");
        _player.WaitForText("Members only");
        Assert.Equal("Main", _player.See().Section);
    }

    /// <summary>
    /// Weighs the three parts by powers of 60: 23:59:30 gives 23 + 59/60 + 30/3600, about 23.992.
    /// The first match in the joined texts counts. With no countdown on the screen the match is
    /// empty and int.Parse throws, which fails the test.
    /// </summary>
    private static double HoursLeft(Sight sight) =>
        Countdown().Match(string.Concat(sight.Texts)).Value.Split(':')
            .Select((part, place) => int.Parse(part, CultureInfo.InvariantCulture) / Math.Pow(60, place)).Sum();

    [GeneratedRegex(@"\d\d:\d\d:\d\d")]
    private static partial Regex Countdown();
}
