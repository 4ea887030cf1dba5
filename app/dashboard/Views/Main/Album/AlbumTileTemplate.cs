/*
 * Builds the album tile of the main screen: the tilted book, a completion dial, a badge with the
 * golden sticker count and a hidden reward part. Build fills the mapping for AlbumView and also
 * hands the book's boxes to the scaler, while the motion object wraps the parts that fade or pop
 * in. Later items in the list are meant to lie over the book.
 */
using AlbumReward.Views.Main;
using Behaviours;
using Engine;
using Scenes.Dashboard.Views.Main.Kiosk;
using Theming;

namespace Scenes.Dashboard.Views.Main;

internal static class AlbumTileTemplate
{
    private const float CoverHeight = 693;
    private const float DialSize = 180;

    public static AlbumMapping Build(MainScreenRatioScaler scaler, KioskMotion motion) => Kit.Part<AlbumMapping>(ui =>
    {
        var book = Kit.Box(
            Kit.Plate(Color.Rgb(0x00403F), 40).Sized(Kit.AlbumSize.X, Kit.AlbumSize.Y).At(14, -14)
                .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 36, 40)),
            KioskKit.Art("album-pages", 1.8f),
            Kit.AlbumCover(Kit.AlbumSize.Y));
        // The scale that brings a cover of AlbumSize.Y to 693 units; a height of 990 would give
        // 0.7.
        scaler.AlbumBaseScale = CoverHeight / Kit.AlbumSize.Y;
        scaler.AlbumScaleWrapper = Kit.Box(scaler.AlbumScale = Kit.Box(book).Turned(2));
        // The swell is given to the book alone, so the dial and the badge keep their size under
        // the pointer.
        ui.Sized(570, 730).Hoverable(book, swell: 1.025f);
        return
        [
            motion.Fading(Kit.Glow(KioskKit.Shade, 860, 130).At(24, -360), 0.15f),
            scaler.AlbumScaleWrapper,
            motion.Popping(Kit.Box(dial(ui), goldenCount(ui).At(20, -134)).At(312, 360), 0.32f),
            // Below the cover, so that it hides none of the print.
            motion.Popping(Kit.Box(ui.Reward = reward().Hidden()).At(0, -425), 0.32f),
        ];
    });

    /// <summary>
    /// Two equal rings lie on each other. AlbumView fills the golden one only in part, and the
    /// darker one shows through as the rest of the track.
    /// </summary>
    private static Shape dial(AlbumMapping ui) => Kit.Disc(Palette.Ink, DialSize)
        .Tuned(it => (it.Stroke, it.Shadow, it.TakesHits) = (new(Palette.Paper, 5), Shadow.Drop(Palette.Shadow, 8, 8), true))
        .Holding(
            ring(Color.Rgb(0x4B3670)),
            ui.PercentageRing = ring(Palette.Gold),
            ui.PercentageLabel = Kit.Text(TextStyle.Heading with { Size = 48 }).OneLine().Tinted(Palette.White).Filling(34));

    private static Shape ring(Color color) => Kit.Plate(color).Filling(13).Tuned(it => (it.Kind, it.Thickness) = (ShapeKind.Ring, 15));

    private static Button goldenCount(AlbumMapping ui)
    {
        ui.GoldenStickersInfoButton = Kit.Pressable(Kit.GoldBadge(ui.GoldenStickersAmountText = KioskKit.CountText())).Sized(140, 70);
        // The bubble is the button's own object, so hiding it takes the button and its hint away
        // as well.
        ui.GoldenStickersAmountBubble = ui.GoldenStickersInfoButton.Owner;
        return ui.GoldenStickersInfoButton;
    }

    /// <summary>
    /// Only builds the content; AlbumView attaches CompletionRewardsView to it.
    /// </summary>
    private static CompletionRewardsMapping reward() => Kit.Part<CompletionRewardsMapping>(ui =>
    [
        ui.GetRewardsButton = Kit.PrimaryButton("desk.album.get_rewards", "trophy"),
        Kit.Sparkle(Palette.White, 54).At(-190, 50),
        Kit.Sparkle(Palette.White, 40).At(200, -30),
    ]);
}
