/*
 * Builds what surrounds the counter in two sets: Distance gives the sky and the stadium, Window
 * the street, posts, counter and awning. The layers are registered with the KioskMotion passed in,
 * whose timelines later slide and fade them. Those with a DepthLayer are set back by 4000, 2200 or
 * 700, so the farther ones lag more when the camera moves. The private methods make the single
 * pieces, among them a pillar, a sign and a board with changing adverts.
 */
using System.Linq;
using System.Numerics;
using Billboard.Views;
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main.Kiosk;

/// <summary>What is seen through the kiosk's window, and the window itself.</summary>
internal static class SceneryTemplate
{
    /// <summary>
    /// Sky and stadium share this offset, so their lower edges line up.
    /// </summary>
    private const float BelowHorizon = -19;
    private const float PostWidth = 34;
    private const string CrossFadeShader = "dashboard/Billboard/Shaders/crossfade.sksl";

    private static readonly Color Lamplight = Color.Rgb(0xFFE9A0);

    /// <summary>
    /// Places are relative to the sky's box, so its DepthLayer moves and enlarges the stars along
    /// with the sky.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-750, 570, 20), (-680, 555, 14), (-625, 470, 16), (-490, 410, 12), (-1420, 560, 18), (-900, 760, 22), (-300, 820, 16),
        (305, 470, 14), (615, 572, 16), (668, 552, 22), (712, 575, 14), (1480, 590, 18), (420, 740, 18), (980, 860, 24),
    ];

    /// <summary>The sky and the stadium, around the middle of the horizon.</summary>
    public static Transform[] Distance(KioskMotion motion) =>
    [
        motion.Fading(Kit.Box(KioskKit.Art("sky").At(Anchor.Bottom, 0, BelowHorizon))
            .Holding([.. Stars.Select(star => Kit.Sparkle(Palette.Paper, star.Size).At(star.X, star.Y))])
            .Holding(cloud(-800, 316, 266), cloud(-770, 284, 160), cloud(670, 344, 226), cloud(1120, 196, 266), cloud(-1400, 224, 190)))
            .Having(new DepthLayer(4000)),
        Kit.Box(motion.Fading(motion.Sliding(-420, delay: 0.08f,
            floodlight().At(-560, 0), floodlight().At(560, 0).Tuned(it => it.LocalScale = new(-1, 1, 1)),
            KioskKit.Art("stadium").At(Anchor.Bottom, 0, BelowHorizon),
            Kit.Make(cameraFlashes()).Sized(860, 50).At(0, 405),
            palm(-664, 1.05f), palm(656, 1.1f), palm(736, 0.75f), palm(-1480, 1.2f), palm(-1570, 0.85f), palm(1590, 1.1f)), delay: 0.08f))
            .Having(new DepthLayer(2200)),
    ];

    /// <summary>The street, the counter and the awning, in the foreground's space.</summary>
    public static Transform Window(KioskMotion motion)
    {
        var size = KioskLayout.Size;
        // The bars have their own scale: times Bars gives canvas units, and dividing by Foreground
        // gives the units used here. With both at 1 the awning hangs from 80 below the screen's
        // top, 16 of it behind a bar 96 high.
        var awningTop = size.Y - (KioskLayout.TopBarHeight - 16) * KioskLayout.Scales.Bars / KioskLayout.Scales.Foreground;
        // The x values are those drawn for 16:9; Place and Standing adapt them to the screen. Both
        // pieces start 10 below the counter's top, so the counter in front hides their feet.
        var street = motion.Sliding(-600, delay: 0.06f,
            pillar().Standing(KioskLayout.Place(-1053, KioskLayout.CounterTop - 10)),
            board().Standing(KioskLayout.Place(978, KioskLayout.CounterTop - 10)));
        // Listed from back to front. The street sits in a box of its own because DepthLayer sets
        // that box's position and scale, while the slide moves the street inside it; on one
        // transform they would disturb each other.
        return Kit.Box(
            Kit.Box(motion.Fading(street, delay: 0.06f)).Having(new DepthLayer(700)),
            motion.Fading(Kit.Box(post(Palette.Teal, -1), post(Palette.Teal, 1))),
            motion.Sliding(-700, delay: 0, KioskKit.Art("counter").At(Anchor.Bottom)),
            motion.Sliding(260, delay: 0,
                Kit.Plate(Gradient.Vertical(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0))).Sized(size.X, 110)
                    .At(Anchor.Top, 0, awningTop - 30),
                KioskKit.Art("awning").At(Anchor.Top, 0, awningTop)));

        // Side is -1 for left and 1 for right. On a size 2560 wide the right post is centred on
        // (2560 - 34) / 2 = 1263, so it ends at the screen's edge, 1280. The coloured strip is on
        // the side that faces the middle.
        Shape post(Color edge, int side) => Kit.Plate(Color.Rgb(0x00555A)).Sized(PostWidth, size.Y - KioskLayout.CounterTop)
            .At(Anchor.Bottom, side * (size.X - PostWidth) / 2, KioskLayout.CounterTop)
            .Holding(side < 0 ? Kit.Plate(edge).AlongRight(8) : Kit.Plate(edge).AlongLeft(8));
    }

    private static Shape cloud(float x, float y, float width)
    {
        var cloud = Kit.Plate(Color.Rgb(0xFF8FA8, 0.3f), Corners.Round).Sized(width, 21).At(x, y);
        // The cloud at x = 670 drifts between 620 and 720 and is back after 30 seconds.
        return cloud.Having(KioskKit.Swing(cloud.Transform.AnimatedAnchoredX, x - 50, x + 50, seconds: 30));
    }

    private static VectorImage palm(float x, float scale) => KioskKit.Art("palm", scale).At(Anchor.Bottom, x, 20);

    private static Transform floodlight()
    {
        const float lampHeight = 490;
        // The pivot is near the beam's upper left corner, so that point, and not its middle, sits
        // at the lamp.
        var beam = KioskKit.Art("beam").Pivoted(new(0.09f, 1)).At(0, lampHeight - 6);
        var halo = Kit.Plate(Gradient.Radial(Lamplight, Color.Rgb(0xFF8A8A, 0.45f), Palette.Pink.WithAlpha(0)).At(0, 0.35f, 1))
            .Sized(310).At(0, lampHeight);
        // The lamp comes last and so stands before its own light. Beam and halo have different
        // periods, which keeps the flicker from looking regular.
        return Kit.Box(
            beam.Having(KioskKit.Swing(beam.AnimatedAlpha, 0.55f, 1, seconds: 5)),
            halo.Having(KioskKit.Swing(halo.Transform.AnimatedScale, 0.92f, 1.1f, seconds: 3.2f)),
            KioskKit.Art("floodlight", 0.76f).At(Anchor.Top, 0, lampHeight + 63));
    }

    /// <summary>
    /// With a rate of 7 and a mean lifetime of 0.4, about three flashes are alive at once.
    /// </summary>
    private static ParticleEmitter cameraFlashes() => new()
    {
        Rate = 7,
        Loops = true,
        PlaysWhenEnabled = true,
        Lifetime = new(0.25f, 0.55f),
        StartSize = new(18, 42),
        Life = ParticleLife.Twinkle,
    };

    private static RotatingPillarMapping pillar() => Kit.Part<RotatingPillarMapping>(ui =>
    {
        // Four posters make steps of 360 / 4 = 90 degrees. The division is in whole numbers, so
        // the count has to divide 360 for the steps to add up to a full turn.
        const int posters = 4;
        (ui.RotationTr, ui.RotationAmount) = (Kit.Box(), 360 / posters);
        // PillarDrum gets the same RotationTr as the mapping, an empty box that only carries the
        // turn. With four posters front is 0.125, the middle of the first quarter.
        var drum = Kit.Make(new RawImage { TakesHits = false }).Sized(245, 290).At(Anchor.Bottom, 0, 163)
            .Having(new PillarDrum(ui.RotationTr, KioskKit.Drawing("pillar-posters"), front: 0.5f / posters));
        // The body comes first and the roof last, so that the drum and the sign lie between them.
        return
        [
            ui.RotationTr,
            KioskKit.Art("pillar-body").At(Anchor.Bottom),
            drum,
            sign().Sized(226, 80).At(0, 112),
            KioskKit.Art("pillar-roof").At(Anchor.Bottom),
        ];
    }).Having(new RotatingPillarView());

    private static FadingBillboardMapping sign() => Kit.Part<FadingBillboardMapping>(ui =>
    {
        // The image below uses this same material, so what is set on ui.Material shows on the
        // sign.
        ui.Material = new Material(CrossFadeShader);
        ui.Textures = [KioskKit.Drawing("sign-logo"), KioskKit.Drawing("sign-orbel"), KioskKit.Drawing("sign-tavelo")];
        (ui.FadeStartDuration, ui.FadeDuration, ui.ShowTime) = (0.6f, 0.6f, 4.9f);
        return [Kit.Make(new RawImage { Material = ui.Material, TakesHits = false }).Filling()];
    }).Having(new FadingBillboardView());

    private static RectangularBillboardMapping board() => Kit.Part<RectangularBillboardMapping>(ui =>
    {
        const int adverts = 3;
        // The drawing holds three adverts above one another; a vertical scale of a third shows one
        // at a time.
        var roll = new Material { MainTexture = KioskKit.Drawing("board-adverts"), TextureScale = new(1, 1f / adverts) };
        // Gives 0, 1/3, 2/3 and 1. On a repeating texture 1 looks the same as 0, so a roll can go
        // on from the last advert to the first and start over unseen.
        ui.TextureOffsets = [.. Enumerable.Range(0, adverts + 1).Select(i => new Vector2(0, (float)i / adverts))];
        (ui.StartOffsetIndex, ui.StaticTime, ui.OffsetDuration) = (adverts - 1, 6, 1.2f);
        ui.Renderer = Kit.Make(new RawImage { Material = roll, Corners = 8, TakesHits = false }).Sized(435, 225).At(0, 448);
        return [KioskKit.Art("board-frame", 0.96f).At(Anchor.Bottom), ui.Renderer];
    }).Having(new RectangularBillboardView());
}
