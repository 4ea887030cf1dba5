/*
 * Builds the control trees of the three album popups in code. Each public method makes one mapping
 * through Kit.Part: the callback creates the controls, stores in the mapping's fields those that
 * the views need, and returns the top-level children, here the backdrop and the dialog. The
 * private methods build the pieces that go inside, such as the picture, the gallery and the
 * statistics. The views then work through the mapping fields, so a field that is left unassigned
 * here shows up as a null when a view first touches it.
 */
using System.Numerics;
using Behaviours;
using Engine;
using ShinyStickers.Views;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The popups that lie in the album's screen, each over a scrim of its own.</summary>
internal static class AlbumPopupsTemplate
{
    /// <summary>
    /// The base of the sticker dialog's measures. The picture box is 0.75 * 860 = 645 wide, so the
    /// dialog is 645 + 900 + 180 = 1725 wide, where 180 is the padding of 60 at either side and the
    /// gap of 60 between picture and column. Its height is 860 + 120 = 980. A change of padding or
    /// gap has to be carried into those sums by hand.
    /// </summary>
    private const float PictureHeight = 860;
    private const float ColumnWidth = 900;
    private const float RuleWidth = 1040;
    /// <summary>
    /// The least height of a row of tiles; rows are flexible and grow beyond it when there is room.
    /// </summary>
    private const float StatisticHeight = 100;
    private const float StatisticGap = 14;

    public static SingleStickerMapping SingleSticker() => Kit.Part<SingleStickerMapping>(ui =>
    {
        ui.Backdrop = Kit.Scrim();
        var close = Kit.CloseButton(ButtonStyle.Violet);
        ui.CloseButtons = [close];
        // The picture and the gallery are put in the same box further down, so the gallery takes
        // the picture's place when it is switched on instead of needing room of its own.
        ui.Sticker = picture();
        ui.Gallery = gallery();
        ui.Title = PageTitle();
        ui.DescriptionText = Kit.Body();
        // The view switches the holder rather than the label, so that a sticker without a
        // description leaves no empty wrapper in the column.
        ui.DescriptionHolder = Kit.Column(ui.DescriptionText).Owner;
        ui.Statistics = statistics();
        ui.PlayVideoButton = Kit.Button(ButtonStyle.Berry, "album.detail.video", "play-circle").Named("PlayVideoButton");
        ui.PlayVideoHolder = Kit.Row(ui.PlayVideoButton).Owner;
        ui.InfoAreaHolder = Kit.Column(24, ui.DescriptionHolder.Transform, ui.Statistics.Transform).Owner;
        ui.GalleryButton = Kit.Button(ButtonStyle.Violet).Named("GalleryButton");
        // The caption depends on the number of pictures, so the view writes it each time; the
        // button is made without a text key and its label is looked up here. The lookup includes
        // inactive children, and the view relies on it finding one.
        ui.GalleryButtonLabel = ui.GalleryButton.Owner.GetInChildren<Label>(includeInactive: true)!;
        // The view activates at most one of these two icons: this one from two pictures up, the
        // other for exactly one.
        ui.MultipleHistoricStickers = Kit.Icon("image-multiple", Palette.Violet, 64).Owner;
        ui.SingleHistoricSticker = Kit.Icon("image", Palette.Violet, 64).Owner;
        ui.GalleryButtonHolder = Kit.Row(ui.MultipleHistoricStickers.Transform, ui.SingleHistoricSticker.Transform, ui.GalleryButton)
            .Gathered(ChildAlignment.MiddleLeft).Owner;
        ui.StickerButton = Kit.Button(ButtonStyle.Violet, "album.detail.back_to_sticker", "cards").Named("StickerButton");
        ui.StickerButtonHolder = Kit.Row(ui.StickerButton).Gathered(ChildAlignment.MiddleLeft).Owner;
        // Both button rows stand in one column because SwitchTo keeps just one of them active: the
        // way into the gallery, or the way back to the sticker.
        ui.HistoricStickersNavigation = Kit.Column(ui.GalleryButtonHolder.Transform, ui.StickerButtonHolder.Transform).Owner;
        ui.ShareButton = Kit.PrimaryButton("album.detail.share", "share-variant").Named("ShareButton");
        // Shares a box with the info area and is active while the gallery is open, veiling the
        // text and figures with translucent paper.
        ui.OtherInfoOverlay = Kit.Plate(Palette.Paper.WithAlpha(0.75f), Kit.PanelRadius).Filling(-10).Floating().Owner;
        // The box with the info area is the flexible item here, so it takes the height that the
        // title and the buttons leave of PictureHeight.
        var column = Kit.Column(30, ui.Title, Kit.Box(ui.InfoAreaHolder.Transform.Filling(), ui.OtherInfoOverlay).FlexibleHeight(),
                ui.HistoricStickersNavigation.Transform, Kit.Row(ui.ShareButton, ui.PlayVideoHolder.Transform).Gathered(ChildAlignment.MiddleLeft))
            .Wide(ColumnWidth).Tall(PictureHeight);
        var pictures = Kit.Box(ui.Sticker, ui.Gallery).Sized(PictureHeight * 0.75f, PictureHeight);
        // The close button is held beside the padded row, not inside it, so it takes no part in
        // the row's layout. AsGroup yields the canvas group that AlbumPopupView slides in and out.
        ui.Dialog = Kit.Panel().Named("Dialog").Holding(Kit.Row(60, pictures, column).Padded(60, 60).Filling(), close)
            .Sized(PictureHeight * 0.75f + ColumnWidth + 180, PictureHeight + 120).AsGroup();
        return [ui.Backdrop, ui.Dialog];
    }).Filling().Named("SingleSticker");

