/*
 * Builds the group popup and the pattern of its entries in code. Build lays out a scrolling grid
 * in a dialog over a backdrop and stores the parts in the mapping that GroupSelectorView reads.
 * The grid starts without entries; the view adds one from GroupTemplate for each group. The column
 * count comes from GroupSelectorView.GroupsPerLine, which the view's scroll computation uses too,
 * so grid and scrolling stay in step.
 */
using System.Numerics;
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.GroupSelector;

internal static class GroupSelectorTemplate
{
    private const float EntryWidth = 560;
    private const float EntryHeight = 116;
    private const float Spacing = 22;
    private const float ListHeight = 900;
    private const float EntryPadding = 16;

    [ResourcePath("Scenes/Dashboard/GroupSelector/GroupSelector")]
    public static SceneObject Build() => Kit.Section<GroupSelectorMapping>(ui =>
    {
        // The width counts one spacing per column: 3 * (560 + 22) = 1746, a little more than the
        // 1724 that three entries with two gaps between them take.
        var grid = Kit.Grid(new Vector2(EntryWidth, EntryHeight), Spacing).Named("Groups")
            .Wide(GroupSelectorView.GroupsPerLine * (EntryWidth + Spacing)).Tuned(it => it.Columns = GroupSelectorView.GroupsPerLine);
        ui.GroupHolder = grid.Owner;
        ui.GroupScrollRect = Kit.Scroller(grid).Tall(ListHeight);
        ui.GroupTemplate = new Template("Group", entry);
        var close = Kit.CloseButton();
        ui.CloseButtons = [close];
        ui.Backdrop = Kit.Scrim();
        ui.Dialog = Kit.Dialog(ui.Title = Kit.Title("pickers.group.title"), ui.GroupScrollRect, close)
            .Wide(GroupSelectorView.GroupsPerLine * (EntryWidth + Spacing) + 2 * Kit.PanelPadding + 40);
        return [ui.Backdrop, ui.Dialog];
    }).Stacked(Stacking.Chooser);

    private static SceneObject entry() => Kit.Part<GroupMapping>(ui =>
    {
        ui.DefaultBackground = Palette.White;
        ui.HighlightBackground = Palette.PaleGold;
        ui.BackgroundImage = Kit.Plate(Palette.White, 22).Filling().Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 6, 4));
        ui.GroupIcon = Kit.Flag(108);
        // The longest names take two lines, which keep clear of the entry's edges.
        ui.GroupLabel = Kit.Text(TextStyle.Strong).Left()
            .Tuned(it => (it.MinFontSize, it.LineHeight, it.HasEllipsis) = (TextStyle.Caption.Size, 1.1f, true));
        // The three badges share the row but start hidden; GroupView switches on at most one of
        // them, by amount type.
        ui.NewStickerAmountHolder = count(Palette.Berry, ui.NewStickerAmount = Kit.BadgeText()).Owner;
        ui.SwapStickerAmountHolder = count(Palette.Violet, ui.SwapStickerAmount = Kit.BadgeText()).Owner;
        ui.MissingStickerAmountHolder = count(Palette.Muted, ui.MissingStickerAmount = Kit.BadgeText()).Owner;
        var content = Kit.Row(20, ui.GroupIcon, ui.GroupLabel.Flexible(), ui.NewStickerAmountHolder.Transform,
            ui.SwapStickerAmountHolder.Transform, ui.MissingStickerAmountHolder.Transform).Padded(20, EntryPadding).Filling();
        ui.Button = Kit.Pressable(ui.BackgroundImage, content).Filling();
        return [ui.Button];
    }).Owner;

    private static Shape count(Color color, Label label) =>
        Kit.Badge(label.Tinted(Palette.White), color).Hidden();
}
