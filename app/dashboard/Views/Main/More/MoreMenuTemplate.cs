/*
 * Builds the more menu as a scrim with a dialog over it, whose two-column grid starts without
 * rows. MoreMenuView creates the rows from ItemTemplate when the menu is shown.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main.More;

internal static class MoreMenuTemplate
{
    private const float ItemWidth = 620;
    private const float ItemHeight = 108;
    private const float ItemGap = 18;

    public static MoreMenuMapping Build() => Kit.Part<MoreMenuMapping>(ui =>
    {
        ui.Backdrop = Kit.Scrim();
        // Makes the whole scrim clickable, so a click beside the popup closes it.
        ui.BackdropButton = ui.Backdrop.Owner.Add<Button>();
        ui.ItemTemplate = new Template(item);
        ui.ItemsHolder = Kit.Grid(new(ItemWidth, ItemHeight), ItemGap).Tuned(it => it.Columns = 2).Transform;
        // Two columns of 620 and the gap of 18 make 1258, plus the panel's padding on both sides.
        ui.Popup = Kit.Dialog("desk.nav.more", ui.ItemsHolder, ui.CloseButton = Kit.CloseButton())
            .Wide(2 * (ItemWidth + Kit.PanelPadding) + ItemGap);
        return [ui.Backdrop, ui.Popup];
    }).Filling();

    /// <summary>
    /// The star only fills the place until MoreMenuItemView.Render sets the entry's icon.
    /// </summary>
    private static SceneObject item() => Kit.Part<MoreMenuItemMapping>(ui =>
    [
        ui.Button = Kit.RowButton(
            Kit.Disc(Palette.Violet, 72).Holding(ui.Icon = Kit.Icon("star", Palette.White, 44)),
            ui.Label = Kit.Text(TextStyle.Strong).Left().OneLine().Flexible(),
            Kit.Icon("chevron-right", Palette.Outline, 48)).Filling(),
    ]).Owner;
}
