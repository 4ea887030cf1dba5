/*
 * Starts once as a guest so that the folder fills, truncates every file in it, then starts again
 * on the same folder. The profile may turn out kept or lost, as long as the player reaches the
 * dashboard and the downloads end up with their former names and lengths.
 */
namespace Journeys.Startup;

/// <summary>Every file of a returning player's folder damaged at once, as a full disk or a bad copy would leave them.</summary>
public sealed class DamagedProfileTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void A_profile_whose_files_were_all_cut_short_still_starts_and_plays(double kept)
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.StartAsGuest();
        player.Quit();
        var downloads = Downloads(player);

        foreach (var file in Directory.GetFiles(player.Folder, "*", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            // The cast rounds down: at 0.5 a file of 101 bytes keeps its first 50, at 0 it becomes
            // empty.
            File.WriteAllBytes(file, bytes[..(int)(bytes.Length * kept)]);
        }

        var start = player.WaitUntil(
            sight => sight.Scene == "Dashboard" || sight.Section is "InitialPrivacy" or "Start", "a screen to play from");
        if (start.Section == "InitialPrivacy")
        {
            player.AnswerConsent();
        }

        // Signing up waits for the start screen, so it would time out if the game is already on
        // the dashboard.
        if (player.See().Scene != "Dashboard")
        {
            player.SignUpAsGuest();
        }

        player.WaitForScene("Dashboard");
        player.Quit();
        Assert.Equal(downloads, Downloads(player));
    }

    // The downloaded files by name, with their lengths.
    private static string[] Downloads(Player player) =>
    [
        .. Directory.GetFiles(Path.Combine(player.Folder, "downloads"), "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(player.Folder, file)} {new FileInfo(file).Length}"),
    ];
}
