/*
 * Builds the popup's object tree in code and stores the parts that the view needs in an
 * AchievementMapping along the way. Build makes the window and calls medal, tray and confetti for
 * its larger pieces; tray in turn nests stickerLayouts and packLayouts, which are made of single
 * and multiple. Nothing of an achievement is known here: texts stay empty, item holders stay
 * empty, and AchievementView and its child views fill them later. A field that the view reads has
 * to be assigned during the build, so a part that is removed here must also go from the view.
 */
using Achievements.Services;
using Achievements.Views;
using Engine;
using Lumo.Notifications.Layout;
using Lumo.Particles;
using Scenes.Dashboard.Views.Layouters;
using Theming;

namespace Lumo.Notifications;

/// <summary>The achievement popup: a medal over turning rays, its name, and a tray where the reward lands.</summary>
internal static class AchievementTemplate
{
    /// <summary>
    /// The tray of 1380 leaves 90 on either side of this width. The two outer confetti cannons take
    /// their places from it as well, at -780 and 780.
    /// </summary>
    private const float WindowWidth = 1560;
    private const float WindowHeight = 1160;
    private const float MedalSize = 340;
    private const float TrayWidth = 1380;
    private const float TrayHeight = 470;
    /// <summary>
    /// Leaves 140 of the tray's height of 470, which the caption under the packs shares.
    /// </summary>
    private const float PackHeight = 330;
    private const float SideGap = 40;

    /// <summary>The scale of a card in the tray: the cards are drawn at full size.</summary>
    private const float CardScale = 0.88f;

    private static readonly Color[] ConfettiColours = [Palette.Pink, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Orange];

    /// <summary>
    /// The path is the constant that AchievementViewFactory creates the view from, so both sides
    /// stay in step when it changes.
    /// </summary>
    [ResourcePath(AchievementViewFactory.PopupTemplate)]
    public static SceneObject Build() => Kit.Popup<AchievementMapping>(ui =>
    {
        var window = Kit.Panel().Named("Window").Sized(WindowWidth, WindowHeight).At(0, -40).Holding(
            Kit.Plate(Palette.PaleGold, Kit.PanelRadius).Named("Glow").AlongTop(400).Tuned(it =>
                it.Gradient = Gradient.Vertical(Palette.PaleGold, Palette.PaleGold.WithAlpha(0))),
            Kit.Rays(Palette.Gold.WithAlpha(0.55f), 900).CenteredOn(Anchor.Top, 0, -40),
            medal(ui).CenteredOn(Anchor.Top, 0, -30),
            Kit.Column(18,
                    ui.AchievementLabel = Kit.Text(TextStyle.Hero with { Size = 78 }).Tinted(Palette.Berry),
                    ui.AchievementDescription = Kit.Body().Centered().Tinted(Palette.Muted))
                .Named("Texts").AlongTop(230, gap: 200, margin: 110),
            (ui.YourRewardLabel = rewardHeading().CenteredOn(Anchor.Top, 0, -470).Owner).Transform,
            tray(ui).CenteredOn(Anchor.Center, 0, -110),
            Kit.Row(40,
                    ui.ShareButton = Kit.Button("general.share", "share-variant").Wide(380),
                    ui.OkButton = Kit.PrimaryButton("general.ok").Wide(380))
                .Named("Buttons").AlongBottom(120, gap: 56));
        // Kept as an object, not a transform, because the view switches the whole layer on or off
        // through IsActive.
        ui.Confetti = confetti().Owner;
        window.Holding(ui.Confetti.Transform);
        return window.AsGroup();
    });

    private static Shape rewardHeading() =>
        Kit.Pill(Palette.Purple, 62, Kit.BadgeText("achievements.popup.your_reward").Tinted(Palette.White));

    /// <summary>
    /// Besides returning the stand, fills ui.AchievementImage and ui.ShineDecor, so it has to run
    /// within Build.
    /// </summary>
    private static Transform medal(AchievementMapping ui)
    {
        // Made before its part because it is used twice: as the part's child, and as the field
        // through which the picture is reached.
        var image = Kit.Make(new Image { TakesHits = false }, "Medal").Filling();
        ui.AchievementImage = Kit.Part<AchievementImageMapping>(_ => [image]).Sized(MedalSize);
        ui.AchievementImage.AchievementImage = image;
        var shine = Kit.Make(ParticleEmitter.SparkleBurst(26, Palette.White, Palette.Gold, Palette.PaleGold));
        // The Decor sits on the emitter's own object and lists that emitter, so the view can start
        // the sparkle as a queue step through BuildIn.
        ui.ShineDecor = shine.Having(new Decor { Particles = [shine], Duration = 1 }).Require<Decor>();
        return Kit.Box(Kit.Glow(Palette.White, MedalSize * 1.5f, MedalSize * 1.5f), ui.AchievementImage, shine)
            .Named("MedalStand").Sized(MedalSize);
    }

