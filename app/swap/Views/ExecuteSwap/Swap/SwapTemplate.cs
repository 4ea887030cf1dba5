/*
 * Builds the objects of the swap stage and fills SwapMapping with them. The globe comes first,
 * because both boxes' pointers aim at its transform; layouters and areas then set fields that the
 * final child list reads. Each box gets its animator here, whose state names and layer order must
 * match the constants in SwapBoxView. Coordinates are measured from the middle of the stage.
 */
using System.Numerics;
using Behaviours;
using Engine;
using FastForward.Views;
using Scenes.Dashboard.Views.Layouters;
using Swap.Views.ExecuteSwap.Earth;
using Theming;

namespace Swap.Views.ExecuteSwap.Swap;

/// <summary>
/// The stage of a swap: the globe above the middle, the user's box on the left and the partner's on the right, and the
/// places where the cards appear, are shown, and go.
/// </summary>
internal static class SwapTemplate
{
    /// <summary>
    /// The globe reaches 310 to each side of the middle, while the boxes' inner edges stand at 860
    /// - 350 = 510.
    /// </summary>
    private const float GlobeDiameter = 620;
    private const float GlobeY = 200;
    private const float BoxX = 860;
    private const float BoxY = -190;
    private const float BoxWidth = 700;
    private const float BoxHeight = 470;
    private const float BoxCardHeight = 250;

    // A little smaller, so that the received cards' marks and share buttons stay clear of the title and the box's edge.
    private const float SwappedCardHeight = 220;
    private const float ShowCardHeight = 400;
    /// <summary>
    /// Distance from the middle at which cards wait or vanish.
    /// </summary>
    private const float OffScreen = 1700;
    /// <summary>
    /// Length of the received cards' line, which also limits how wide SwapBoxView lets the box
    /// grow.
    /// </summary>
    private const float MaxSwappedWidth = 1160;

    public static SwapMapping Build() => Kit.Part<SwapMapping>(ui =>
    {
        var earth = ui.Earth = EarthTemplate.Build(GlobeDiameter).At(0, GlobeY);
        var globeCentre = earth.Owner.Transform;
        // The user's box widens about the middle of its parent, so that parent reaches from where the box rests to just
        // as far past the stage's middle as the offset asks: the widened box stands under the globe.
        var myParentWidth = (2 * (BoxX + (BoxWidth / 2))) - SwapBoxView.SwappedLayoutLeftOffset;
        // The parent is 2 * (860 + 350) - 115 = 2305 wide. Its left edge is at -1210 and its
        // middle at -57.5, so the half offset of 57.5 brings the widened box's middle to 0.
        ui.MySwapBox = box(ui, -BoxX, myParentWidth, "swap.receive.title_offer", globeCentre, pointsRight: true);
        // A parent as wide as the box itself leaves this one centred on BoxX.
        ui.OtherSwapBox = box(ui, BoxX, BoxWidth, "swap.receive.title_demand", globeCentre, pointsRight: false);
        // Both calls must come before the child list below, which reads the fields they set.
        layouters(ui);
        areas(ui);

        ui.StickerArea = Kit.Layer().Named("StickerArea").Owner;
        // Stores the method, not its result, so the layers are built from the transform of the
        // card they are for.
        ui.StickerSwapAnimatorController = cardAnimations;
        ui.TitleLabel = Kit.Title().Centered();
        ui.CountdownLabel = Kit.Text(TextStyle.Strong).OneLine().Tinted(Palette.White);
        var okButton = Kit.PrimaryButton(null, "check-bold").Wide(480);
        ui.OkButton = okButton;
        // Takes the first label found under the button, so a label added ahead of it would be
        // picked instead. The button gets no text key; its text is set through this field.
        ui.OkButtonLabel = okButton.Owner.GetAllInChildren<Label>()[0];
        ui.OkButtonGo = ui.OkButton.Owner;
        ui.ContinueButton = Kit.Button("swap.receive.btn_continue", "arrow-right-bold");
        ui.ContinueButtonGo = ui.ContinueButton.Owner;
        ui.FastForward = fastForward().CenteredOn(Anchor.BottomRight, -190, 150);

        // Everything sits in one group, so the whole stage can be faded through ActionDialog.
        return
        [
            ui.ActionDialog = Kit.Layer(
                Kit.Column(8, ui.TitleLabel, Kit.Row(Kit.Pill(Palette.Purple, 56, ui.CountdownLabel).Named("Countdown")))
                    .Tuned(it => it.ExpandsWidth = false).CenteredOn(Anchor.Top, 0, -110).Sized(1400, 160),
                ui.VisibleStickerAreas,
                ui.AdditionalDecoWhileStickerAreaMinimized.Transform,
                earth,
                ui.MySwapBox, ui.OtherSwapBox,
                ui.ReferenceLayoutSize, ui.InvisibleStickerAreas, ui.StickerAreasMinimized, ui.StickerAreasMaximized,
                ui.MyStickersLayouter, ui.OtherStickersLayouter, ui.MySwappedLayouter,
                ui.SpawnStickersStack, ui.ShowStickersStack, ui.MyStickersOutStack, ui.OtherStickersOutStack,
                ui.StickerArea.Transform,
                Kit.Row(28, ui.ContinueButton, ui.OkButton).CenteredOn(Anchor.Bottom, 0, 110),
                ui.FastForward).AsGroup(),
        ];
    });

