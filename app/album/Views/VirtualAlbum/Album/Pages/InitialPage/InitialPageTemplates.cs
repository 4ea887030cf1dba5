using Engine;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.InitialPage;

/// <summary>The opening spread: a welcome on the left, the store's advertisement on the right.</summary>
internal static class InitialPageTemplates
{
    private const float AdWidth = 900;
    private const float AdHeight = AdWidth * 3 / 4;

    [ResourcePath(PageKit.LayoutFolder + "Initial_a")]
    public static SceneObject Welcome() => PageKit.Page<InitialPageMapping>(_ =>
    [
        PageKit.Ground(PageTheme.House),
        Kit.Column(44,
                Kit.Logo(150),
                PageKit.Headline(GroupPrint.NameKeyOf("Initial")).Sized(PageKit.Width - 2 * PageKit.Margin, 150),
                Kit.Body("album.welcome.text").Tinted(Palette.White).Tuned(it => it.Align = TextAlign.Center))
            .Gathered(ChildAlignment.Center).Filling(PageKit.Margin + 30),
    ]);

    [ResourcePath(PageKit.LayoutFolder + "Initial_b")]
    public static SceneObject Store() => PageKit.Page<InitialPageMapping>(ui =>
    {
        ui.TaveloAd = Kit.Part<TaveloAdMapping>(ad =>
        {
            ad.FallbackAd = VectorArt.Load("ui/Theming/Art/album-cover.svg");
            ad.AdImage = Kit.PictureLayer("AdImage");
            ad.AdButton = Kit.Pressable(Kit.Plate(Palette.Ink, Kit.PanelRadius).Filling(-10)
                    .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 20, 10)), ad.AdImage)
                .Named("AdButton").Filling().Tappable();
            return [ad.AdButton];
        }).Sized(AdWidth, AdHeight).At(0, 60);
        return
        [
            PageKit.Paper(),
            PageKit.Header(PageTheme.House, PageKit.Headline("album.welcome.store").Sized(PageKit.Width - 200, 150)),
            ui.TaveloAd,
            PageKit.Subtitle("album.welcome.store_text").Sized(PageKit.Width - 2 * PageKit.Margin, 120).At(Anchor.Bottom, 0, 70),
        ];
    });
}