    // Four arrangements lie on the same tray; the view switches on the one that fits the reward.
    private static Transform tray(AchievementMapping ui)
    {
        // Each arrangement gets a layer of its own, so that switching one area on leaves the other
        // three out of sight. The view turns all four off in Init before it picks one.
        var stickers = Kit.Layer(ui.Stickers = stickerLayouts(TrayWidth)).Named("Stickers");
        var packs = Kit.Layer(ui.Packs = packLayouts(TrayWidth)).Named("Packs");
        // With 380 each and a gap of 40, the centres lie at -210 and 210: stickers span -400 to
        // -20, packs 20 to 400.
        var oneEach = Kit.Layer(ui.OneStickerAndOnePack = side(stickersWidth: 380, packsWidth: 380))
            .Named("OneStickerAndOnePack");
        // The stickers' centre is -(460 + 40) / 2 = -250 and the packs' is (860 + 40) / 2 = 450.
        // They span -680 to 180 and 220 to 680, which is 1360 in all and fits the tray's 1380.
        // Wider halves need a wider tray.
        var both = Kit.Layer(ui.StickersAndPacks = side(stickersWidth: 860, packsWidth: 460)).Named("StickersAndPacks");
        (ui.StickersArea, ui.PacksArea) = (stickers.Owner, packs.Owner);
        (ui.OneStickerAndOnePackArea, ui.StickersAndPacksArea) = (oneEach.Owner, both.Owner);
        var ground = Kit.Plate(Palette.Sand, 40).Named("Tray").Filling(0, 0, 40, 10);
        return Kit.Box(ground, stickers, packs, oneEach, both).Named("Reward").Sized(TrayWidth, TrayHeight);
    }

    // The two halves stand side by side around the tray's middle.
    private static StickersAndPacksMapping side(float stickersWidth, float packsWidth) => Kit.Part<StickersAndPacksMapping>(ui =>
    [
        (ui.Stickers = stickerLayouts(stickersWidth)).CenteredOn(Anchor.Center, -(packsWidth + SideGap) / 2, 0),
        (ui.Packs = packLayouts(packsWidth)).CenteredOn(Anchor.Center, (stickersWidth + SideGap) / 2, 0),
    ]).Filling();

    /// <summary>
    /// Offers both layouts for the same stickers; RewardLayout uses one of them and empties the
    /// other's holder.
    /// </summary>
    private static StickersMapping stickerLayouts(float width) => Kit.Part<StickersMapping>(ui =>
    [
        (ui.SingleSticker = single(CardScale)).Filling(),
        (ui.MultipleStickers = multiple(width, CardScale, gap: 0.12f)).Filling(),
    ]).Sized(width, TrayHeight);

    private static PacksMapping packLayouts(float width) => Kit.Part<PacksMapping>(ui =>
    {
        // A recipe, not a pack: PacksView makes one child from it for each pack of the reward.
        ui.PackTemplate = new Template(() => Kit.Pack(PackHeight).Named("Pack").Owner);
        return
        [
            (ui.SinglePack = single(1)).Filling(),
            (ui.MultiplePacks = multiple(width, 1, gap: 0.2f)).Filling(),
            ui.PacksLabel = Kit.Caption().OneLine().Centered()
                .AlongBottom(44, gap: -8),
        ];
    }).Sized(width, TrayHeight);

    /// <summary>
    /// The Scale is read twice, by the layouter and by RewardLayout when it reveals the item, so
    /// the item already has its resting size when it appears.
    /// </summary>
    private static SingleLayoutMapping single(float scale) => Kit.Part<SingleLayoutMapping>(ui =>
    {
        var point = Kit.Box().Named("LayoutPoint");
        ui.Holder = Kit.Box().Named("Holder").Owner;
        ui.Layouter = Kit.Make(new StackLayouterMapping
        {
            LayoutPoint = point,
            Scale = scale,
            Rotation = -4,
            MaxRotations = 1,
            TweenTime = 0.45f,
        });
        return [point, ui.Holder.Me, ui.Layouter];
    });

    /// <summary>
    /// Two layouters serve the same items in turn: SpawnLayouter piles them up at the point, then
    /// ShowLayouter moves them to the line.
    /// </summary>
    private static MultipleLayoutMapping multiple(float width, float scale, float gap) => Kit.Part<MultipleLayoutMapping>(ui =>
    {
        // The line is 80 shorter than its area: 1300 across the full tray, 300 in a half of 380.
        var (point, line) = (Kit.Box().Named("SpawnPoint"), Kit.Box().Named("LayoutLine").Wide(width - 80));
        ui.Holder = Kit.Box().Named("Holder").Owner;
        // Items in the pile are smaller than on the line: 0.88 * 0.7 = 0.616 for cards and 0.7 for
        // packs. They grow while they spread, up to MaxScale.
        ui.SpawnLayouter = Kit.Make(new StackLayouterMapping
        {
            LayoutPoint = point,
            Scale = scale * 0.7f,
            RandomRotationOffsetRange = new(-14, 14),
            RandomHorizontalOffsetRange = new(-0.08f, 0.08f),
            TweenTime = 0.2f,
        });
        ui.ShowLayouter = Kit.Make(new CenteredLayouterMapping
        {
            LayoutLine = line,
            ScaleToFit = true,
            MaxScale = scale,
            MaxSpacing = gap,
            RandomRotationOffsetRange = new(-5, 5),
            TweenTime = 0.45f,
            TimeBetweenCardsAddition = 0.07f,
        });
        return [point, line, ui.Holder.Me, ui.SpawnLayouter, ui.ShowLayouter];
    });

    /// <summary>
    /// Hidden until the view sets Confetti.IsActive; as the emitters play when enabled, that switch
    /// also starts them.
    /// </summary>
    private static Transform confetti()
    {
        // The outer ranges mirror each other around 90, 40 to 80 on the left and 100 to 140 on the
        // right, so both sides fire inwards.
        ParticleEmitter cannon(float x, float from, float to) =>
            Kit.Make(ParticleEmitter.Confetti(90, ConfettiColours))
                .Tuned(it => (it.Direction, it.PlaysWhenEnabled) = (new(from, to), true))
                .CenteredOn(Anchor.Bottom, x, 40);
        return Kit.Layer(cannon(-WindowWidth / 2, 40, 80), cannon(WindowWidth / 2, 100, 140), cannon(0, 60, 120))
            .Named("Confetti").Hidden();
    }
}
