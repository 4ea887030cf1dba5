/*
 * Builds the standard and premium packs as scene trees and fills the PackMapping that PackView
 * drives. build makes the parts, hangs them in one swing box and then gives the owner an animator
 * with two layers: one moves the whole pack, the other only the strip above the tear. Both layers
 * share PackView's state names, so one name can be played on either. The drag line, the burst and
 * the two clipped halves take their places from Height and TearY.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Particles;
using Lumo.SceneExtensions;
using PackOpening.Views.DragIndicator;
using PackOpening.Views.DragLine;
using Theming;

namespace PackOpening.Views.Pack;

/// <summary>
/// A pack that swings in, glows, and loses its top along a line. The top and the body are the same drawing, each seen through
/// its own clip, so the top can come away whole.
/// </summary>
internal static class PackTemplate
{
    public const float Height = 780;
    public static readonly float Width = Height * Kit.PackRatio;

    /// <summary>The tear runs this far below the top, under the crimp.</summary>
    public static readonly float TearY = Height / 2 - Height * 0.13f;

    /// <summary>
    /// With TopLift, the pose of a fully torn top: OpenPack ends in it and PackOut starts from it.
    /// </summary>
    private const float TopTurn = -26;
    private static readonly Vector2 TopLift = new(10, 36);

    public static SceneObject Standard() => build(isPremium: false, glow: Palette.PaleGold, sparkle: Palette.White);

    public static SceneObject Premium() => build(isPremium: true, glow: Palette.Gold, sparkle: Palette.Gold);

    private static SceneObject build(bool isPremium, Color glow, Color sparkle)
    {
        var pack = Kit.Part<PackMapping>(ui =>
        {
            var swing = Kit.Box().Named("Swing").Sized(Width, Height);
            var top = flap(isPremium);
            ui.PackGlowGo = Kit.Glow(glow.WithAlpha(0.9f), Width * 2.3f, Height * 1.5f).Owner;
            ui.PackGlowRenderer = ui.PackGlowGo.Require<Shape>();
            ui.ShineDecor = shine(sparkle, isPremium);
            ui.ShineDecorAnimation = ui.ShineDecor.SlidingIn(0, -40);
            // A box of its own, so that PackView can scale it with the tear while the slide-in
            // works on the decor inside.
            ui.ShineDecorWrapper = Kit.Box(ui.ShineDecor).Named("ShineWrapper").Sized(Width, Height);
            ui.PackOpenedDecor = burst(isPremium);
            ui.DragLine = dragLine();
            swing.Holding(
                ui.PackGlowGo,
                ui.ShineDecorWrapper,
                body(isPremium),
                top,
                ui.DragLine,
                ui.PackOpenedDecor);
            // Made after the top is placed, since topLayer reads the top's position as its rest.
            ui.PackAnimator = ui.Owner.Add(new Animator(swingLayer(swing), topLayer(top)));
            return [swing];
        }).Sized(Width, Height);
        return pack.Owner;
    }

    /// <summary>
    /// With Height 780, TearY is 390 - 101.4 = 288.6 and the strip is 101.4 high. The boxes of body
    /// and flap are then centred at -50.7 and 339.3; each shifts its drawing back by that much, so
    /// the two halves meet as one picture.
    /// </summary>
    private static float StripHeight => Height / 2 - TearY;

    // Below the line: the drawing, clipped to all but its top.
    private static Transform body(bool isPremium) =>
        Kit.Box(Kit.Pack(Height, isPremium).At(0, StripHeight / 2))
            .Named("Body").Having(new RectClip()).Sized(Width + 4, Height - StripHeight).At(0, -StripHeight / 2);

    // Above the line, hinged at the line's right end, where the tear finishes.
    private static Transform flap(bool isPremium) =>
        Kit.Box(Kit.Pack(Height, isPremium).At(0, -(TearY + StripHeight / 2)))
            .Named("Top").Having(new RectClip()).Sized(Width + 4, StripHeight).Pivoted(new Vector2(1, 0)).At(Width / 2 + 2, TearY);

    /// <summary>
    /// The points run from -Width / 2 to Width / 2 in eight equal steps. DragLineView maps progress
    /// onto them, so 0.5 lands on the middle point, x = 0.
    /// </summary>
    private static DragLineMapping dragLine() => Kit.Part<DragLineMapping>(ui =>
    {
        var points = Enumerable.Range(0, 9).Select(i => new Vector3(-Width / 2 + Width * i / 8, 0, 0)).ToArray();
        ui.LineRenderer = Kit.Make(new Line { Points = points, Width = 5, Dash = 16, Gap = 12, Color = Palette.White.WithAlpha(0.75f) });
        // The same points moved right by half the width, since they are laid out from the masker's
        // left end: 0 to Width.
        var glowing = Kit.Make(new Line
        {
            Points = [.. points.Select(point => point + Vector3.UnitX * Width / 2)],
            Width = 9,
            Color = Palette.Gold,
            Glow = new Shadow(Palette.PaleGold, Blur: 22, Spread: 8),
        });
        // Starts with no width, so none of the gold line shows. The left pivot makes
        // DragLineView's widening grow it to the right only.
        ui.Masker = Kit.Box(glowing.CenteredOn(new Vector2(0, 0.5f))).Named("Masker").Having(new RectClip())
            .Pivoted(new Vector2(0, 0.5f)).Sized(0, 90).At(-Width / 2, 0);
        ui.DragLinePoint = new LumoSceneObject(Kit.Box(
            Kit.Glow(Palette.White, 160, 160),
            Kit.Sparkle(Palette.White, 84)).Named("Spark").Owner);
        ui.DragIndicatorNoDragging = hint();
        ui.DragIndicatorWhileDragging = trail();
        return [ui.LineRenderer, ui.Masker, ui.DragIndicatorWhileDragging, ui.DragLinePoint.Me, ui.DragIndicatorNoDragging];
    }).At(0, TearY);

    // A hand at the line's start, just off the pack's edge, and an arrow along the line, clear of the name printed below it.
    private static Decor hint()
    {
        var sparkles = Kit.Make(ParticleEmitter.Sparkles(4, Palette.White, Palette.Gold)).Sized(140, 60);
        var hand = Kit.Disc(Palette.Ink, 104).Holding(Kit.Icon("gesture-swipe-right", Palette.Gold, 70))
            .Tuned(it => it.Stroke = new Stroke(Palette.White, 5)).At(-84, 0).Bobbing(12, 1.2f);
        var arrow = Kit.Icon("arrow-right-thick", Palette.White, 64).At(26, 0);
        return Kit.Make(new Decor { Particles = [sparkles], Duration = 0.3f }, "Hint")
            .Holding(sparkles, hand, arrow).At(-Width / 2 + 30, 0);
    }

    /// <summary>
    /// DragLineView looks up DragIndicatorAnimationEvents on this decor to reset or wipe both
    /// effects. A reset sets the trail's duration to 0.4 and a wipe to 0, so the 0.35 here lasts
    /// only until the first of them.
    /// </summary>
    private static Decor trail()
    {
        var sparkles = Kit.Make(ParticleEmitter.Sparkles(40, Palette.Gold, Palette.White, Palette.PaleGold))
            .Tuned(it => (it.Speed, it.Direction) = (new(60, 220), new(150, 210))).Sized(40);
        var streak = Kit.Make(new Trail { Duration = 0.35f, Width = 22, Color = Palette.PaleGold });
        return Kit.Make(new Decor { Particles = [sparkles], Duration = 0.5f }, "Trail")
            .Having(new DragIndicatorAnimationEvents { Trail = streak, FlairParticles = sparkles })
            .Holding(streak, sparkles).At(-Width / 2, 0);
    }

    private static Decor shine(Color sparkle, bool isPremium)
    {
        var emitter = Kit.Make(ParticleEmitter.Sparkles(isPremium ? 9 : 5, sparkle, Palette.White)).Filling(-90);
        return Kit.Make(new Decor { Particles = [emitter], Duration = 0.4f }, "Shine").Filling().Holding(emitter);
    }

    /// <summary>
    /// PackView waits for this Duration, 1.2 seconds, before it deactivates the burst, so changing
    /// it also changes how long BuildPackOut runs at least.
    /// </summary>
    private static Decor burst(bool isPremium)
    {
        ParticleEmitter[] particles =
        [
            Kit.Make(ParticleEmitter.SparkleBurst(isPremium ? 40 : 26, Palette.Gold, Palette.White)).Tuned(it => it.Speed = new(300, 1100)),
            Kit.Make(isPremium
                    ? ParticleEmitter.Confetti(70, Palette.Gold, Palette.PaleGold, Palette.White, Palette.Violet)
                    : ParticleEmitter.Confetti(50, Palette.Gold, Palette.Pink, Palette.Mint, Palette.White))
                .Tuned(it => it.Speed = new(600, 1500)),
        ];
        return Kit.Make(new Decor { Particles = particles, Duration = 1.2f }, "Opened").Holding(particles).At(0, TearY);
    }

    /// <summary>
    /// Away and the start of PackIn share one pose, so the entrance begins without a jump. It
    /// overshoots at 0.6 seconds (24 up, -7 degrees, scale 1.05) and settles by 0.85. OpenPack is
    /// empty because tearing is played only on the top's layer. PackOut stays opaque until 0.4 and
    /// has faded by 0.6.
    /// </summary>
    private static AnimatorLayer swingLayer(Transform swing)
    {
        var (position, angle, scale, alpha) = (swing.AnimatedAnchoredPosition, swing.AnimatedAngle, swing.AnimatedScale, swing.AsGroup().AnimatedAlpha);
        var away = new Vector2(-1100, -900);
        return new AnimatorLayer(
            ("Away", new AnimationClip().Track(position, (0, away)).Track(angle, (0, 38)).Track(scale, (0, 0.6f)).Track(alpha, (0, 1))),
            (PackView.PackInAnim, new AnimationClip()
                .Track(position, (0, away), (0.6f, new Vector2(0, 24), Ease.OutCubic), (0.85f, Vector2.Zero, Ease.InOutSine))
                .Track(angle, (0, 38), (0.6f, -7, Ease.OutCubic), (0.85f, 0, Ease.OutBack))
                .Track(scale, (0, 0.6f), (0.6f, 1.05f, Ease.OutCubic), (0.85f, 1, Ease.InOutSine))
                .Track(alpha, (0, 1))),
            (PackView.OpenPackAnim, new AnimationClip()),
            (PackView.PackOutAnim, new AnimationClip()
                .Track(position, (0, Vector2.Zero), (0.15f, new Vector2(0, 40), Ease.OutQuad), (0.6f, new Vector2(-420, -1100), Ease.InCubic))
                .Track(angle, (0, 0), (0.6f, 24, Ease.InCubic))
                .Track(scale, (0, 1), (0.6f, 0.8f))
                .Track(alpha, (0, 1), (0.4f, 1), (0.6f, 0))));
    }

    // The top follows the tear when scrubbed, and flies off when the pack goes.
    private static AnimatorLayer topLayer(Transform top)
    {
        var (position, angle, alpha) = (top.AnimatedAnchoredPosition, top.AnimatedAngle, top.AsGroup().AnimatedAlpha);
        // Read once, while the top is closed. The clips hold absolute positions, so each adds its
        // offset to this.
        var rest = top.AnchoredPosition;
        // OpenPack has speed 0, so its pose comes only from the progress PackView plays it at: 0.2
        // turns the top by -2.6 degrees, 1 by -26. PackIn puts the top back on a pack that was
        // torn before. PackOut starts where a full tear ends and turns on to -96 degrees.
        return new AnimatorLayer(
            ("Closed", new AnimationClip().Track(position, (0, rest)).Track(angle, (0, 0)).Track(alpha, (0, 1))),
            (PackView.PackInAnim, new AnimationClip(0.01f).Track(position, (0, rest)).Track(angle, (0, 0)).Track(alpha, (0, 1))),
            (PackView.OpenPackAnim, new AnimationClip { Speed = 0 }
                .Track(position, (0, rest), (1, rest + TopLift))
                .Track(angle, (0, 0), (0.2f, TopTurn * 0.1f), (1, TopTurn))
                .Track(alpha, (0, 1))),
            (PackView.PackOutAnim, new AnimationClip()
                .Track(position, (0, rest + TopLift), (0.45f, rest + new Vector2(380, 560), Ease.OutCubic))
                .Track(angle, (0, TopTurn), (0.45f, TopTurn - 70, Ease.OutCubic))
                .Track(alpha, (0, 1), (0.25f, 1), (0.45f, 0))));
    }
}
