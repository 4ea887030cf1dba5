/*
 * Builds the desk's scene tree and fills MainMapping, which MainView then works with. Build makes
 * one KioskMotion and one scaler, passes them through the scenery, counter and bars, and finally
 * asks the motion for the four directors that play the desk in and out. The order matters: the
 * navigation mapping has to exist before the bars write their buttons into it, and the directors
 * come after the parts they move. The scaler holds four wrappers, while the notices and the more
 * menu stay outside it.
 */
using System.Numerics;
using Behaviours;
using Engine;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Banners;
using Scenes.Dashboard.Views.Main.Kiosk;
using Scenes.Dashboard.Views.Main.Packs;
using Scenes.Dashboard.Views.Main.Stacks;
using Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;
using Theming;

namespace Scenes.Dashboard.Views;

/// <summary>The desk: a kiosk before a stadium, with the collection on its counter and a bar of buttons above and below.</summary>
internal static class MainTemplate
{
    /// <summary>
    /// The height shared by the packs and both stacks; the scan mat stands 10 lower.
    /// </summary>
    private const float RowY = 320;

    /// <summary>
    /// Read for the clickable spot, for the scene's own cube and for the packs' flight target, so
    /// that all three move together.
    /// </summary>
    private static Vector2 CubePlace => KioskLayout.Place(-806, 584);

    [ResourcePath("Scenes/Dashboard/Section - MainKiosk")]
    public static SceneObject Build() => Kit.Section<MainMapping>(ui =>
    {
        var motion = new KioskMotion();
        // The frame is enlarged by FrameUnits and scaled down by the same factor, so it still
        // covers the canvas. Each wrapper scales its content up again, which cancels the factor
        // for what is inside. MainView looks up this Snapshot and stops it following changes while
        // the desk goes out.
        var scaler = ui.MainScreenRatioScaler = Kit.Make(new MainScreenRatioScaler(), "Frame")
            .Sized(Canvas.Size.X * KioskLayout.FrameUnits, Canvas.Height * KioskLayout.FrameUnits).Scaled(1 / KioskLayout.FrameUnits)
            .Having(new Snapshot { FollowsChanges = true });
        // Kept in a variable because the counter places it and the directors below need it too.
        var album = Kit.Box(ui.Album = AlbumTileTemplate.Build(scaler, motion));
        ui.AlbumTransform = scaler.AlbumScale;
        // Starts empty: TopBar and BottomBar assign its buttons further down, and its more menu is
        // added in the return.
        ui.Navigation = Kit.Part<NavigationMapping>(_ => []).Filling();

        // The wrapper's y is measured outside its inner scaling, so the counter's height has to be
        // multiplied by FrameUnits here.
        var horizon = KioskLayout.CounterTop * KioskLayout.Scales.Foreground * KioskLayout.FrameUnits;
        scaler.Holding(
            scaler.BackgroundWrapper = wrapper(Anchor.Bottom, horizon, SceneryTemplate.Distance(motion))
                .InTheKiosk(DashboardScene.SceneryOrder),
            scaler.ForegroundWrapper = wrapper(Anchor.Bottom, 0,
                SceneryTemplate.Window(motion).InTheKiosk(DashboardScene.SceneryOrder),
                counter(ui, motion, album).InTheKiosk(DashboardScene.CounterOrder)),
            scaler.TopBarWrapper = wrapper(Anchor.Top, 0, motion.Sliding(260, 0, NavigationTemplate.TopBar(ui))),
            scaler.BottomBarWrapper = wrapper(Anchor.Bottom, 0, motion.Sliding(-200, 0, NavigationTemplate.BottomBar(ui))));
        // Has a Snapshot of its own, which MainView's switch on the scaler's Snapshot doesn't
        // touch.
        var notices = motion.Fading(Kit.Layer(ui.Banners = BannersTemplate.Build(), ui.PrefillCode = PrefillCodeTemplate.Build()), 0.3f)
            .Having(new Snapshot { FollowsChanges = true });

        // One director for each pairing of direction and album. MainView plays the albumStays
        // versions when it comes from the virtual album or leaves for it, since the open book then
        // flies from or to the tile; it plays the others otherwise.
        ui.Having(
            ui.DirectorInWithAlbumScale = motion.Build(album, isIn: true, albumStays: false),
            ui.DirectorOutWithAlbumScale = motion.Build(album, isIn: false, albumStays: false),
            ui.DirectorInNoAlbumScale = motion.Build(album, isIn: true, albumStays: true),
            ui.DirectorOutNoAlbumScale = motion.Build(album, isIn: false, albumStays: true));
        return [scaler, notices, ui.Navigation.Holding(ui.Navigation.MoreMenu = Main.More.MoreMenuTemplate.Build())];
    });

