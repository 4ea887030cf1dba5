/*
 * Journeys through signing in and out: revoked tokens, logging out, a forgotten password, an
 * invitation link and backing out of connecting. Each test plays the game through a player and,
 * where the server matters, checks what reached it by counting or reading the requests at its
 * proxy. Most of the claims concern what survives a restart or a logout, so the order of quitting,
 * revoking and restarting matters.
 */
using TestSupport;

namespace Journeys.Accounts;

public sealed class SignInTests
{
    [Fact]
    public void A_revoked_token_leads_quietly_to_the_start_screen_and_the_device_gets_its_guest_back()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.StartAsGuest();
        player.Quit();
        // Revoked while the game is not running, so the next run starts with a token that the
        // server refuses.
        server.Data.Newest().RevokeLogins();

        player.WaitFor("Start");
        // Gives an error message time to appear before its absence is asserted.
        player.Step(1);
        Assert.False(player.See().Offers("OkButton"));
        player.Restart();
        player.WaitFor("Start");
        // Two starts but one attempt: the refused token was forgotten, not tried again after the
        // restart.
        Assert.Equal(1, server.Count("login_via_access_token"));

        player.Tap("NewAccountButton");
        player.Tap("GuestButton");
        player.WaitForScene("Dashboard");
        // Still one collector, so the device was given its old guest and no second one was made.
        Assert.Single(server.Data.Collectors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Logging_out_forgets_token_and_cookie_also_with_the_server_down(bool isServerDown)
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.StartAsGuest();
        player.WaitFor("Main");
        var disconnect = server.Proxy.On("session/disconnect");
        // Without DropRequest the request goes through; the discard only makes the conditional a
        // statement.
        _ = isServerDown ? disconnect.DropRequest() : disconnect;

        player.Open("Settings");
        player.Tap("GuestLogoutButton");
        player.Tap("YesButton");
        player.Tap("NewAccountButton");
        player.Tap("GuestButton");
        player.WaitFor("Main");

        var requests = server.Proxy.Requests;
        Assert.Contains("Cookie", requests.Single(each => each.Mentions("session/disconnect")).Headers);
        // The last of these logins is the one after logging out; the first belongs to
        // StartAsGuest.
        Assert.DoesNotContain("Cookie", requests.Last(each => each.Mentions("login_via_device")).Headers);
        Assert.Equal(0, server.Count("login_via_access_token"));
    }

    [Fact]
    public void A_member_can_ask_for_a_new_password_and_log_in_with_the_right_one()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.StartAsGuest();
        player.Quit();
        var member = server.Data.Newest().MakeMember();
        // Without this the token kept from the guest's run could sign the player in and skip the
        // start screen.
        member.RevokeLogins();
        player.WaitFor("Start");

        player.Open("Login");
        LogIn("wrong horse");
        player.Tap("OkButton");
        player.Tap("PasswordResetButton");
        // The buttons on both screens have the same name, so this wait keeps the next tap from
        // landing on the login screen's. That tap sends an empty form, hence the message about an
        // unknown account.
        player.WaitFor("PasswordReset");
        player.Tap("PasswordResetButton");
        player.WaitForText("We couldn’t find that account");
        player.Tap("OkButton");
        player.Fill("Email", member.Email);
        player.Tap("PasswordResetButton");
        player.WaitForText($"Check your inbox: {member.Email}");
        player.Tap("OkButton");
        player.Tap("CloseButton");
        LogIn(SeededCollector.Password);

        player.WaitForScene("Dashboard");

        // Waits for the section first, as the second call comes while the reset screen is closing.
        void LogIn(string password)
        {
            player.WaitFor("Login");
            player.Fill("LoginInput", member.Email);
            player.Fill("PasswordInput", password);
            player.Tap("LoginButton");
        }
    }

    [Fact]
    public void An_invitation_survives_a_restart_and_goes_with_one_login_which_shows_its_notice_first()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        // Fills in the empty title and text of the login's reply, which gives the game a notice to
        // show.
        server.Proxy.On("login_via_device").Rewrite(reply => reply
            .Replace("\"title\":\"\"", "\"title\":\"Half-time\"").Replace("\"info\":\"\"", "\"info\":\"Back in five\""));
        player.Link = "https://album.example/welcome?locale=en&deep_link_sub2=friend-7";
        player.AnswerConsent(accepts: true);
        player.WaitFor("Start");
        // The second run gets no link, so the invitation can only come from what the first one
        // stored.
        player.Link = null;
        player.Restart();

        player.WaitFor("Start");
        player.Tap("NewAccountButton");
        player.Tap("GuestButton");
        player.WaitFor("LoginNotification");
        Assert.True(player.See().Shows("Back in five"));
        player.Tap("OKButton");
        player.Tap("DenyButton");
        player.WaitForScene("Dashboard");
        player.Quit();

        Assert.Equal(1, server.Count("ref_token=friend-7"));
        // After the denial the registration is still sent, once, with an empty token.
        Assert.Contains("&device_token=&", server.Proxy.Requests.Single(each => each.Mentions("register_device_token")).Body);
        // Read after quitting: the used invitation is gone from the preferences, so a later login
        // cannot send it again.
        Assert.DoesNotContain("friend-7", File.ReadAllText(Path.Combine(player.Folder, "preferences.json")));
    }

    [Fact]
    public void A_guest_can_back_out_of_connecting_even_after_a_restart()
    {
        using var player = new Player();
        player.StartAsGuest();

        StartConnecting();
        player.Tap("CloseButton");
        player.WaitForScene("Dashboard");

        StartConnecting();
        // Restarted in the middle of connecting, the game returns to that step, and the guest
        // button must still lead out of it.
        player.Restart();
        player.WaitFor("ConnectProfile");
        player.Tap("GuestButton");
        player.WaitFor("Main");

        void StartConnecting()
        {
            player.WaitFor("Main");
            player.Open("StartConnect");
            player.WaitFor("ConnectProfile");
        }
    }
}
