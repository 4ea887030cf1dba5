/*
 * Builds the popup's object tree and fills the mapping that CreateRequestPopupView works with. The
 * buttons are assigned first, because the returned children are made from them. Both choices come
 * from one helper and differ in colour, icon and texts.
 */
using Engine;
using Theming;

namespace Swap.Views.SwapRequests.CreateRequestPopup;

/// <summary>Two large choices, for everyone or for the team, over a darkened screen.</summary>
internal static class CreateRequestPopupTemplate
{
    public static CreateRequestPopupMapping Build() => Kit.Part<CreateRequestPopupMapping>(ui =>
    {
        // The button fills the area and holds the scrim, so a click on the darkened screen reaches
        // the view, which hides the popup.
        ui.BackdropButton = Kit.InvisibleButton().Filling().Holding(Kit.Scrim());
        ui.CreatePublicRequestButton = choice(Palette.Pink, "earth", "swap.request.create.public", "swap.request.create.public_info");
        ui.CreateGroupRequestButton = choice(
            Palette.Purple, "account-group", "swap.request.create.team", "swap.request.create.team_info");
        return
        [
            ui.Backdrop = ui.BackdropButton.AsGroup(),
            ui.Popup = Kit.Dialog("swap.request.create.title",
                Kit.Row(36, ui.CreatePublicRequestButton, ui.CreateGroupRequestButton)).Wide(1160),
        ];
    });

    private static Button choice(Color color, string icon, string titleKey, string infoKey) => Kit.Pressable(
        Kit.Plate(color, 30).Filling(),
        Kit.Disc(Palette.White, 150).Holding(Kit.Icon(icon, color, 100)).At(0, 80),
        Kit.Heading(titleKey).Centered().Tinted(Palette.White).AlongBottom(60, gap: 120, margin: 24),
        Kit.Caption(infoKey).Centered().Tinted(Palette.PaleGold).AlongBottom(90, gap: 24, margin: 24)).Sized(500, 420);
}
