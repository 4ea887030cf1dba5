using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Base.StackedStickers;

internal static class StackedStickerTemplate
{
    private const float Skew = -6;

    [ResourcePath(StackedStickerFactory.TemplatePath)]
    public static SceneObject Build()
    {
        var face = Kit.StickerFace();
        var pile = Kit.Part<StackedStickerMapping>(ui =>
        [
            ui.BaseRotationTr = Kit.Layer(ui.RotationRect = Kit.Layer(
                ui.BottomStickerGo = Kit.Layer(
                    Kit.StickerShadow(),
                    ui.BottomStickerBackgroundGo = (ui.BottomStickerBackgroundImage = Kit.PictureLayer("Ground")).Owner,
                    ui.BottomRawImage = Kit.PictureLayer("Picture")).Named("Bottom").Hidden().Owner,
                ui.TopStickerTr = Kit.Layer(ui.TopPicture = Kit.CardPicture(Kit.StickerShadow(), face)).Named("Top"),
                ui.AmountGo = Kit.Layer(ui.AmountPicture = amountBadge(ui.AmountText = Kit.BadgeText())).Named("Amount").Owner)).Turned(Skew),
        ]).Sized(Kit.StickerWidth, Kit.StickerHeight);

        (pile.Group, pile.shinySticker, pile.UiStickerImage) = (pile.AsGroup(), face.Shiny, face.Image);
        pile.TopStickerBackgroundImage = face.Image.Background.Require<RawImage>();
        return pile.Owner;
    }

    // Below the pile, where neither the card on top nor that card's markers cover it. It flies with the pile, under a
    // snapshot that hugs it with room for its smoothed edge: held, it is drawn from one picture while it moves.
    private static Snapshot amountBadge(Label amount)
    {
        const float edge = 2;
        var badge = Kit.Badge(amount, Palette.Ink).Tuned(badge => badge.Stroke = new Stroke(Palette.White, 4));
        return Kit.Make(new Snapshot { IsLiveAtRest = true }, "BadgePicture").Having(new HorizontalGroup { Padding = new(edge, edge) })
            .Hugging().Holding(badge).CenteredOn(Anchor.Bottom, 22, -32).Turned(-Skew);
    }
}
