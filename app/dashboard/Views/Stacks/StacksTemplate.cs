using System.Numerics;
using Behaviours;
using Engine;
using Scenes.Dashboard.Views.Layouters;
using Scenes.Dashboard.Views.Stacks;
using Theming;

namespace Scenes.Dashboard.Views;

/// <summary>The open stack across the middle, paged out to piles at the sides; the other stack bottom left, the way on bottom right.</summary>
internal static class StacksTemplate
{
    private const float PageY = 110;
    private const float CardHeight = 470;
    private const float SidePileX = 1110;
    private const float HintWidth = 1180;

    // The arrows sit under the side piles, clear of the album's cover below them.
    private const float ArrowY = PageY - 262;
    private const float HintHeight = 100;
    private static readonly Vector2 ClosedPlace = new(-900, -400);
    private static readonly Vector2 LinkPlace = new(900, -400);

    [ResourcePath("Scenes/Dashboard/Section - Stacks")]
    public static SceneObject Build() => Kit.Section<StacksMapping>(ui =>
    {
        ui.BgDecoAnim = Kit.Decorations(Kit.Layer(
            Kit.Sparkle(Palette.White, 44).At(-1080, 560),
            Kit.Sparkle(Palette.Gold, 34).At(1000, 520),
            Kit.Sparkle(Palette.White, 28).At(-700, -690)).SlidingIn(0, -40));
        ui.Temp = moveMode("stacks.temp.title", "stacks.temp.closed", "swap-horizontal-bold", "stacks.temp.hint", albumLink());
        ui.Swap = moveMode("stacks.swap.title", "stacks.swap.closed", "cards", "stacks.swap.hint", swapRequestsLink());
        ui.CloseButtons = Kit.CloseButton();
        ui.Dialog = Kit.Layer(ui.Temp, ui.Swap, ui.CloseButtons).AsGroup();
        // The piles and the ways out stand at the sides of a wide screen; a narrower one (4:3) shows them all, smaller.
        var narrowing = Kit.Make(new ScreenRatioScaler
        {
            FullScaleRatio = OpenedStackView.LaidOutRatio,
            ScreenScaleWrappers = [ui.Temp.Owner.Transform, ui.Swap.Owner.Transform],
        }, "Narrowing").Filling();
        return [ui.BgDecoAnim, ui.Dialog, narrowing];
    });

