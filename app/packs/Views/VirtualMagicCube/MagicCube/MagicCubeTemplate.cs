/*
 * Builds the cube as a scene object: a box of one-sided flat faces, a lid that moves apart from
 * it, a glow, particles, and the animator whose states MagicCubeView plays by name. Layer 0
 * squashes the box and pulses the glow, while layer 1 carries the lid between three poses. The
 * clips of the two layers share a time scale, so a change of timing in one needs a matching change
 * in the other. Walls, rims and horizontal faces are all placed through facingOut.
 */
using System.Numerics;
using Engine;
using Lumo.Collections;
using Theming;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>
/// The cube, from flat faces. Its root has no turned or moved ancestor, so its local pose is its world pose; unturned, it shows
/// two sides and its top. The desk gives the root its place and scale.
/// </summary>
internal static class MagicCubeTemplate
{
    public const float Side = 146;

    private const float LidSide = 164;
    private const float LidHeight = 30;
    /// <summary>
    /// Height of the lid's centre when shut: 146 / 2 + 4 = 77. The lid is 30 high, so its underside
    /// lies at 62, which is 11 below the box's top at 73, and its wider faces overlap the walls.
    /// </summary>
    private const float ShutHeight = Side / 2 + 4;

    private static readonly Color LitSide = Color.Rgb(0x7B3FD0);
    private static readonly Color Light = Color.Rgb(0xFFF0B5);
    /// <summary>
    /// The right-hand factor turns first: a yaw of 45 degrees brings a corner to the front, then
    /// the 22 degree tilt is made about the unturned X axis. Swapping the factors would lean the
    /// box sideways.
    /// </summary>
    private static readonly Quaternion Stance = Angles.Euler(-22, 0, 0) * Angles.Euler(0, 45, 0);
    private static readonly LidPose Shut = new(ShutHeight, Vector3.Zero);
    private static readonly LidPose Ajar = new(ShutHeight + 62, new(-4, 0, 11));
    private static readonly LidPose Open = new(ShutHeight + 170, new(32, 0, 38), Back: 70);

    public static SceneObject Build() => Kit.Part<MagicCubeMapping>(ui =>
    {
        var lid = buildLid();
        var light = Kit.Glow(Light.WithAlpha(0.8f), 300, 220).At(0, 100);
        // The bobbing goes on a box around the lid because the clips write the lid's own position,
        // and the two would overwrite each other on one transform.
        var body = Kit.Box(standing(buildBox()), light, standing(Kit.Box(lid).Bobbing(7, seconds: 2.6f)));
        ui.Highlight = Kit.Make(highlight()).Sized(120, 20).At(0, 80);
        // The highlight has to exist by now, since a body clip binds its Play. The order of the
        // layers matters too: MagicCubeView addresses the lid as layer 1.
        ui.Animator = ui.Owner.Add(new Animator(bodyStates(body, light, ui.Highlight), lidStates(lid)));
        ui.Figure = Kit.Box(body, ui.Highlight);
        var cube = Kit.Box(ui.Figure, Kit.Sparkle(Palette.White, 38).At(-132, 84), Kit.Sparkle(Palette.White, 30).At(136, 104));
        ui.CubeContent = CubeContentTemplate.Build();
        return [cube.Having(new MagicCubePresence { Cube = cube.AsGroup() }).Holding(ui.CubeContent)];
    }).Having(new MagicCubeView()).InTheKiosk(DashboardScene.CubeOrder).Tuned(it => it.Owner.Tag = MagicCubeView.Tag).Owner;

    /// <summary>
    /// Two nested boxes are needed, as TurnedToCamera overwrites the rotation of its own object on
    /// every late update and would wipe out a stance set on the same one.
    /// </summary>
    private static Transform standing(Transform part) =>
        Kit.Box(Kit.Box(part).Tuned(it => it.LocalRotation = Stance)).Having(new TurnedToCamera());

    private static Transform buildBox() => Kit.Box(
        side(wall(LitSide, Kit.Icon("star", Palette.Gold, 96)), 0, Side),
        side(wall(Palette.Purple, Kit.Icon("star-four-points", Palette.Gold, 84)), -90, Side),
        side(wall(LitSide, Kit.Icon("star", Palette.Gold, 96)), 180, Side),
        side(wall(Palette.Purple, Kit.Icon("star-four-points", Palette.Gold, 84)), 90, Side),
        level(Kit.Plate(Gradient.Radial(Palette.White, Light)).Sized(Side).Tuned(it => it.Stroke = new(Palette.Gold, 7)), Side / 2));

    private static Shape wall(Color color, VectorImage emblem) =>
        Kit.Plate(color).Sized(Side).Tuned(it => it.Stroke = new(Palette.Gold, 4)).Holding(emblem);

