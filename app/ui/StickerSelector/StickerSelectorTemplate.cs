/*
 * Builds the sticker chooser in code and assigns its parts to the two mappings. Build makes the
 * backdrop and the dialog with its header and scrolling grid, while entry describes a single
 * sticker, which StickerSelectorView adds to the grid once per sticker. Whatever the views read
 * from their mappings has to be assigned here.
 */
using System.Numerics;
using Engine;
using Theming;

namespace Dashboard.Views.StickerSelector;

internal static class StickerSelectorTemplate
{
    private const float Width = 1400;
    private const float Height = 1120;
    private const float ThumbHeight = 92;
    /// <summary>
    /// At most three entries fit side by side: four would need 1600, more than the dialog's width
    /// of 1400.
    /// </summary>
    private static readonly Vector2 EntrySize = new(400, 112);

    /// <summary>
    /// The path ties this method to the one that StickerSelectorView.CreateInstance asks for.
    /// </summary>
    [ResourcePath(StickerSelectorView.TemplatePath)]
    public static SceneObject Build() => Kit.Section<StickerSelectorMapping>(ui =>
    {
        var grid = Kit.Grid(EntrySize, 24).Padded(12, 12);
        ui.StickerHolder = grid.Transform;
        ui.StickerScrollRect = Kit.Scroller(grid).Filling(Kit.PanelPadding, 24, Kit.HeaderHeight + 24, 40);
        ui.StickerTemplate = new Template(entry);
        var close = Kit.CloseButton();
        var backdrop = Kit.InvisibleButton().Filling().Holding(Kit.Scrim());
        // The backdrop counts as a close button too, so a click beside the dialog closes the
        // chooser.
        ui.CloseButtons = [close, backdrop];
        return
        [
            ui.Backdrop = backdrop.AsGroup(),
            ui.Dialog = Kit.Panel().Sized(Width, Height).Transform
                .Holding(Kit.Header(ui.TitleLabel = Kit.Title()), ui.StickerScrollRect, close).AsGroup(),
        ];
    }).Stacked(Stacking.Chooser);

    private static SceneObject entry() => Kit.Part<StickerMapping>(ui =>
    {
        // The three plates fill the same area, and StickerView shows one at most.
        ui.BackgroundHighlighted = Kit.Plate(Palette.PaleGold, 24).Tuned(it => it.Stroke = new(Palette.DeepGold, 3)).Filling().Owner;
        ui.BackgroundEnabled = Kit.Plate(Palette.White, 24).Tuned(it => it.Stroke = new(Palette.Sand, 3)).Filling().Owner;
        ui.BackgroundDisabled = Kit.Plate(Palette.Stone, 24).Filling().Owner;
        ui.Label = Kit.Text(TextStyle.Strong).Left().OneLine().Tuned(it => it.MinFontSize = 20).Flexible();
        var content = Kit.Row(16,
            Kit.StickerCard(ThumbHeight, out ui.Picture),
            ui.Label.Holding(),
            ui.OwnedIndicator = Kit.Disc(Palette.Green, 48).Holding(Kit.Icon("check-bold", Palette.White, 32)).Owner,
            ui.GoldenIndicator = Kit.Disc(Palette.Gold, 48).Holding(Kit.Icon("star", Palette.Ink, 32)).Owner,
            ui.AmountHolder = Kit.Badge(ui.AmountLabel = Kit.BadgeText(), Palette.Ink).Owner).Padded(14, 0).Filling();
        // Only the label gets the group, so fading it by state leaves the picture and the marks at
        // full strength.
        ui.LabelAlpha = ui.Label.AsGroup();
        ui.Button = Kit.InvisibleButton().Filling()
            .Holding(ui.BackgroundHighlighted, ui.BackgroundEnabled, ui.BackgroundDisabled, content);
        return [ui.Button];
    }).Owner;
}
