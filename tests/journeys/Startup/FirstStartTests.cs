/*
 * Plays first starts, through the proxy where downloads and log-in matter, and on the game's own
 * server for the language. Faults on the second download give the tests a moment to look: held, it
 * keeps the progress partial; spoilt, it forces another round of checks. Request counts and the
 * files left in the player's folder then tell what was downloaded once or again.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Journeys.Startup;

public sealed class FirstStartTests
{
    private const string FirstDownload = "hires_update";
    private const string SecondDownload = "hires_trophy";

    [Fact]
    public void A_new_player_is_led_to_the_dashboard_and_comes_back_without_a_question()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        var token = "";
        // The reply goes on unchanged: the rewrite only picks the token out of the first match, to
        // look for it in requests and files later.
        server.Proxy.On("session/").Rewrite(reply =>
        {
            token = (string)JsonNode.Parse(reply)!["access_token"]!;
            return reply;
        });
        var slowFile = server.Proxy.On(SecondDownload).Hold();

        player.WaitFor("InitialPrivacy");
        player.Tap("ExternalButton");
        Assert.Contains("/pages/privacy", Assert.Single(player.See().Links));
        player.AnswerConsent();
        player.WaitFor("Start");
        Assert.Equal(0, server.Count(FirstDownload));
        player.SignUpAsGuest();
        player.WaitUntil(sight => sight.Texts.Any(IsAPercentageUnderWay), "the progress bar to move");
        slowFile.Lift();
        player.WaitForScene("Dashboard");

        player.Restart();
        player.WaitForScene("Dashboard");
        player.Quit();

        Assert.Single(server.Data.Collectors());
        Assert.Contains(server.Proxy.Requests, request => request.Mentions("login_via_access_token") && request.Mentions(token));
        // Still one each after the restart, so the second start downloaded neither file again.
        Assert.Equal((1, 1), (server.Count(FirstDownload), server.Count(SecondDownload)));
        // Latin-1 turns each byte into one character, so binary files can be searched for the
        // token too.
        Assert.All(
            Directory.GetFiles(player.Folder, "*", SearchOption.AllDirectories),
            file => Assert.False(File.ReadAllText(file, Encoding.Latin1).Contains(token), $"{file} holds the token"));

        // "37%" gives 37 and passes; "0%", "51%" and texts that are no number do not.
        static bool IsAPercentageUnderWay(string text) =>
            int.TryParse(text.TrimEnd('%'), out var percent) && percent is > 0 and <= 50;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_download_restarts_the_checks_and_keeps_the_finished_files(bool isCutShort)
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        var fault = server.Proxy.On(SecondDownload);
        // Either fault strikes one request only, so the retry after "OkButton" goes through.
        _ = isCutShort ? fault.Cut() : fault.Replace("Not here", 404);
        player.AnswerConsent();
        player.SignUpAsGuest();

        player.WaitForText("The download was interrupted");
        Assert.Equal(".download", Path.GetExtension(Assert.Single(FilesOf(SecondDownload))));
        player.Tap("OkButton");
        player.WaitForScene("Dashboard");

        // The version is asked for twice because the checks run again, the finished file once, and
        // the failed one twice.
        Assert.Equal((2, 1, 2), (server.Count("version.json"), server.Count(FirstDownload), server.Count(SecondDownload)));
        Assert.Equal(".pack3d", Path.GetExtension(Assert.Single(FilesOf(SecondDownload))));

        string[] FilesOf(string name) => Directory.GetFiles(player.Folder, $"{name}*", SearchOption.AllDirectories);
    }

    [Theory]
    [InlineData(null, "Your data is in safe hands", "Lance ta collection")]
    [InlineData("de", "Deine Daten sind in sicheren Händen", "Anpfiff für deine Sammlung")]
    public void A_saved_language_holds_from_the_first_screen_and_the_systems_from_the_boot(
        string? saved, string first, string later)
    {
        // With nothing saved, the first screen is English despite the French system, and French
        // follows after consent; a saved "de" gives German on both.
        using var player = new Player { Environment = { ["LC_ALL"] = "fr_FR.UTF-8" } };
        if (saved is not null)
        {
            // Must be written before the first action, which starts the game.
            File.WriteAllText(
                Path.Combine(player.Folder, "preferences.json"),
                $$"""{"ModelPersistence.2023.AppSettings.singleton.locale":{"text":"{{saved}}"} }""");
        }

        player.WaitForText(first);
        player.AnswerConsent();
        player.WaitForText(later);
    }
}
