/*
 * Follows a collector through the challenges: accepting the terms, taking part, checking stickers
 * in, winning the prize, and the cases where no challenge can be shown. Tests make the guest a
 * member in the database and restart before visiting the challenges, since a guest is only asked
 * to connect. A manual clock shared with the server lets a test move past the running challenges,
 * and the proxy can answer challenge_get with an error. Outcomes are checked on the screen and
 * against the server's data or request counts.
 */
using TestSupport;

namespace Journeys.Challenges;

/// <summary>The challenges, from the desk's bubble to taking part.</summary>
public sealed class ChallengeTests : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    /// <summary>
    /// The server is built on this clock, so its time moves when a test calls Advance.
    /// </summary>
    private readonly ManualClock _clock = new();
    private readonly ProxiedServer _server;
    private readonly Player _player;

    public ChallengeTests()
    {
        // The server is made here because a field initializer cannot refer to another instance
        // field such as _clock.
        _server = new ProxiedServer(clock: _clock);
        _player = _server.NewPlayer();
    }

    public void Dispose()
    {
        // The player is disposed of first and the server after it, even if the first step throws.
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_member_finds_a_new_challenge_accepts_its_terms_takes_part_and_leafs_on()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        Assert.True(_player.WaitForText("!").Shows("Challenges"), "the bubble over the challenges button");

        _player.Tap("Challenges");
        _player.WaitFor("Challenges");
        var ready = _player.WaitForText("Kick-off");
        string[] expected = ["Challenge 1 of 5", "Check in a sticker of Mexico", "0/2"];
        Assert.True(expected.All(ready.Shows), $"{ready}");
        shot("challenge-1-ready");

        Assert.False(ready.Offers("ParticipateButton"), "no taking part before the terms are accepted");
        _player.Tap("AcceptTermsOptin");
        _player.WaitFor("Challenges");
        _player.Tap("ParticipateButton");
        _player.WaitForText("You are in!");
        shot("challenge-2-active");

        _player.Tap("NextButton");
        var next = _player.WaitForText("Code hunter");
        Assert.True(next.Shows("Challenge 2 of 5") && next.Shows("Redeem 2 single codes"), $"{next}");
        // Leafing on and back must not lose the participation, so the first challenge still says
        // so.
        _player.Tap("PreviousButton");
        _player.WaitForText("You are in!");

        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        // The restart makes the desk start afresh, so the missing bubble shows that the visit was
        // remembered.
        _player.RestartToDesk();
        _player.Step(2);
        Assert.False(_player.See().Shows("!"), "the bubble has gone once the challenges were seen");
        // Each column adds 1 when set, so a sum of 2 means that both the terms and the
        // participation were stored.
        Assert.Equal(2, _server.Data.Query<int>("SELECT participates + terms_accepted FROM challenge_entries")[0]);
    }

    [Fact]
    public void Stickers_checked_in_from_the_album_finish_the_challenge_and_bring_its_prize()
    {
        _player.ReachDeskAsGuest();
        var (mexico, southAfrica) = (Stickers.Of("MEX"), Stickers.Of("RSA"));
        // The packs are set to zero so that the three counted at the end can come only from the
        // prize.
        _server.Data.Newest().MakeMember().Glue(mexico[0], mexico[1], southAfrica[0]).Packs = 0;
        _player.RestartToDesk();
        _player.Tap("Challenges");
        _player.WaitForText("Kick-off");
        _player.Tap("AcceptTermsOptin");
        _player.WaitFor("Challenges");
        _player.Tap("ParticipateButton");
        _player.WaitForText("You are in!");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");

        checkInAll("MEX");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        _player.Tap("Challenges");
        _player.WaitFor("Challenges");
        var halfway = _player.WaitForText("Kick-off");
        // Two Mexican stickers are glued, yet checking in that team moves the count only from 0/2
        // to 1/2. The other half has to come from South Africa.
        Assert.True(halfway.Shows("1/2") && !halfway.Shows("0/2"), $"{halfway}");
        shot("challenge-3-progress");
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        checkInAll("RSA");

        // The win is announced while the album is still open, so the popup is confirmed first and
        // the album closed after it.
        _player.WaitForText("Challenge won");
        _player.Step(2);
        shot("challenge-4-won");
        _player.Tap("OkButton");
        _player.Step(1);
        _player.Tap("CloseButton");
        _player.WaitFor("Main");
        _player.Step(2);
        // The desk must show the three prize packs by itself, without a restart; the server's own
        // number is compared at the end.
        Assert.Equal(3, _player.See().DeskCount("Packs"));

        _player.Tap("Challenges");
        _player.WaitForText("Challenge completed: the prize is yours!");
        shot("challenge-5-completed");
        Assert.Equal(3, _server.Data.Newest().Packs);
    }

    [Fact]
    public void Without_a_running_challenge_the_desk_says_so_and_a_guest_is_asked_to_connect()
    {
        _player.ReachDeskAsGuest();
        _player.Tap("Challenges");
        _player.WaitForText("Up for a challenge?");
        // A guest gets the invitation without the player asking the server for a challenge.
        Assert.Equal(0, _server.Count("challenge_get"));
        _player.Tap("CloseButton");
        _player.WaitFor("Main");

        _server.Data.Newest().MakeMember();
        // Four hundred days take the server's clock past every running challenge. The restart
        // follows so that the desk loads under the new date.
        _clock.Advance(TimeSpan.FromDays(400));
        _player.RestartToDesk();
        _player.Tap("Challenges");
        _player.WaitForText("There is no challenge running right now");
        _player.Tap("OkButton");
        _player.Step(1);
        // Confirming the notice has to leave the player at the desk and not in an empty challenges
        // section.
        Assert.Equal("Main", _player.See().Section);
    }

    [Fact]
    public void A_lasting_error_is_fetched_again_once_and_not_for_ever()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember();
        _player.RestartToDesk();
        _player.Tap("Challenges");
        _player.WaitForText("Kick-off");
        // Opening the section has already sent requests, so the later count is measured from here.
        var before = _server.Count("challenge_get");

        // Five error replies are more than the two requests expected, so a player that kept asking
        // would go on meeting the error and overshoot the count.
        _server.Proxy.On("challenge_get").Times(5).Replace("""[{"action":"challenge_get","error":"challenge_over"}]""");
        _player.Tap("NextButton");
        _player.WaitForText("This challenge is over.");
        _player.Step(5);

        // One request comes from leafing on and one from the single fresh try. The five seconds
        // before this give any further request time to show.
        Assert.Equal(before + 2, _server.Count("challenge_get"));
        Assert.Equal("Challenges", _player.See().Section);
    }

    /// <summary>
    /// Starts from the desk and leaves the album open on the team's spread, so the caller has to
    /// close it.
    /// </summary>
    private void checkInAll(string team)
    {
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap(team);
        _player.WaitFor("VirtualAlbum");
        shot($"challenge-3-flags-{team}");
        // The screen is read anew on each round, because a check-in removes its button. The loop
        // ends when none is left, and does nothing if the spread offers none.
        while (_player.See().Offers("CheckInButton"))
        {
            _player.Tap("CheckInButton");
            _player.WaitFor("VirtualAlbum");
            _player.Step(1);
        }
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, $"{name}.png"));
        }
    }
}