    public static SingleSlotMapping SingleSlot() => Kit.Part<SingleSlotMapping>(ui =>
    {
        ui.Backdrop = Kit.Scrim();
        var close = Kit.CloseButton(ButtonStyle.Violet);
        ui.CloseButtons = [close];
        // A mapping nested in the popup's own, because SingleSlotView attaches a separate GildView
        // to it, which can hide this part while the dialog stays open.
        ui.Gild = Kit.Part<GildMapping>(gild =>
        {
            gild.GildSlotTitle = PageTitle();
            gild.GildSlotDescription = Kit.Body();
            // The order here is the order of the pages. GildView takes its page count from the
            // length of this array, so a further rule becomes a further page without any change
            // there.
            gild.Rules = [rule("trophy", "album.golden_rules.find"), rule("star-shooting", "album.golden_rules.glue"),
                rule("cards-outline", "album.golden_rules.count")];
            gild.PreviousRuleButton = Kit.RoundButton("chevron-left", ButtonStyle.Paper, 84).Named("PreviousRuleButton");
            gild.NextRuleButton = Kit.RoundButton("chevron-right", ButtonStyle.Paper, 84).Named("NextRuleButton");
            gild.PaginationInfoLabel = Kit.Text(TextStyle.Caption).OneLine().Wide(200);
            // The pages lie on top of one another at a fixed height, so turning a page moves
            // nothing below them.
            var pages = Kit.Box(gild.Rules).Tall(300);
            return
            [
                Kit.Column(28, gild.GildSlotTitle, gild.GildSlotDescription, pages,
                    Kit.Row(30, gild.PreviousRuleButton, gild.PaginationInfoLabel, gild.NextRuleButton).Gathered(ChildAlignment.Center))
                    .Filling(),
            ];
        }).Wide(RuleWidth).Tall(760);
        // The width is 1040 + 120 = 1160, which leaves the rule area its full RuleWidth inside the
        // padding of 60 at either side.
        ui.Dialog = Kit.Panel(Palette.PaleGold).Named("Dialog").Holding(Kit.Column(ui.Gild).Padded(60, 60).Filling(), close)
            .Sized(RuleWidth + 120, 880).AsGroup();
        return [ui.Backdrop, ui.Dialog];
    }).Filling().Named("SingleSlot");

    public static MyTaveloPopupMapping MyTaveloPopup() => Kit.Part<MyTaveloPopupMapping>(ui =>
    {
        ui.Backdrop = Kit.Scrim();
        var close = Kit.CloseButton(ButtonStyle.Violet);
        ui.CloseButtons = [close];
        ui.AppLinkButton = Kit.PrimaryButton("album.my_collection.app", "open-in-new").Named("AppLinkButton");
        // The texts are bound to their keys right here, as the popup's view only wires the button
        // and writes no text.
        var content = Kit.Column(36,
                Kit.Disc(Palette.Gold, 220).Holding(Kit.Icon("cards-outline", Palette.Ink, 130)),
                PageTitle().Translating("album.my_collection.title").Tuned(it => it.Align = TextAlign.Center),
                Kit.Body("album.my_collection.text").Tuned(it => it.Align = TextAlign.Center),
                Kit.Row(ui.AppLinkButton).Gathered(ChildAlignment.Center))
            .Gathered(ChildAlignment.Center).Padded(70, 60).Filling();
        // RuleWidth is the outer width in this popup, so the content is 1040 - 2 * 70 = 900 wide.
        ui.Dialog = Kit.Panel().Named("Dialog").Holding(content, close).Sized(RuleWidth, 820).AsGroup();
        return [ui.Backdrop, ui.Dialog];
    }).Filling().Named("MyTaveloPopup");

    private static Label PageTitle() => Kit.Text(TextStyle.Hero with { Size = 72 }).Left().OneLine().Tinted(Palette.Purple)
        .Tuned(it => it.IsUpperCase = true);

    /// <summary>
    /// Returns the scene object instead of the row, since GildView turns pages by switching
    /// IsActive on it.
    /// </summary>
    private static SceneObject rule(string icon, string key) => Kit.Row(40,
        Kit.Disc(Palette.Gold, 200).Holding(Kit.Icon(icon, Palette.Ink, 120)),
        Kit.Body(key).Flexible()).Gathered(ChildAlignment.MiddleLeft).Filling().Owner;

