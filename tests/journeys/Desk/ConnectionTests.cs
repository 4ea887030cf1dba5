/*
 * Drives a player against a server behind a proxy and disturbs the link between them: requests are
 * dropped, answers replaced, or the game is left paused for a long time. Each test rigs the proxy
 * or pauses the player, checks what the player then meets, and ends in AssertTheDeskWorks, which
 * claims the daily pack. That pack must therefore still be unclaimed when the check runs.
 */
namespace Journeys.Desk;

public sealed class ConnectionTests : IDisposable
{
    private const string Init = "/init.json";
    private const string Poll = "/poll.json";

    /// <summary>
    /// xUnit builds a new instance for each test, so no proxy rule or request count carries over.
    /// </summary>
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public ConnectionTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        // The player goes first, and the using still disposes of the server if that throws.
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void When_the_server_dies_the_error_comes_back_until_it_is_there_again()
    {
        _player.ReachDeskAsGuest();
        var outage = _server.Proxy.On(_ => true).Always().DropRequest();

        _player.Find("OkButton");
        _player.Tap("OkButton");
        _player.WaitUntil(sight => sight.Section == "Connect" && sight.Offers("OkButton"), "the reloaded dashboard to fail");
        outage.Lift();
        _player.Tap("OkButton");

        AssertTheDeskWorks();
    }

    [Fact]
    public void A_greeting_that_stays_unanswered_is_given_up_after_three_tries()
    {
        var silence = _server.Proxy.On(Init).Always().Replace("""[{"action":"something_else"}]""");
        _player.StartAsGuest();
        _player.Step(28);
        // No error may show after 28 stepped seconds, so the three tries together have to last
        // longer than that.
        Assert.False(_player.See().Offers("OkButton"));

        _player.WaitForText("The server isn’t answering", seconds: 8);
        Assert.Equal(3, silence.Hits);
        silence.Lift();
        _player.Tap("OkButton");

        AssertTheDeskWorks();
    }

    [Fact]
    public void An_ended_session_leads_through_the_sign_in_back_to_the_same_desk()
    {
        _player.ReachDeskAsGuest();
        _server.Proxy.On(Poll).Replace("""[{"action":"login_required"}]""");

        _player.WaitForText("Your session has ended");
        _player.Tap("OkButton");
        _player.WaitUntil(_ => _server.Count("login_via_access_token") == 1, "the sign-in");

        AssertTheDeskWorks();
        // A single collector shows that the sign-in led back to the old account and opened no
        // second one.
        Assert.Single(_server.Data.Collectors());
    }

    [Fact]
    public void Only_a_long_time_minimised_reloads_the_dashboard()
    {
        _player.ReachDeskAsGuest();
        Minimise(seconds: 100);
        Assert.Equal(1, _server.Count(Init));

        // 100 seconds away left the count at 1 and 121 must raise it, so the limit lies between
        // the two.
        Minimise(seconds: 121);
        _player.WaitUntil(_ => _server.Count(Init) == 2, "a new greeting");

        AssertTheDeskWorks();

        void Minimise(float seconds)
        {
            _player.Pause();
            _player.Step(seconds);
            _player.Resume();
            _player.Step(1);
        }
    }

    private void AssertTheDeskWorks()
    {
        _player.WaitFor("Main");
        _player.Tap("GetPackButton");
        // A new guest holds 10 packs, so 11 shows that the claim went through.
        _player.WaitUntil(sight => sight.DeskCount("Packs") == 11, "the daily pack");
    }
}
