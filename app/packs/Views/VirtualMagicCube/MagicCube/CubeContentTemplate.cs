/*
 * Builds the markers, item templates and sparkle decor for the cube's contents. CubeContentView
 * makes its pooled items from the templates and uses the markers as start, show and exit poses.
 * The animator state names and component types set here must match what ContentView and
 * CubeContentView ask for.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Particles;
using Scenes.Dashboard.Views.Base;
using Theming;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>The places, in the cube's own units, where unlocked packs and stickers rise, are shown and go.</summary>
internal static class CubeContentTemplate
{
    private const float PackHeight = 250;
    private const float CardHeight = 230;
    /// <summary>
    /// Ten units above the cube's upper edge, measured from its centre.
    /// </summary>
    private const float Mouth = MagicCubeTemplate.Side / 2 + 10;

    private static readonly Pose[] Starts = [new(0, Mouth, 4), new(-10, Mouth, -6), new(10, Mouth, 8)];

    /// <summary>
    /// Used in this order: the first item goes to x 170, the second to -110. With seven places, an
    /// eighth item shares the first one. Angles such as 348 are kept positive, and buildShow
    /// compares them as numbers.
    /// </summary>
    private static readonly Pose[] Shows =
    [
        new(170, 330, 3), new(-110, 300, 12), new(450, 300, 348), new(730, 320, 8), new(-380, 250, 16),
        new(1010, 300, 352), new(1290, 320, 6),
    ];

    private static readonly Pose Exit = new(760, -260, 330, Scale: 0.3f);

    public static CubeContentMapping Build() => Kit.Part<CubeContentMapping>(ui =>
    {
        (ui.PackTemplate, ui.StickerTemplate) = (new Template(pack), new Template(sticker));
        (ui.StartMarkers, ui.ShowMarkers, ui.OutMarker) = (markers(Starts), markers(Shows), marker(Exit));
        // Sits at the mouth, and is itself the holder of the bursts it makes.
        ui.UnlockDecor = Kit.Part<DecorMapping>(_ => [])
            .Tuned(it => (it.DecorTemplate, it.DecorHolder) = (new Template(burst), it.Owner)).At(0, Mouth);
        return [.. ui.StartMarkers, .. ui.ShowMarkers, ui.OutMarker, ui.ContentHolder = Kit.Box(), ui.UnlockDecor];
    });

    private static Transform[] markers(Pose[] poses) => [.. poses.Select(marker)];

    private static Transform marker(Pose pose) => Kit.Box().At(pose.X, pose.Y).Turned(pose.Angle).Scaled(pose.Scale);

    /// <summary>
    /// The clip scales the inner art while the flight scales the root, so the two multiply: at the
    /// end, 0.3 × 0.6 = 0.18 of full size.
    /// </summary>
    private static SceneObject pack()
    {
        var art = Kit.Box(Kit.Pack(PackHeight));
        return Kit.Box(art).Having(new Animator(("Idle", new AnimationClip()), (ContentView.ContentOut, fading(art))), new ContentView())
            .Owner;
    }

    /// <summary>
    /// The inner turner lets a rotated sticker be turned by itself, apart from the tilt that the
    /// root takes from its marker.
    /// </summary>
    private static SceneObject sticker()
    {
        var turner = Kit.Box(Kit.StickerCard(CardHeight, out var image));
        var view = new StickerView { RotationTransform = turner, Image = image };
        return Kit.Box(turner).Having(new Animator(("Idle", new AnimationClip()), (ContentView.ContentOut, fading(turner))), view)
            .Owner;
    }

    // On its way out an item shrinks a little further than its flight takes it.
    private static AnimationClip fading(Transform art) =>
        new AnimationClip().Track(art.AnimatedScale, (0, 1), (0.9f, 1), (1.3f, 0.6f));

    private static SceneObject burst()
    {
        var stars = Kit.Make(ParticleEmitter.SparkleBurst(14, Palette.White, Palette.Gold));
        return stars.Having(new Decor { Particles = [stars] }).Owner;
    }

    /// <summary>
    /// Angle is in degrees. Scale stays 1 unless given, as it is for Exit.
    /// </summary>
    private readonly record struct Pose(float X, float Y, float Angle, float Scale = 1);
}
