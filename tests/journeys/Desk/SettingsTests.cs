/*
 * Checks that choices made in the settings take effect and last: music, language, a content reset
 * and logging out. OpenSettings leads there through the menu, and the results are read from the
 * screen, from the proxy's request counts or from preferences.json in the player's folder. Tests
 * that count requests start a server of their own.
 */
using System.Text.Json.Nodes;

namespace Journeys.Desk;

public sealed class SettingsTests
{
    [Fact]
    public void The_music_stays_off_after_a_restart()
    {
        using var player = new Player();
        player.ReachDeskAsGuest();
        OpenSettings(player);
        player.Tap("AmbientToggle");
        Assert.False(IsMusicOn());

        // The next click starts from the stored setting, not from the default.
        player.RestartToDesk();
        OpenSettings(player);
        player.Tap("AmbientToggle");
        Assert.True(IsMusicOn());

        // Finds the entry by the end of its key, whatever stands before it. Single throws if there
        // is no such entry or more than one, and the integer 1 means on.
        bool IsMusicOn() => JsonNode.Parse(File.ReadAllText(Path.Combine(player.Folder, "preferences.json")))!
            .AsObject().Single(entry => entry.Key.EndsWith(".soundAmbient", StringComparison.Ordinal)).Value!["integer"]!.GetValue<int>() == 1;
    }

    // A missing text fails the player when it is disposed of.
    [Fact]
    public void Every_language_has_the_desk_its_menu_and_the_settings()
    {
        (string Name, string Cube, string Settings)[] languages =
        [
            ("Deutsch", "Zauberwürfel", "Einstellungen"),
            ("español", "Cubo mágico", "Ajustes"),
            ("français", "Cube magique", "Réglages"),
            ("italiano", "Cubo magico", "Impostazioni"),
            ("português (Brasil)", "Cubo mágico", "Configurações"),
            ("português", "Cubo mágico", "Definições"),
            ("English", "Magic cube", "Settings"),
        ];
        using var player = new Player();
        player.ReachDeskAsGuest();
        OpenSettings(player);

        foreach (var (name, cube, settings) in languages)
        {
            // Each round begins in the open settings, so the round before has to end there.
            player.Tap("LanguageSelectBox");
            player.Tap(name);
            player.WaitFor("Main");
            Assert.Contains(cube, player.See().Texts);
            // The menu now speaks the new language, so its entry must be found by the translated
            // name.
            OpenSettings(player, settings);
        }
    }

    [Fact]
    public void A_content_reset_downloads_again_and_keeps_the_collection()
    {
        const string bundle = "hires_trophy";
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.ReachDeskAsGuest();
        OpenSettings(player);

        player.Tap("ResetAssetsButtons");
        player.Tap("NoButton");
        player.Tap("ResetAssetsButtons");
        // The first request was answered with No and the second is still open, so only the first
        // download may have been counted.
        Assert.Equal(1, server.Count(bundle));
        player.Tap("YesButton");
        player.WaitFor("Main");

        // A second download shows that the content was fetched again, and the 10 packs that the
        // collection survived.
        Assert.Equal((2, 10), (server.Count(bundle), player.See().DeskCount("Packs")));
    }

    [Fact]
    public void A_guest_is_asked_before_logging_out_and_the_next_user_sees_the_banners_again()
    {
        using var server = new ProxiedServer();
        using var player = server.NewPlayer();
        player.ReachDeskAsGuest();
        player.Step(1);
        player.Tap("DismissButton");
        // Checked before the log-out as well, or its absence afterwards would prove nothing.
        Assert.True(RemembersBanners());
        OpenSettings(player);

        player.Tap("GuestLogoutButton");
        player.WaitForText("Do you really want to log out?");
        player.Tap("NoButton");
        player.Tap("GuestLogoutButton");
        // Neither the refusal nor the second question may end the session. Only Yes does.
        Assert.Equal(0, server.Count("session/disconnect"));
        player.Tap("YesButton");
        player.WaitFor("Start");

        Assert.Equal((1, false), (server.Count("session/disconnect"), RemembersBanners()));

        // Looks only for the key's name in the file and not at its value, so logging out must
        // remove the entry itself.
        bool RemembersBanners() => File.ReadAllText(Path.Combine(player.Folder, "preferences.json")).Contains("TaveloBannerService.Seen");
    }

    /// <summary>
    /// The entry's text depends on the language, but the section is called Settings in all of them.
    /// </summary>
    private static void OpenSettings(Player player, string entry = "Settings")
    {
        player.ChooseFromMore(entry);
        player.WaitFor("Settings");
    }
}
