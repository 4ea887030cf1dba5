/*
 * Builds the two pages of the opening spread, which share InitialPageMapping but fill different
 * fields of it. Welcome sets only MyTavelo and Store only TaveloAd, so the page's view has to
 * expect null in the other. Both assign their part to the mapping while composing it, then place
 * that same object in the returned content.
 */
using Engine;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.InitialPage;

/// <summary>The opening spread: a welcome on the left, the store's advertisement on the right.</summary>
internal static class InitialPageTemplates
{
    private const float AdWidth = 900;
    /// <summary>
    /// Four to three: 900 wide gives 675 high.
    /// </summary>
    private const float AdHeight = AdWidth * 3 / 4;

    [ResourcePath(PageKit.LayoutFolder + "Initial_a")]
    public static SceneObject Welcome() => PageKit.Page<InitialPageMapping>(ui =>
    {
        // The teaser is 1096 - 2 * 68 - 60 = 900 wide, just what the column keeps between its
        // insets of 68 + 30 = 98.
        ui.MyTavelo = teaser();
        return
        [
            PageKit.Ground(PageTheme.House),
            Kit.Column(44,
                    Kit.Logo(150),
                    PageKit.Headline(GroupPrint.NameKeyOf("Initial")).Sized(PageKit.Width - 2 * PageKit.Margin, 150),
                    Kit.Body("album.welcome.text").Tinted(Palette.White).Tuned(it => it.Align = TextAlign.Center),
                    ui.MyTavelo)
                .Gathered(ChildAlignment.Center).Filling(PageKit.Margin + 30),
        ];
    });

    // A printed slot with a question mark: the sticker of the user's own collection is still to come.
    private static MyTaveloMapping teaser() => Kit.Part<MyTaveloMapping>(ui =>
    {
        var theme = PageTheme.House;
        ui.MyTaveloSticker = Kit.Part<MyTaveloStickerMapping>(sticker => [sticker.StickerImage = Kit.PictureLayer("StickerImage")])
            .Filling(14);
        // The sticker follows the question mark, so that it would cover the mark when shown; while
        // MyTaveloStickerView keeps it inactive, the mark is what one sees.
        var slot = PageKit.SlotFrame(theme.Accent, theme.Deep, PageKit.SlotSize)
            .Holding(Kit.Icon("help", theme.Accent, 160), ui.MyTaveloSticker);
        ui.SlotButton = Kit.Pressable(slot).Named("SlotButton").Sized(PageKit.SlotSize.X, PageKit.SlotSize.Y).Tappable();
        return
        [
            Kit.Row(40, ui.SlotButton,
                    Kit.Body("album.my_collection.teaser").Tinted(Palette.White).Flexible())
                .Gathered(ChildAlignment.MiddleLeft).Filling(),
        ];
    }).Sized(PageKit.Width - 2 * PageKit.Margin - 60, PageKit.SlotSize.Y);

    [ResourcePath(PageKit.LayoutFolder + "Initial_b")]
    public static SceneObject Store() => PageKit.Page<InitialPageMapping>(ui =>
    {
        ui.TaveloAd = Kit.Part<TaveloAdMapping>(ad =>
        {
            // Loaded with the page, so TaveloAdView can show it without a download.
            ad.FallbackAd = VectorArt.Load("ui/Theming/Art/album-cover.svg");
            ad.AdImage = Kit.PictureLayer("AdImage");
            // The negative inset lets the plate stand out by 10 on each side, as a 920 by 695
            // frame round the picture.
            ad.AdButton = Kit.Pressable(Kit.Plate(Palette.Ink, Kit.PanelRadius).Filling(-10)
                    .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 20, 10)), ad.AdImage)
                .Named("AdButton").Filling().Tappable();
            return [ad.AdButton];
        }).Sized(AdWidth, AdHeight).At(0, 60);
        // The advertisement comes after the header because it reaches into it: its top is at 60 +
        // 337.5 = 397.5, the band's lower edge at 608 - 330 = 278.
        return
        [
            PageKit.Paper(),
            PageKit.Header(PageTheme.House, PageKit.Headline("album.welcome.store").Sized(PageKit.Width - 200, 150)),
            ui.TaveloAd,
            PageKit.Subtitle("album.welcome.store_text").Sized(PageKit.Width - 2 * PageKit.Margin, 120).At(Anchor.Bottom, 0, 70),
        ];
    });
}
