using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main.Banners;

internal static class BannersTemplate
{
    private const float Height = 132;
    private const float Width = Height * 5;
    private const float Radius = 30;

    public static BannersMapping Build() => Kit.Part<BannersMapping>(ui =>
    {
        ui.BannerTemplate = new Template(banner);
        return [ui.MarkerIn = Kit.Box(), ui.MarkerOut = Kit.Box().At(0, 90), ui.BannerHolder = Kit.Box()];
    }).CenteredOn(Anchor.Top, 0, -264);

    private static SceneObject banner() => Kit.Part<BannerMapping>(ui =>
    {
        ui.Dialog = ui.AsGroup();
        ui.Image = Kit.Make(new RawImage { Corners = Radius - 5, TakesHits = false }).Filling();
        return
        [
            ui.ActionButton = Kit.Pressable(
                Kit.Panel(Palette.Purple).Filling(-5).Tuned(it => it.Corners = Radius),
                Kit.Logo(64),
                ui.Image,
                Kit.Plate(Palette.Paper, Radius).Filling(-5).Tuned(it => (it.IsHollow, it.Stroke) = (true, new(Palette.Paper, 7))))
                .Sized(Width, Height),
            ui.DismissButton = Kit.RoundButton("close-thick", ButtonStyle.Paper, 54).At(Width / 2 - 46, -2),
        ];
    }).Owner;
}