    private static MoveModeMapping moveMode(string titleKey, string closedKey, string closedIcon, string hintKey, LinkMapping link) =>
        Kit.Part<MoveModeMapping>(ui =>
        {
            ui.Deco = Kit.Plate(Palette.Ink, 12).Tuned(it => (it.Slant, it.Shadow) = (Slant.Italic(18), Shadow.Drop(Palette.Shadow, 10, 8)))
                .Having(new HorizontalGroup { Padding = new(64, 18), Alignment = ChildAlignment.Center })
                .Holding(Kit.Title(titleKey)).Hugging().Tall(120).Turned(1.5f).At(0, 600).Owner;
            ui.ClosedStack = Kit.Part<ClosedStackMapping>(closed =>
            [
                // The place of the pile while it is empty: a sticker's outline with the pile's sign, as an empty slot has.
                Kit.Plate(Palette.Ink.WithAlpha(0.35f), Kit.StickerCorner).Sized(210, 280)
                    .Tuned(it => it.Stroke = new Stroke(Palette.White.WithAlpha(0.6f), 5, Dash: 12, Gap: 9))
                    .Holding(Kit.Disc(Palette.White.WithAlpha(0.14f), 130).Holding(Kit.Icon(closedIcon, Palette.White.WithAlpha(0.8f), 80))
                        .At(0, 10)),
                closed.StickerArea = Kit.Box().Named("StickerArea").Sized(300, 380),
                Kit.Pill(Palette.Ink, 60, Kit.BadgeText(closedKey).OneLine().Tinted(Palette.White)).At(0, -200),
            ]).Sized(360, 420).Having(new HitArea()).At(ClosedPlace.X, ClosedPlace.Y);
            ui.Link = link.At(LinkPlace.X, LinkPlace.Y);
            // The hint keeps between the other stack's name and the way's, and takes a second line where it is long.
            ui.Hint = Kit.Part<HintMapping>(_ =>
            [
                Kit.Pill(Palette.Ink.WithAlpha(0.7f), HintHeight, Kit.Icon("gesture-tap-hold", Palette.Gold, 44),
                    Kit.Text(TextStyle.Strong, hintKey).Tuned(it => it.LineHeight = 1.1f).Tinted(Palette.White)
                        .Sized(HintWidth, HintHeight - 10)),
            ]).Hugging().At(0, -600);
            ui.OpenedStack = Kit.Part<OpenedStackMapping>(opened =>
            [
                opened.PreviousButton = Kit.RoundButton("chevron-left", ButtonStyle.Violet, 116).At(-SidePileX, ArrowY),
                opened.NextButton = Kit.RoundButton("chevron-right", ButtonStyle.Gold, 116).At(SidePileX, ArrowY),
            ]).Filling();
            ui.StickerBackdropOnArrows = Kit.Layer(
                Kit.Make(new HitArea(), "ArrowGuard").Sized(160, 160).At(-SidePileX, ArrowY),
                Kit.Make(new HitArea(), "ArrowGuard").Sized(160, 160).At(SidePileX, ArrowY)).AsGroup();
            ui.StartLayouter = pile(300, 0, -760);
            ui.LeftLayouter = pile(340, -SidePileX, PageY);
            ui.RightLayouter = pile(340, SidePileX, PageY);
            ui.CenterLayouter = Kit.CardLine(1800, CardHeight).At(0, PageY);
            ui.StackLayouterOrigin = pile(280, ClosedPlace.X, -900);
            ui.StackLayouter = pile(280, ClosedPlace.X, ClosedPlace.Y);
            ui.StackedStickersHolder = Kit.Layer().Named("StackedStickers");
            ui.OpenedStickerHolder = Kit.Layer().Named("OpenedStickers");
            ui.ClosedStickerHolder = Kit.Layer().Named("ClosedStickers");
            ui.DragParent = Kit.Layer().Named("DragParent");
            // What lies under the cards keeps still, and is drawn from pictures while it does. The hint lies over the cards,
            // which rise past it as they come in, and under the one that is dragged.
            return
            [
                Kit.Layer(ui.Deco.Transform, ui.ClosedStack, ui.Link, ui.OpenedStack).Named("Still")
                    .Having(new Snapshot { FollowsChanges = true }),
                ui.StickerBackdropOnArrows,
                ui.StartLayouter, ui.LeftLayouter, ui.RightLayouter, ui.CenterLayouter, ui.StackLayouterOrigin, ui.StackLayouter,
                ui.StackedStickersHolder, ui.OpenedStickerHolder, ui.ClosedStickerHolder, ui.Hint, ui.DragParent,
            ];
        }).Filling();

    private static StackLayouterMapping pile(float cardHeight, float x, float y) =>
        Kit.CardPile(cardHeight).At(x, y).Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition) = (0.45f, 0.04f));

    private static LinkMapping albumLink() => Kit.Part<LinkMapping>(ui =>
    {
        const float coverHeight = 360;
        var cover = Kit.AlbumCover(coverHeight).Turned(-6);

        // The book takes off from here, so it is the closed album's size at the scale that the cover is drawn.
        ui.AlbumTransform = Kit.Box().Named("AlbumPose").Sized(Kit.AlbumSize.X, Kit.AlbumSize.Y)
            .Scaled(coverHeight / Kit.AlbumSize.Y).Turned(-6);
        ui.StickerTweenPosition = Kit.Box().Named("Into").At(0, 20);
        ui.LinkButton = Kit.Pressable(cover, Kit.Pill(Palette.Berry, 60,
            Kit.BadgeText("stacks.link.album").OneLine().Tinted(Palette.White)).At(0, -210)).Sized(320, 400);
        return [ui.LinkButton, ui.StickerTweenPosition, ui.AlbumTransform];
    }).Sized(320, 400).Having(new HitArea());

    private static LinkMapping swapRequestsLink() => Kit.Part<LinkMapping>(ui =>
    {
        var emblem = Kit.Emblem("swap-horizontal-bold", Palette.Green, 240);
        ui.AlbumTransform = emblem.Transform;
        ui.StickerTweenPosition = Kit.Box().Named("Into").At(0, 20);
        ui.LinkButton = Kit.Pressable(emblem, Kit.Pill(Palette.Green, 60,
            Kit.BadgeText("stacks.link.swap").OneLine().Tinted(Palette.White)).At(0, -170)).Sized(320, 400);
        return [ui.LinkButton, ui.StickerTweenPosition];
    }).Sized(320, 400).Having(new HitArea());
}
