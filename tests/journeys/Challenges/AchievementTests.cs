/*
 * Checks that achievements reach the player once each, both those earned by gluing and one slipped
 * into a poll's reply. The first test arranges a collection in which a single glue earns two
 * achievements, follows their popups one after the other, then checks the team's badge in for a
 * challenge and restarts to see that nothing returns. The second lets the proxy deliver an instant
 * pack while another pack is being opened, and expects it to wait its turn. Each test has its own
 * server and player, made on construction and ended by Dispose.
 */
using TestSupport;

namespace Journeys.Challenges;

/// <summary>Achievements that play earns, shown once each.</summary>
public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Without the variable this is empty, and shot then takes no pictures.
    /// </summary>
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    /// <summary>
    /// Field initializers run before this body, so the server already exists when the player is
    /// made.
    /// </summary>
    public AchievementTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        // The using statement ends the server after the player, even if disposing of the player
        // throws.
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void Completing_a_team_brings_its_popup_then_the_next_and_its_badge_to_check_in_and_nothing_comes_back()
    {
        _player.ReachDeskAsGuest();
        var mexico = Stickers.Of("MEX");

        // Forty-nine glued and no group complete: the last Mexican is also the fiftieth sticker.
        string[] others = ["LNAOU", "LLATAM", "LEURO", "LROW"];
        // With the eleven Mexicans below, the sum is 11 + 9 + 4 × 7 + 1 = 49. Taking only the
        // first nine or seven of a group keeps it incomplete, so no other group popup can come.
        long[] elsewhere = [.. Stickers.Of("KTQ")[..9], .. others.SelectMany(uid => Stickers.Of(uid)[..7]), Stickers.Of("Update")[0]];
        _server.Data.Newest().MakeMember().Glue([.. mexico[..11], .. elsewhere]).Give(mexico[11]);
        _player.RestartToDesk();

        // The third challenge asks for the team's badge to be checked in.
        _player.Tap("Challenges");
        _player.WaitForText("Kick-off");
        _player.Tap("NextButton");
        _player.WaitForText("Code hunter");
        _player.Tap("NextButton");
        _player.WaitForText("Sharp eyes");
        // Taking part comes before the glue, so the badge can count for the challenge as soon as
        // it is earned.
        _player.Tap("ParticipateButton");
        _player.WaitForText("You are in!");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");

        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap("MEX");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GlueIn");
        _player.WaitForText("Team complete");
        _player.Step(2);
        var team = _player.See();
        Assert.True(team.Shows("Your reward") && team.Shows("Packs waiting on your desk: 1"), $"{team}");
        shot("achievement-1-team");
        _player.Tap("OkButton");

        var fifty = _player.WaitForText("Off the mark");
        // The popups come one at a time: the second appears only after the first is confirmed, and
        // the first must be gone by then.
        Assert.False(fifty.Shows("Team complete"));
        _player.Step(2);
        _player.Tap("OkButton");
        _player.Step(1);
        // No third popup may follow the two that were earned.
        Assert.False(_player.See().Offers("OkButton"));

        // The badge of the team lights up and wears the challenge's flag; a tap on it checks it in.
        _player.Tap("GroupSelector");
        var list = _player.Find("GroupScrollRect");
        // The pointer has to lie over the list first, because the wheel call names no target. The
        // large turn then brings the last entries into view.
        _player.Move(list.X, list.Y);
        _player.Wheel(-100);
        _player.Step(1);
        _player.Tap("Achievements");
        _player.WaitFor("VirtualAlbum");
        _player.Step(1);
        var badges = _player.See().All("ClickTarget");
        shot("achievement-3-badges");
        // Earning the badge alone must not record a deed; only the tap below may.
        Assert.Equal(0, _server.Data.Query<int>("SELECT count(*) FROM challenge_deeds")[0]);
        var teamBadge = fifthOfTheTopRowOnTheRight(badges);
        // All badges share the name ClickTarget, so this one is pressed by its position instead of
        // by name.
        _player.Press(teamBadge.X, teamBadge.Y);
        _player.Release();
        _player.WaitFor("VirtualAlbum");
        _player.Step(1);
        shot("achievement-4-checked-in");
        Assert.Equal(
            ["achievement group_completed"],
            _server.Data.Query<string>("SELECT deed FROM challenge_deeds WHERE challenge = 'sharp_eyes'"));

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        _player.RestartToDesk();
        _player.Step(3);
        var desk = _player.See();
        Assert.False(desk.Shows("Team complete") || desk.Shows("Off the mark"), $"{desk}");
        // Both achievements are marked as delivered on the server, which fits their staying away
        // after the restart.
        Assert.Equal(2, _server.Data.Query<int>("SELECT count(*) FROM achievements WHERE delivered")[0]);
    }

    [Fact]
    public void An_instant_pack_that_comes_during_an_opening_is_opened_after_it_once()
    {
        _player.ReachDeskAsGuest();
        var premium = string.Join(", ", Stickers.Of("BRA")[..5]);
        // The first literal is plain and the second interpolated, where doubled braces stand for
        // single ones. The pack's five stickers travel inside the achievement itself.
        var achievement = "{\"uid\":\"premium_pack\",\"type\":\"instant_pack\",\"seen\":false,\"packs\":0,"
            + $"\"stickers\":[{premium}],\"collector_points\":0,\"rare_items\":[],\"args\":{{\"instant_pack\":\"premium\"}}}}";
        // The reply keeps the poll's own answer and adds the achievement as a second action.
        _server.Proxy.On("poll").Replace(
            $"[{{\"action\":\"poll\"}},{{\"action\":\"received_achievements\",\"achievements\":[{achievement}]}}]");
        _player.Tap("OpenPack");
        _player.Tap("FastButton");
        _player.Find("ConfirmButton");
        // The first pack is left unconfirmed for seven seconds so that a poll falls into the
        // opening; the wait below makes sure that one did.
        _player.Step(7);
        _player.WaitUntil(_ => _server.Proxy.Requests.Any(request => request.Mentions("poll")), "a poll during the opening");
        Assert.True(_player.See().Offers("ConfirmButton"), "the first pack stays until it is confirmed");

        _player.Tap("ConfirmButton");
        _player.WaitForText("A premium pack!");
        shot("achievement-2-instant-pack");
        _player.Tap("FastButton");
        _player.Find("ConfirmButton");
        _player.Tap("ConfirmButton");
        _player.WaitFor("Main");
        // Eight more seconds leave room for the pack to come up again, which it must not.
        _player.Step(8);
        Assert.False(_player.See().Shows("A premium pack!"));
        // Only the first pack was asked for with open_pack; the instant one brought its stickers
        // along.
        Assert.Equal(1, _server.Count("open_pack"));
    }

    // The spread's badges run in rows of six; "Team complete" is the fifth on the right-hand page.
    private static Target fifthOfTheTopRowOnTheRight(Target[] badges)
    {
        // The mean of all X values lies between the two pages when both hold a similar number of
        // badges, so it serves as the spine.
        var spine = badges.Average(badge => badge.X);
        var right = badges.Where(badge => badge.X > spine).ToArray();
        var top = right.Min(badge => badge.Y);
        // Badges within 10 pixels of the highest form the top row: with Y values 200, 204 and 330,
        // the first two stay. Index 4 is the fifth from the left, and ElementAt throws if the row
        // is shorter.
        return right.Where(badge => Math.Abs(badge.Y - top) < 10).OrderBy(badge => badge.X).ElementAt(4);
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, $"{name}.png"));
        }
    }
}