    private static StickerMapping picture() => Kit.Part<StickerMapping>(ui =>
    {
        var background = Kit.PictureLayer("Background");
        ui.StickerBackground = background.Owner.Add(new UIStickerBackground());
        // Has to be created before the shiny part below, which takes this same picture as its main
        // image and as its child.
        ui.Image = Kit.PictureLayer("Picture");
        ui.StickerBackgroundWrapper = Kit.Layer(background).Named("BackgroundWrapper");
        // The nested assignment keeps both the gold layer's image and its scene object from one
        // hidden layer.
        ui.shinySticker = Kit.Part<ShinyStickerMapping>(shiny =>
        [
            shiny.AdditionalBgRawImageGo = (shiny.AdditionalBgRawImage = Kit.PictureLayer("Gold")).Hidden().Owner,
            shiny.MainRawImage = ui.Image,
            shiny.DecorHolder = Kit.Layer().Named("Decor").Owner,
        ]).Filling();
        var card = Kit.Box(Kit.StickerShadow(), ui.StickerBackgroundWrapper, ui.shinySticker).Named("Card");
        // Fits the whole card, shadow included, into the parent at 3:4; in the box of 645 by 860
        // that fills it exactly.
        ui.ImageSizeFitter = card.Owner.Add(new AspectFitter { Mode = AspectMode.InsideParent, Ratio = 0.75f });
        return [card];
    }).Filling();

    private static GalleryMapping gallery() => Kit.Part<GalleryMapping>(ui =>
    {
        ui.RemoteImage = Kit.PictureLayer("Picture");
        ui.ImageTransform = Kit.Box(Kit.Plate(Palette.Ink, Kit.StickerCorner).Filling(-8), ui.RemoteImage).Named("Image");
        // The fitter sits on the frame, so the dark plate and the picture change shape together.
        // GalleryView remembers this ratio at its creation and returns to it whenever no picture
        // is loaded.
        ui.ImageSizeFitter = ui.ImageTransform.Owner.Add(new AspectFitter { Mode = AspectMode.InsideParent, Ratio = 0.75f });
        ui.ImageLabel = Kit.Text(TextStyle.Heading).OneLine();
        ui.GalleryInfo = Kit.Text(TextStyle.Caption).OneLine().Tinted(Palette.Muted);
        ui.PrevButton = Kit.RoundButton("chevron-left", ButtonStyle.Paper, 84).Named("PrevButton");
        ui.NextButton = Kit.RoundButton("chevron-right", ButtonStyle.Paper, 84).Named("NextButton");
        return
        [
            Kit.Plate(Palette.Paper).Filling(-12),
            Kit.Column(20, Kit.Box(ui.ImageTransform.Filling()).FlexibleHeight(), ui.ImageLabel,
                Kit.Row(30, ui.PrevButton, ui.GalleryInfo.Wide(200), ui.NextButton).Gathered(ChildAlignment.Center)).Filling(),
        ];
    }).Filling();

    // The figures stand in tiles, two a row, the name small above the figure, as a sticker's back prints them; the last of an
    // odd number takes its row alone. A crest's few figures stand one a row, larger. The rows share the room that the column
    // leaves them, so the tiles fill it down to the buttons, however many figures there are.
    private static StatisticsMapping statistics() => Kit.Part<StatisticsMapping>(ui =>
    {
        // The rows go straight into the part's own object. StatisticsView destroys all children of
        // the holder before it draws, so nothing permanent may be placed in here, which is why the
        // list below is empty.
        ui.StatisticsHolder = ui.Owner;
        ui.RowTemplate = new Template("Statistics", () => Kit.Row(StatisticGap).Tuned(it => it.ExpandsWidth = it.ExpandsHeight = true)
            .FlexibleHeight().Tuned(row => row.Require<LayoutElement>().MinHeight = StatisticHeight).Owner);
        // Both tile templates build the same StatisticItemMapping, so one item view can fill
        // either; they differ in text styles and spacing.
        ui.StatisticTemplate = new Template("Statistic", () => tile(TextStyle.Caption, TextStyle.Heading, 4));
        ui.TallStatisticTemplate = new Template("Statistic", () => tile(TextStyle.Strong, TextStyle.Hero, 8));
        ui.MostTallTiles = 2;
        return [];
    }).Having(new VerticalGroup { Spacing = StatisticGap, ExpandsWidth = true }).FlexibleHeight();

    /// <summary>
    /// The plate fills the tile as its background, while the vertical group stacks the name above
    /// the figure.
    /// </summary>
    private static SceneObject tile(TextStyle name, TextStyle figure, float gap) => Kit.Part<StatisticItemMapping>(row =>
    [
        Kit.Plate(Palette.PaleGold, 22).Filling().Floating(),
        row.KeyLabel = Kit.Text(name).Left().Tinted(Palette.Muted).OneLine(),
        row.ValueLabel = Kit.Text(figure).Left().OneLine().Tinted(Palette.Ink),
    ]).Having(new VerticalGroup { Padding = new(28, 4), Spacing = gap, ExpandsWidth = true, Alignment = ChildAlignment.MiddleLeft })
        .Flexible().Owner;
}
