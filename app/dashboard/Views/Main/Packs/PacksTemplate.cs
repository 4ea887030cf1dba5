/*
 * Builds the pile, its shadows, its tag and the markers that packs fly between, and returns them
 * wired into a PacksMapping. Build first turns the pose tables into empty marker boxes, then hangs
 * the in and out markers inside the pile, and the show markers and way points in boxes beside it.
 * The pack and the burst are handed over only as templates, from which PacksView makes instances
 * when it needs them.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Particles;
using Scenes.Dashboard.Views.Main.Kiosk;
using Theming;

namespace Scenes.Dashboard.Views.Main.Packs;

internal static class PacksTemplate
{
    /// <summary>Before the pile's pack scale.</summary>
    private const float PackHeight = 176;

    /// <summary>
    /// A pack's index picks its pose, so a pose added here also adds an out marker and one more
    /// standing pack in PacksView.
    /// </summary>
    private static readonly Pose[] Pile = [new(-4, 72, 4), new(-52, 62, 15), new(48, 64, -14), new(20, 70, -5), new(-8, 66, 3)];
    private static readonly Pose[] OnShow = [new(0, 540, 6), new(220, 560, 355), new(-220, 520, 14), new(110, 600, 350), new(-110, 590, 9)];
    private static readonly Pose[] WayPoints = [new(40, 330, 2), new(110, 320, 352), new(-40, 300, 10)];

    /// <param name="cubeMouth">Where packs leave the cube, seen from the pile.</param>
    public static PacksMapping Build(Vector2 cubeMouth) => Kit.Part<PacksMapping>(ui =>
    {
        ui.PackTemplate = new Template(pack);
        ui.InMarkers = markers(Pile);
        // Derived from Pile so that both arrays keep the same length and order. Each out marker
        // lies 90 above its in marker with the same X and turn: the first goes from Y 72 to 162.
        ui.OutMarkers = markers([.. Pile.Select(pose => pose with { Y = pose.Y + 90 })]);
        ui.ShowMarkers = markers(OnShow);
        ui.TweenToStackTransitionMarkers = markers(WayPoints);
        ui.HasNoPackWrapper = KioskKit.EmptyPlace(170, 250, "plus-thick", "desk.packs.empty").At(0, 66).AsGroup();
        ui.HasPackWrapper = Kit.Box(
            Kit.Sparkle(Palette.White, 40).At(112, 170), Kit.Sparkle(Palette.PaleGold, 28).At(-138, 110)).AsGroup();
        var pile = Kit.Box(ui.HasNoPackWrapper, ui.PackArea = Kit.Box(), ui.HasPackWrapper).Holding(ui.InMarkers).Holding(ui.OutMarkers);
        var tag = KioskKit.Tag("desk.packs.title", KioskKit.Count(ui.PackAmount = KioskKit.CountText())).At(0, -88);
        ui.Sized(290, 330).Hoverable(pile, tag);
        return
        [
            ui.BackgroundFor1 = shadow(0, 280),
            ui.BackgroundFor2 = shadow(-60, 260),
            ui.BackgroundForMore = shadow(70, 260),
            pile,
            tag,
            ui.StartMarker = Kit.Box().At(cubeMouth.X, cubeMouth.Y).Scaled(0.25f).Turned(1),
            Kit.Box(ui.ShowMarkers).Having(new MarkersScreenRatioToScale { MinScale = 1.2f, MaxScale = 1.4f }),
            Kit.Box(ui.TweenToStackTransitionMarkers),
            ui.ShowHolder = Kit.Box(),
            ui.PackOutDecor = Kit.Part<DecorMapping>(_ => [])
                .Tuned(it => (it.DecorTemplate, it.DecorHolder) = (new Template(burst), it.Owner)),
        ];
    });

    private static Transform[] markers(Pose[] poses) => [.. poses.Select(pose => Kit.Box().At(pose.X, pose.Y).Turned(pose.Angle))];

    private static CanvasGroup shadow(float x, float width) => Kit.Glow(KioskKit.Shade, width, 90).At(x, -66).AsGroup();

    // On the pile its frame, a shadow, sets a pack off from the one under it.
    private static SceneObject pack() => Kit.Part<PackMapping>(ui =>
    {
        // MainDialog covers the whole pack and FrameDialog only the plate, so the frame can stay
        // hidden during a flight while the pack itself is visible.
        ui.MainDialog = ui.AsGroup();
        // For a pack 176 high the plate is 164 high, and 8 narrower than the pack ratio gives.
        ui.FrameDialog = Kit.Plate(Palette.Shadow).Sized(PackHeight * Kit.PackRatio - 8, PackHeight - 12)
            .Tuned(it => it.Shadow = new(Palette.Ink, Blur: 4, Spread: 4)).AsGroup();
        return [ui.ScaleWrapper = Kit.Box(ui.FrameDialog, Kit.Pack(PackHeight))];
    }).Owner;

    private static SceneObject burst()
    {
        var stars = Kit.Make(ParticleEmitter.SparkleBurst(10, Palette.White, Palette.Gold));
        return stars.Having(new Decor { Particles = [stars] }).Owner;
    }

    private readonly record struct Pose(float X, float Y, float Angle);
}