    /// <summary>A point for the scaler to scale, whose content is in canvas units again.</summary>
    private static Transform wrapper(Vector2 anchor, float y, params ISceneElement[] content) =>
        Kit.Box(Kit.Box(content).Scaled(KioskLayout.FrameUnits)).Named("Wrapper").CenteredOn(anchor, 0, y);

    /// <summary>
    /// Also assigns the mapping's packs, stacks, cube spot and scan area, to which MainView later
    /// adds views and click handlers.
    /// </summary>
    private static Transform counter(MainMapping ui, KioskMotion motion, Transform album)
    {
        var packsPlace = KioskLayout.Place(-500, RowY);
        // The cube's place as seen from the packs, divided by SpotScale because the packs stand at
        // that scale, then raised by a third of the cube's side. Before Place converts them, the
        // two points differ by -306 across and 264 up.
        var cubeMouth = (CubePlace - packsPlace) / KioskLayout.SpotScale + new Vector2(0, MagicCubeTemplate.Side / 3);
        ui.Packs = PacksTemplate.Build(cubeMouth);
        ui.TempStack = StackTemplate.Build("desk.stacks.new", "desk.stacks.new_empty", "cards");
        ui.SwapStack = StackTemplate.Build("desk.stacks.swap", "desk.stacks.swap_empty", "swap-horizontal-bold");
        return Kit.Box(
            album.At(-5, 619),
            motion.Popping(ui.DailyPacks = DailyPacksTemplate.Build(), 0.3f).Standing(KioskLayout.Place(978, 680)),
            motion.Popping(ui.MagicCube = cubeSpot(), 0.25f).Standing(CubePlace),
            ui.MainScreenRatioScaler.LeftAreasOffsetWrapper = Kit.Layer(
                motion.Popping(ui.ScanArea = scanMat(), 0.3f).Standing(KioskLayout.Place(-1080, RowY - 10))),
            motion.Popping(ui.TempStack, 0.2f).Standing(KioskLayout.Place(540, RowY)),
            motion.Popping(ui.SwapStack, 0.26f).Standing(KioskLayout.Place(975, RowY)),
            motion.Popping(ui.Packs, 0.2f).Standing(packsPlace));
    }

    // The cube itself belongs to the scene; the desk has the place to click, the shadow under it and the tag over it.
    private static SceneObject cubeSpot()
    {
        // The scene's cube isn't a child of the counter, so it inherits neither its position nor
        // its scale. It is given the world point of CubePlace and the product of both scales to
        // line up with the shadow and tag. The cube has to be in the scene before the desk is
        // built.
        var cube = MagicCubeView.Find().Require<MagicCubeMapping>();
        cube.Transform.Position = KioskLayout.ToWorld(CubePlace);
        cube.Transform.LocalScale = new(KioskLayout.Scales.Foreground * KioskLayout.SpotScale);
        var tag = KioskKit.Tag("desk.magic_cube").At(0, -138);
        return Kit.Box(Kit.Glow(KioskKit.Shade, 340, 110).At(10, -82), tag.InTheKiosk(DashboardScene.TagOrder))
            .Sized(240, 340).Hoverable(cube.Figure, tag).InTheKiosk(DashboardScene.SceneryOrder).Owner;
    }

    private static SceneObject scanMat()
    {
        // The beam is put inside the mat's box, so it follows the mat when hovering moves it.
        var beam = Kit.Plate(Palette.Mint, Corners.Round).Sized(214, 5).At(6, 0)
            .Tuned(it => it.Glow = new(Palette.Mint.WithAlpha(0.5f), Blur: 4, Spread: 4));
        var mat = Kit.Box(KioskKit.Art("scan-mat", 0.82f), beam.Bobbing(34, seconds: 2.4f)).At(0, 20);
        var tag = KioskKit.Tag("desk.nav.scan").At(0, -78);
        return Kit.Box(Kit.Glow(KioskKit.Shade, 380, 110).At(0, -40), mat, tag).Sized(300, 220).Hoverable(mat, tag).Owner;
    }
}
