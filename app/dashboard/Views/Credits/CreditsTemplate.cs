/*
 * Builds the credits dialog: logo, a row of partner tiles, the music credits and a contact button.
 * Build stores each control in the mapping while it lays it out, so that CreditsView can find it
 * later. SecondaryAssociationButton is not built here and stays null, which the view allows for.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views;

internal static class CreditsTemplate
{
    private const float Width = 1440;

    [ResourcePath("Scenes/Dashboard/Section - Credits")]
    public static SceneObject Build() => Kit.Section<CreditsMapping>(ui =>
    [
        ui.BgDecoAnim = RisingDialogTemplate.Decorations(),
        ui.Dialog = Kit.Dialog("welcome.btn_credits",
            Kit.Plate(Palette.Ink, 28).Tall(190).Holding(Kit.Logo(120)),
            Kit.Row(
                ui.TaveloButton = partner("credits.publisher", "Tavelo", "book-open-page-variant", Palette.Berry),
                ui.SponsorButton = partner("credits.sponsor", "Ambro", "bottle-soda-classic", Palette.Green),
                ui.AssociationButton = partner("credits.association", "Orbel", "soccer", Palette.Purple),
                ui.QuillonButton = partner("credits.maker", "Quillon", "feather", Palette.Ink)),
            Kit.Heading("credits.music.title").Left(),
            music(ui).Tall(60),
            Kit.Row(ui.ContactFormButton = Kit.PrimaryButton("credits.contact", "email")),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    /// <summary>
    /// The role is a translation key, but the name is shown as it stands. The caption reaches from
    /// 26 to 26 + 44 = 70 above the bottom edge, just under the title, which starts at 72; a change
    /// to one needs a change to the other.
    /// </summary>
    private static Button partner(string roleKey, string name, string icon, Color color) => Kit.Pressable(
        Kit.Plate(color, 28).Filling(),
        Kit.Icon(icon, Palette.Gold, 120).At(0, 66),
        Kit.Title().Showing(name).AlongBottom(70, gap: 72, margin: 16),
        Kit.Caption(roleKey).Centered().OneLine().Tinted(Palette.PaleGold).AlongBottom(44, gap: 26, margin: 16)).Tall(310).Flexible();

    /// <summary>
    /// Hands over content and viewport as well, because the view compares their heights to decide
    /// whether the text scrolls.
    /// </summary>
    private static ScrollView music(CreditsMapping ui)
    {
        ui.MusicScrollview = Kit.Scroller(Kit.Column(Kit.Body("credits.music.text")));
        (ui.MusicContent, ui.MusicViewport) = (ui.MusicScrollview.Content, ui.MusicScrollview.Viewport);
        return ui.MusicScrollview;
    }
}
