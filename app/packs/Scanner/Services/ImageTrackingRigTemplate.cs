/*
 * Builds the tracking rig that ArSessionFactory instantiates: the camera box with its tracker, a
 * holder for the targets, and a green tick as the default mark. Its list of context marks is
 * empty, so every context shows the default.
 */
using Engine;
using Theming;

namespace Scanner.Services;

internal static class ImageTrackingRigTemplate
{
    // The middle of the viewfinder, above the row under it.
    private const float ViewfinderMiddle = 62;

    /// <summary>
    /// Shares its path constant with the factory that requires the template, so the two cannot
    /// drift apart.
    /// </summary>
    [ResourcePath(ArSessionFactory.RigTemplate)]
    public static SceneObject Build() => Kit.Part<ArScannerMapping>(ui =>
    {
        var camera = Kit.Box().Named("CameraView").Filling();
        ui.Tracker = camera.Owner.Add(new ArTracker { CameraView = camera });
        ui.Targets = Kit.Part<TargetsMapping>(targets =>
        [
            targets.Holder = Kit.Box().Named("Targets").At(0, ViewfinderMiddle),
        ]).Tuned(it => it.TargetTemplate = new Template(() => Kit.Box().Owner)).Filling();
        ui.DefaultDecor = foundMark().Owner;
        ui.ContextDecors = Kit.Part<ContextDecorMapping>(_ => []);
        // The camera box comes first in the list, with the targets and the mark after it.
        return [camera, ui.Targets, ui.DefaultDecor.Go, ui.ContextDecors];
    }).Filling().Owner;

    private static Shape foundMark() => Kit.Disc(Palette.Green, 220).Tuned(it => it.Stroke = new(Palette.White, 10))
        .Holding(
            Kit.Icon("check-bold", Palette.White, 140),
            Kit.Sparkle(Palette.Gold, 60).At(110, 100),
            Kit.Sparkle(Palette.White, 40).At(-120, -90));
}
