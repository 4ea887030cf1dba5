/*
 * Checks what the game does at startup when the server is away, answers badly, asks for a newer
 * version or has ended the campaign. Each test builds its own server, as the settings differ, and
 * sets its proxy rules before answering the consent, after which the startup requests go out.
 * Version check and boot come in that order, and a retry begins again at the first.
 */
namespace Journeys.Startup;

public sealed class BootCheckTests
{
    [Fact]
    public void Retry_starts_over_at_the_version_check_until_the_server_answers_properly()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        var outage = server.Proxy.On(_ => true).Always().DropRequest();
        player.AnswerConsent();
        player.WaitFor("CommunicationError");
        outage.Lift();

        (string Message, string Reply)[] badReplies =
        [
            ("version.json", "{}"),
            ("version.json", """{"version":"soon"}"""),
            ("version.json", """{"version":1}"""),
            ("boot.json", "{}"),
            ("boot.json", """{"error":"maintenance"}"""),
            ("boot.json", """{"api":{"endpoint":"x"}}"""),
            ("boot.json", """{"assets":{"host":"x"},"features":[]}"""),
        ];
        // Each bad reply must lead back to the error screen. The faults in boot.json are reached
        // only after a good version check.
        foreach (var (message, reply) in badReplies)
        {
            var fault = server.Proxy.On(message).Replace(reply);
            // Counted before the tap, so the check below shows exactly one new version check even
            // when the fault lies in boot.json.
            var versionChecks = server.Count("version.json");
            player.Tap("RetryButton");
            // The retry button of the previous error may still be on show just after the tap, so
            // the wait also asks that the new fault has been hit.
            player.WaitUntil(sight => fault.Hits == 1 && sight.Offers("RetryButton"), $"the error screen after {reply}");
            Assert.Equal(versionChecks + 1, server.Count("version.json"));
        }

        player.Tap("RetryButton");
        player.WaitForScene("Signin");
        // The failed rounds sent boot.json as well, so the last one belongs to the start that
        // succeeded.
        var boot = server.Proxy.Requests.Last(request => request.Mentions("boot.json"));
        Assert.Equal("client=mobile_hires_android&locale=en&platform=Android&version=1.0.0", boot.Body);
        Assert.Equal(boot.Headers["User-Agent"], boot.Headers["X-User-Agent"]);
    }

    [Fact]
    public void An_outdated_game_says_so_and_goes_no_further()
    {
        using var server = new ProxiedServer(settings => settings with { RequiredVersion = "1.0.0.0" });
        using var player = server.NewPlayer();
        player.AnswerConsent();

        player.WaitForText("A newer version");
        player.Step(2);

        // Nothing may be left to tap, so the player cannot get past the notice, and the boot
        // request must not have been sent.
        Assert.Empty(player.See().Targets);
        Assert.Equal(0, server.Count("boot.json"));
    }

    [Fact]
    public void A_finished_campaign_shows_its_notice_and_opens_its_link()
    {
        using var server = new ProxiedServer(settings => settings with { GameOver = true });
        using var player = server.NewPlayer();
        // Fills the empty url in the boot reply, so that the button has a link to open.
        server.Proxy.On("boot.json").Rewrite(reply => reply.Replace("\"url\":\"\"", "\"url\":\"https://example.org/next\""));
        player.AnswerConsent();

        player.WaitFor("GameOver");
        player.Tap("GoToUrlButton");

        var sight = player.See();
        Assert.Equal(("GameOver", 3), (sight.Section, sight.Texts.Length));
        Assert.Equal(["https://example.org/next"], sight.Links);
        // The game must stop at the notice without going on to load the manifest.
        Assert.Equal(0, server.Count("manifest"));
    }
}
