/*
 * Builds the overview section and its list rows in code, registered under the path that the route
 * is mapped to. Build assigns the mapping's parts while it nests them, so that OverviewView can
 * reach them later. Rows are not built into the section: item is handed over as a template, and
 * the view adds one for each rare item.
 */
using Engine;
using RareItems.Views.Overview.Item;
using Theming;

namespace RareItems.Views.Overview;

internal static class OverviewTemplate
{
    public const string Path = "RareItems/Sections/Section - Overview";

    private const float Width = 1500;
    private const float ListHeight = 760;

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<OverviewMapping>(ui =>
    {
        // One column serves as layouter, as holder of the rows and, through its group, as the part
        // that can be hidden without the dialog around it.
        var list = Kit.Column(20);
        (ui.Layouter, ui.ItemHolder, ui.ItemTemplate) = (list, list.Owner, new Template(item));
        ui.ItemCanvasGroup = list.AsGroup();
        return
        [
            ui.Dialog = Kit.Dialog("rare_items.overview.title",
                Kit.Body("rare_items.overview.intro").Centered(),
                Kit.Scroller(list).Tall(ListHeight),
                Kit.Row(
                    ui.ToRulesButton = Kit.Button("rare_items.overview.prizes", "gift"),
                    ui.ToBuyPackButton = Kit.PrimaryButton("rare_items.overview.to_store", "cart")),
                ui.CloseButton = Kit.CloseButton()).Wide(Width),
        ];
    });

    /// <summary>
    /// The free pill and the owned column share the row's end, and ItemView shows one of them. The
    /// picture holder's height of 200 sets the card's scale there: a sticker height of 400 would
    /// give 0.5.
    /// </summary>
    private static SceneObject item() => Kit.Part<ItemMapping>(ui =>
    [
        Kit.ListRow(
            (ui.RareItemHolder = Kit.Box().Named("RareItemHolder").Sized(150, 200).Owner).Transform,
            Kit.Column(8,
                (ui.PrizeHolder = Kit.Column(4,
                    Kit.Caption("rare_items.overview.prize"),
                    ui.DescriptionLabel = Kit.Body()).Owner).Transform).Flexible(),
            (ui.StateFreeHolder = Kit.Pill(Palette.Green, 60,
                Kit.Icon("star-four-points", Palette.Gold, 36),
                Kit.BadgeText("rare_items.overview.free").OneLine().Tinted(Palette.White)).Owner).Transform,
            (ui.StateOwnedHolder = Kit.Column(6,
                ui.OwnedOwnerLabel = Kit.Text(TextStyle.Strong).OneLine().Rich(),
                ui.OwnedInfoLabel = Kit.Caption(),
                (ui.OwnedOwnHolder = Kit.GoldBadge(Kit.BadgeText("rare_items.overview.yours")).Owner).Transform)
                .Wide(380).Owner).Transform).Filling(),
    ]).Tall(230).Owner;
}