    private static Transform buildLid()
    {
        var jewel = Kit.Disc(Palette.Pink, 44).Tuned(it => it.Stroke = new(Palette.Berry, 5))
            .Holding(Kit.Disc(Palette.White.WithAlpha(0.7f), 12).At(-6, 8));
        var top = Kit.Plate(Color.Rgb(0xFFDC73)).Sized(LidSide).Holding(Kit.Plate(LitSide, 6).Filling(26), jewel);
        var underside = Kit.Plate(Palette.PaleGold).Sized(LidSide).Tuned(it => it.Stroke = new(Palette.DeepGold, 8));
        return Kit.Box(
            rim(Color.Rgb(0xFFB21E), 0), rim(Palette.DeepGold, -90), rim(Color.Rgb(0xFFB21E), 180), rim(Palette.DeepGold, 90),
            level(top, LidHeight / 2), level(underside, -LidHeight / 2)).Named("Lid");

        static Shape rim(Color color, float yaw) => side(Kit.Plate(color).Sized(LidSide, LidHeight), yaw, LidSide);
    }

    private static Shape side(Shape face, float yaw, float boxWidth) => facingOut(face, Angles.Euler(0, yaw, 0), boxWidth / 2);

    /// <summary>
    /// The sign of the height picks the way the face looks: 15 gives a face looking up at y = 15,
    /// and -15 one looking down at y = -15.
    /// </summary>
    private static Shape level(Shape face, float height) =>
        facingOut(face, Angles.Euler(height > 0 ? 90 : -90, 0, 0), float.Abs(height));

    /// <summary>
    /// A face looks along its own -Z, so it is pushed that way after turning. With a distance of
    /// 73, yaw 0 puts it at z = -73 and yaw 180 at z = 73, each looking away from the middle.
    /// </summary>
    private static Shape facingOut(Shape face, Quaternion rotation, float distance) => face.Having(new OneSided()).Tuned(it =>
        (it.Transform.LocalRotation, it.Transform.LocalPosition) = (rotation, Vector3.Transform(-Vector3.UnitZ * distance, rotation)));

    private static ParticleEmitter highlight() => new()
    {
        Colors = [Palette.White, Palette.Gold, Palette.PaleGold],
        Rate = 40,
        Loops = true,
        Speed = new(160, 420),
        Direction = new(55, 125),
        StartSize = new(16, 40),
    };

    /// <summary>
    /// The squash at 0.16 coincides with the lid touching down before it springs open, and the one
    /// at 0.5 follows its landing at 0.45. The end clip starts its glow at 2, where the start clip
    /// left it.
    /// </summary>
    private static AnimatorLayer bodyStates(Transform body, Shape light, ParticleEmitter highlight)
    {
        var (scale, glow) = (body.AnimatedLocalScale, light.Transform.AnimatedScale);
        Vector3 rest = Vector3.One, squashed = new(1.12f, 0.84f, 1.12f), stretched = new(0.95f, 1.1f, 0.95f);
        return new(
            ("Idle", new AnimationClip()),
            (MagicCubeView.PacksOutStart, new AnimationClip().Event(0.2f, highlight.Play)
                .Track(scale, (0, rest), (0.16f, squashed), (0.32f, stretched), (0.5f, rest))
                .Track(glow, (0, 1), (0.16f, 0.5f), (0.4f, 2))),
            (MagicCubeView.PacksOutEnd, new AnimationClip()
                .Track(scale, (0.4f, rest), (0.5f, squashed), (0.8f, rest, Ease.OutBack))
                .Track(glow, (0, 2), (0.45f, 0.3f), (1.2f, 1))));
    }

    private static AnimatorLayer lidStates(Transform lid)
    {
        // The lid first dips from ajar to shut, as a wind-up, and then flies open. Closing has to
        // begin at the pose where opening ends, or the lid would jump.
        var opening = move((0, Ajar), (0.16f, Shut), (0.45f, Open));
        var closing = move((0.15f, Open), (0.45f, Shut), (0.7f, Shut), (1.2f, Ajar));
        return new(
            ("Idle", move((0, Ajar))),
            ("CubePacksOutLidOpen", opening),
            ("CubePacksOutLidClose", closing),
            (MagicCubeView.CubeUnlockPacksLidOpen, opening),
            (MagicCubeView.CubeUnlockPacksLidClose, closing));

        // Splits each pose into a position key and a tilt key at the same time, which keeps the
        // two tracks in step.
        AnimationClip move(params (float Time, LidPose Pose)[] keys) => new AnimationClip()
            .Track(lid.AnimatedLocalPosition, keys.ConvertAll(key => new Keyframe<Vector3>(key.Time, key.Pose.Position)))
            .Track(lid.AnimatedSpin, keys.ConvertAll(key => new Keyframe<Vector3>(key.Time, key.Pose.Tilt)));
    }

    private sealed record LidPose(float Height, Vector3 Tilt, float Back = 0)
    {
        /// <summary>
        /// A lid thrown back also shifts sideways: Open has Back 70 and gives (-70, 247, 35), while
        /// a Back of 0 leaves the lid right above the box.
        /// </summary>
        public Vector3 Position => new(-Back, Height, Back / 2);
    }
}
