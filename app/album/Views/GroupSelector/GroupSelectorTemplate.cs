using System.Numerics;
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.GroupSelector;

internal static class GroupSelectorTemplate
{
    private const float Width = 1500;
    private const float Height = 1180;
    private static readonly Vector2 EntrySize = new(420, 112);

    [ResourcePath(GroupSelectorView.TemplatePath)]
    public static SceneObject Build() => Kit.Section<GroupSelectorMapping>(ui =>
    {
        var grid = Kit.Grid(EntrySize, 24).Padded(12, 12);
        ui.GroupHolder = grid.Transform;
        ui.GroupScrollRect = Kit.Scroller(grid).Filling(Kit.PanelPadding, 24, Kit.HeaderHeight + 24, 40);
        ui.GroupTemplate = new Template(entry);
        ui.CloseButtons = [Kit.CloseButton()];
        var backdrop = Kit.InvisibleButton().Filling().Holding(Kit.Scrim());
        ui.CloseButtons = [ui.CloseButtons[0], backdrop];
        return
        [
            ui.Backdrop = backdrop.AsGroup(),
            ui.Dialog = Kit.Panel().Sized(Width, Height).Transform
                .Holding(Kit.Header(Kit.Title("pickers.group.title")), ui.GroupScrollRect, ui.CloseButtons[0]).AsGroup(),
        ];
    }).Stacked(Stacking.Chooser);

    private static SceneObject entry() => Kit.Part<GroupMapping>(ui =>
    {
        ui.DefaultBackground = Color.Clear;
        ui.HighlightBackground = Palette.Gold;
        ui.BackgroundImage = Kit.Plate(Palette.Gold, Corners.Round).Named("CurrentMark").AlongLeft(10, margin: 14).Floating();
        ui.Button = Kit.RowButton(
            ui.BackgroundImage,
            ui.GroupIcon = Kit.Flag(84),
            ui.GroupLabel = Kit.Text(TextStyle.Strong).Left().OneLine().Flexible(),
            count(Palette.Ink, out ui.NewStickerAmount, out ui.NewStickerAmountHolder),
            count(Palette.Pink, out ui.SwapStickerAmount, out ui.SwapStickerAmountHolder),
            count(Palette.Teal, out ui.MissingStickerAmount, out ui.MissingStickerAmountHolder)).Filling();
        return [ui.Button];
    }).Owner;

    private static Shape count(Color color, out Label label, out SceneObject holder)
    {
        var badge = Kit.Badge(label = Kit.BadgeText(), color);
        holder = badge.Owner;
        return badge;
    }
}
