/*
 * Builds the chooser: a scrim and a panel with a scrolling list, whose rows come from a template
 * built by row. The mapping also receives the row size and the height taken up around the list, so
 * these must agree with the layout here.
 */
using Engine;
using Lumo.SelectionPopup;
using Lumo.UI.ListView;

namespace Theming.Templates;

internal static class SelectionPopupTemplate
{
    private const float Width = 900;
    private const float GreatestHeight = 1200;
    private const float RowHeight = 108;
    private const float RowGap = 12;
    private const int ListTop = (int)Kit.HeaderHeight + 20;
    private const int ListBottom = 36;

    [ResourcePath(SelectionPopupView.TEMPLATE)]
    public static SceneObject Build() => Kit.Section<SelectionPopupMapping>(ui =>
    {
        ui.ScrollRect = Kit.Scroller(Kit.Box()).Filling(Kit.PanelPadding, 18, ListTop, ListBottom);
        ui.ItemWrapper = ui.ScrollRect.Owner.Add<ItemWrapper>();
        ui.SlotAndItemTemplate = new Template(row);
        ui.SlotAndItemSize = RowHeight;
        // The part of the popup's height that is not rows: the list's insets at top and bottom,
        // the same two that Filling uses above.
        ui.PopupBaseHeight = ListTop + ListBottom;
        return
        [
            ui.Backdrop = Kit.Scrim().Transform,
            ui.Popup = Kit.Panel().Sized(Width, GreatestHeight).Transform
                .Holding(Kit.Header(Kit.Title("general.choose")), ui.ScrollRect, ui.CloseButton = Kit.CloseButton()),
        ];
    }).Stacked(Stacking.Chooser);

    private static SceneObject row() => Kit.Part<ItemMapping>(ui =>
        [ui.Button = Kit.RowButton(ui.Label = Kit.Body().OneLine().Flexible()).Filling(RowGap / 2)]).Owner;
}