    private static SwapBoxMapping box(SwapMapping swap, float x, float parentWidth, string titleKey, Transform globeCentre,
        bool pointsRight) =>
        Kit.Part<SwapBoxMapping>(ui =>
        {
            ui.TitleBabelKey = titleKey;
            ui.TitleLabel = Kit.Heading(titleKey).Left().OneLine().Tinted(Palette.Violet).Flexible();
            ui.UsernameLabel = Kit.Text(TextStyle.Heading).Rich().Left().OneLine().Tinted(Palette.White).Flexible();
            var flagImage = Kit.PictureLayer("Flag").Sized(96, 68);
            ui.Flag = flagImage.Owner.Add(new UIRemoteImage());
            var band = Kit.Plate(pointsRight ? Palette.Purple : Palette.Berry, Corners.Top(30)).AlongTop(110)
                .Holding(Kit.Row(22, flagImage, ui.UsernameLabel).Padded(32, 0).Filling());
            var panel = Kit.Panel().Filling().Holding(band, ui.TitleLabel.AlongTop(64, gap: 126, margin: 36));
            // The resized part rests at its parent's left edge; the parent is the one that slides in and out.
            ui.TweenRectTr = Kit.Box(panel).Sized(BoxWidth, BoxHeight);
            (ui.TweenRectTr.AnchorMin, ui.TweenRectTr.AnchorMax, ui.TweenRectTr.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
            // Wider than the box for the user, which gives the box room to grow without moving its
            // parent.
            ui.ParentRectTr = Kit.Box(ui.TweenRectTr).Named("Box").Sized(parentWidth, BoxHeight);
            ui.CountryPointer = pointer(globeCentre, pointsRight);

            // Puts the parent's left edge where the resting box's left edge belongs: -860 - 350 +
            // 1152.5 = -57.5 for the user and 860 - 350 + 350 = 860 for the partner. The placement
            // at the end of this method repeats the formula; if the two differ, the box jumps when
            // its animation starts.
            var parentX = x - (BoxWidth / 2) + (parentWidth / 2);
            // The slide moves the parent and the fade acts on the inner part, so neither disturbs
            // the width and position tweens of SwapBoxView.
            var (position, alpha) = (ui.ParentRectTr.AnimatedAnchoredPosition, ui.TweenRectTr.AsGroup().AnimatedAlpha);
            // Each box leaves towards its own side, away from the globe.
            var away = new Vector3(pointsRight ? -260 : 260, 0, 0);
            var titleAlpha = ui.TitleLabel.AsGroup().AnimatedAlpha;
            // The order of the layers matters: index 0 is the box and index 1 the title, as
            // TitleAnimationLayer expects.
            ui.Animator = ui.TweenRectTr.Owner.Add(new Animator(
                new AnimatorLayer(
                    (SwapBoxView.OutAnimation, new AnimationClip(0.3f)
                        .Track(alpha, (0, 1), (0.3f, 0)).Track(position.Axis(0), (0, parentX), (0.3f, parentX + away.X, Ease.InCubic))),
                    (SwapBoxView.InAnimation, new AnimationClip()
                        .Track(alpha, (0, 0), (0.25f, 1)).Track(position.Axis(0), (0, parentX + away.X), (0.45f, parentX, Ease.OutBack)))),
                new AnimatorLayer(
                    (SwapBoxView.OutAnimation, new AnimationClip(0.2f).Track(titleAlpha, (0, 1), (0.2f, 0))),
                    (SwapBoxView.InAnimation, new AnimationClip().Track(titleAlpha, (0, 0), (0.25f, 1))))));
            // The pointer is a sibling of the box, not a child, so it keeps its place while the
            // box slides or widens.
            return [ui.ParentRectTr, ui.CountryPointer];
        }).Filling().Tuned(it => it.ParentRectTr.At(x - (BoxWidth / 2) + (parentWidth / 2), BoxY));

    // From the box's corner nearest the globe to the globe's middle, where the facing country's marker shines.
    private static CountryPointerMapping pointer(Transform globeCentre, bool pointsRight) => Kit.Part<CountryPointerMapping>(ui =>
    {
        // Fills the stage and is never rotated by the pointer, so measurements in it do not depend
        // on where the line points.
        ui.FullSizeContainer = ui.Owner.Transform;
        ui.Target = globeCentre;
        // Lies 40 in and 20 down from the box's inner top corner: (-550, 25) for the user and
        // (550, 25) for the partner. From there the globe's middle at (0, 200) is about 577 away.
        var corner = new Vector2(pointsRight ? -BoxX + (BoxWidth / 2) - 40 : BoxX - (BoxWidth / 2) + 40, BoxY + (BoxHeight / 2) - 20);
        // Starts with no width and is pivoted on its left end, so it grows outwards from the
        // corner.
        ui.Line = Kit.Plate(Palette.Gold, Corners.Round).Named("Line").Sized(0, 10).Pivoted(Anchor.Left)
            .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 0, 4)).Owner.Transform;
        // The right disc is anchored to the line's tip and travels with it as the line grows.
        ui.Line.Holding(Kit.Disc(Palette.Gold, 30).CenteredOn(Anchor.Left), Kit.Disc(Palette.Gold, 22).CenteredOn(Anchor.Right));
        ui.Me = Kit.Box(ui.Line).Named("Pivot").At(corner.X, corner.Y);
        // The length is measured from the same point the line turns about, so its tip ends on the
        // target.
        ui.FixedLineSourceMarker = ui.Me;
        return [ui.Me];
    }).Filling();

    private static void layouters(SwapMapping ui)
    {
        // 60 less than the box leaves 30 free on each side, and the shift of 70 moves the cards
        // down, away from the name band.
        ui.MyStickersLayouter = Kit.CardLine(BoxWidth - 60, BoxCardHeight).At(-BoxX, BoxY - 70);
        ui.OtherStickersLayouter = Kit.CardLine(BoxWidth - 60, BoxCardHeight).At(BoxX, BoxY - 70);
        ui.MySwappedLayouter = Kit.CardLine(MaxSwappedWidth, SwappedCardHeight).At(-BoxX, BoxY - 85)
            .Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition) = (0.6f, 0.12f));
        // Cards start 1190 below the middle and rise to the show pile at -180.
        ui.SpawnStickersStack = Kit.CardPile(ShowCardHeight).At(0, -OffScreen * 0.7f);
        ui.ShowStickersStack = Kit.CardPile(ShowCardHeight).At(0, -180).Tuned(it => it.TweenTime = 0.35f);
        // The two piles for leaving cards lie at box height, this one far to the left and the
        // partner's far to the right.
        ui.MyStickersOutStack = Kit.CardPile(BoxCardHeight).At(-OffScreen, BoxY).Tuned(it => it.TweenTime = 0.4f);
        ui.OtherStickersOutStack = Kit.CardPile(BoxCardHeight).At(OffScreen, BoxY)
            .Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition) = (0.6f, 0.12f));
        foreach (var line in new[] { ui.MyStickersLayouter, ui.OtherStickersLayouter, ui.MySwappedLayouter })
        {
            // Only the two lines inside the resting boxes get 0.35; the swapped line keeps the 0.6
            // set above.
            line.TweenTime = line == ui.MySwappedLayouter ? line.TweenTime : 0.35f;
        }
    }

    private static void areas(SwapMapping ui)
    {
        // Has the same size as the two resting card lines, 640 by 250, and shows nothing.
        ui.ReferenceLayoutSize = Kit.Box().Named("ReferenceLayoutSize").Sized(BoxWidth - 60, BoxCardHeight);
        // The gap between the boxes is 1020 wide, so 760 fits with 130 to spare on each side,
        // while the maximized 1240 reaches 110 behind each box. The areas share one centre, so
        // going from one size to the other changes only the width.
        ui.StickerAreasMinimized = Kit.Box().Named("Minimized").Sized(760, 460).At(0, -190);
        ui.StickerAreasMaximized = Kit.Box().Named("Maximized").Sized(1240, 460).At(0, -190);
        ui.InvisibleStickerAreas = Kit.Box().Named("InvisibleArea").Sized(760, 460).At(0, -190);
        ui.VisibleStickerAreas = Kit.Glow(Palette.White.WithAlpha(0.35f), 760, 460).Named("VisibleArea").At(0, -190).Transform;
        ui.AdditionalDecoWhileStickerAreaMinimized =
            Kit.Disc(Palette.Gold, 120).Holding(Kit.Icon("swap-horizontal-bold", Palette.Ink, 80)).At(0, -190).Owner;
    }

    /// <summary>
    /// Dialog is the group around the button and its caption, so fading it hides both.
    /// </summary>
    private static FastForwardMapping fastForward() => Kit.Part<FastForwardMapping>(ui =>
    {
        var button = Kit.RoundButton("fast-forward", ButtonStyle.Gold, 130);
        ui.Button = button.Owner;
        ui.Dialog = ui.AsGroup();
        return [Kit.Column(6, button, Kit.Caption("swap.receive.hold_to_speed_up").Centered().Tinted(Palette.White)).Sized(300, 200)];
    }).Sized(300, 200);

    // A card that arrives bounces; a card that leaves tips over as it goes.
    private static AnimatorLayer[] cardAnimations(SceneObject card)
    {
        // Both clips end in the resting pose, with scale 1 or angle 0, so a card is left neither
        // enlarged nor tilted. The receive clip overshoots to 1.18 before it settles; the give
        // clip tilts to 8 and is back at 0 after 0.5.
        var (scale, angle) = (card.Transform.AnimatedScale, card.Transform.AnimatedAngle);
        return
        [
            new AnimatorLayer(
                ("Idle", new AnimationClip()),
                (SwapView.StickerReceiveAnimation, new AnimationClip()
                    .Track(scale, (0, 1), (0.15f, 1.18f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))),
                (SwapView.StickerGiveAnimation, new AnimationClip()
                    .Track(angle, (0, 0), (0.2f, 8, Ease.OutQuad), (0.5f, 0, Ease.InOutSine)))),
        ];
    }
}
