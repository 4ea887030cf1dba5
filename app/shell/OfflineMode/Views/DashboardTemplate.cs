/*
 * Builds the offline dashboard section in code and fills a DashboardMapping on the way.
 * DashboardView later attaches its clicks to the buttons stored there and uses the stored cover
 * transform and dialog for its transitions.
 */
using Engine;
using Theming;

namespace OfflineMode.Views;

/// <summary>The closed album in the middle, and a panel that says why the rest of the game waits for the connection.</summary>
internal static class DashboardTemplate
{
    private const float CoverHeight = 760;

    /// <summary>
    /// Context maps the dashboard to this same constant, so the section is found under the path it
    /// is registered with.
    /// </summary>
    public const string Path = "Scenes/OfflineMode/Section - Dashboard";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<DashboardMapping>(ui =>
    {
        var cover = Kit.AlbumCover(CoverHeight);
        // The cover's own transform is kept, not the button's, because the album book takes its
        // starting pose from it.
        ui.AlbumTransform = cover.Transform;
        var label = Kit.Text(TextStyle.Button, "offline.dashboard.open_album").OneLine().Tinted(Palette.Ink);
        var caption = Kit.Pill(Palette.Gold, 84, Kit.Icon("book-open-variant", Palette.Ink, 48), label)
            .CenteredOn(Anchor.Bottom, 0, -20);
        // Cover and caption form one button. Its width comes from the finished cover, so it
        // follows when CoverHeight changes.
        ui.AlbumButton = Kit.Pressable(cover, caption).Sized(cover.Transform.Size.X, CoverHeight);
        var notice = Kit.Notice(
            Palette.Teal, "wifi-off", Kit.Heading("offline.dashboard.title").Left(), Kit.Body("offline.dashboard.text"));
        var links = Kit.Column(24,
            ui.OrbelGamesButton = Kit.Button("offline.dashboard.games", "soccer").Wide(560),
            ui.TaveloLinkButton = Kit.Button("offline.dashboard.publisher", "book-open-page-variant").Wide(560),
            ui.SponsorLinkButton = Kit.Button("offline.dashboard.sponsor", "bottle-soda-classic").Wide(560));
        // Horizontal offsets count from the centre: the album sits at -560, notice and links share
        // 420. The group takes in all of it, so one fade covers the whole panel.
        ui.Dialog = Kit.Layer(
                Kit.Logo(110).At(Anchor.TopLeft, Kit.Margin, -48),
                ui.AlbumButton.CenteredOn(Anchor.Center, -560, 0),
                notice.CenteredOn(Anchor.Center, 420, 230),
                links.Wide(560).CenteredOn(Anchor.Center, 420, -120))
            .AsGroup();
        return [ui.Dialog];
    });
}
