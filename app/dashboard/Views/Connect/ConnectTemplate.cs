/*
 * Builds the connect section: packs and an album cover over golden rays, and below them a panel
 * with a spinner and a heading, all in one canvas group so that the view's transitions take them
 * together.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views;

internal static class ConnectTemplate
{
    [ResourcePath("Scenes/Dashboard/Section - Connect")]
    public static SceneObject Build() => Kit.Section<ConnectMapping>(ui =>
    [
        ui.Window = Kit.Box(
            Kit.Rays(Palette.Gold.WithAlpha(0.35f), 1500).At(0, 120),
            Kit.Pack(height: 420).At(-270, 130).Turned(16),
            Kit.Pack(height: 420, isPremium: true).At(270, 130).Turned(-16),
            Kit.AlbumCover(height: 560).At(0, 170).Turned(2),
            Kit.Panel().Sized(900, 200).At(0, -220).Holding(
                Kit.Row(40, Kit.Spinner(120), Kit.Heading("connect.opening_kiosk").Left().Flexible()).Padded(56, 0).Filling()))
            .AsGroup(),
    ]);
}
