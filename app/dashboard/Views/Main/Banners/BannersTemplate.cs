/*
 * Builds the slot for banners and describes a single banner for its template. Build makes an empty
 * holder and two markers; BannersView adds a banner under the holder when there is one to show and
 * slides it between the markers.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main.Banners;

internal static class BannersTemplate
{
    private const float Height = 132;
    private const float Width = Height * 5;
    private const float Radius = 30;

    // The banner's picture keeps to its left part; its words go on paper on the right, clear of the dismiss button.
    private const float WordsWidth = 400;
    private const float WordsSlant = 36;

    public static BannersMapping Build() => Kit.Part<BannersMapping>(ui =>
    {
        ui.BannerTemplate = new Template(banner);
        // MarkerOut lies 90 above MarkerIn, so a banner drops in and rises out.
        return [ui.MarkerIn = Kit.Box(), ui.MarkerOut = Kit.Box().At(0, 90), ui.BannerHolder = Kit.Box()];
    }).CenteredOn(Anchor.Top, 0, -264);

    private static SceneObject banner() => Kit.Part<BannerMapping>(ui =>
    {
        ui.Dialog = ui.AsGroup();
        // The panel and the rim reach 5 further out with a radius of 30, so 25 here keeps the
        // curves parallel.
        ui.Image = Kit.Make(new RawImage { Corners = Radius - 5, TakesHits = false }).Filling();
        ui.Caption = Kit.Text(TextStyle.Badge).Left().Tuned(it => it.LineHeight = 1.1f);
        var words = Kit.Plate(Palette.Paper, Corners.Right(Radius - 5)).Tuned(it => it.Slant = new(Left: WordsSlant))
            .AlongRight(WordsWidth).Holding(ui.Caption.Filling(WordsSlant + 8, 92, 10, 10));
        return
        [
            ui.ActionButton = Kit.Pressable(
                Kit.Panel(Palette.Purple).Filling(-5).Tuned(it => it.Corners = Radius),
                Kit.Logo(64),
                ui.Image,
                words,
                Kit.Plate(Palette.Paper, Radius).Filling(-5).Tuned(it => (it.IsHollow, it.Stroke) = (true, new(Palette.Paper, 7))))
                .Sized(Width, Height),
            ui.DismissButton = Kit.RoundButton("close-thick", ButtonStyle.Violet, 54).At(Width / 2 - 46, -2),
        ];
    }).Owner;
}
