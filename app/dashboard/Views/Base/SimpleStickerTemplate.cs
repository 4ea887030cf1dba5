/*
 * Builds the card's scene tree and fills the mapping through which SimpleStickerView works. Build
 * nests the layers from the outside in, assigning the mapping's fields in the same expressions
 * that create the nodes. The portrait and landscape overlays come from one method and differ only
 * in the turn applied afterwards. The decor for a completed group is merely wrapped in a Template,
 * for the view to instantiate when it is needed.
 */
using Engine;
using Lumo.Particles;
using Theming;

namespace Scenes.Dashboard.Views.Base;

internal static class SimpleStickerTemplate
{
    /// <summary>
    /// With its centre 14 above the card's top edge, a marker reaches 31 + 14 = 45 above that edge
    /// and 17 below it.
    /// </summary>
    private const float MarkerHeight = 62;

    [ResourcePath(SimpleStickerFactory.TemplatePath)]
    public static SceneObject Build()
    {
        // Kept in a variable because its Shiny and Image are handed to the card's mapping further
        // down.
        var face = Kit.StickerFace();
        var card = Kit.Part<SimpleStickerMapping>(ui =>
        [
            ui.MainAnimationWrapper = Kit.Layer(ui.RotationRect = Kit.Layer(ui.DragTweenTransform = Kit.Layer(
                ui.AnimatorObject = Kit.Layer(
                    ui.FacePicture = Kit.CardPicture(ui.Shadow = Kit.StickerShadow(), face),
                    ui.CompletesGroupDecorDialog = Kit.Layer(ui.CompletesGroupDecorHolder = Kit.Layer()).AsGroup(),
                    overlays(ui)).Named("Card").Having(new HitArea()).Owner))),
        ]).Sized(Kit.StickerWidth, Kit.StickerHeight);

        (card.Group, card.shinySticker, card.StickerTexture) = (card.AsGroup(), face.Shiny, face.Image);
        card.CompletesGroupDecorTemplate = new Template(completesGroupDecor);
        // The view uses this overlay only for rotated stickers, so it can be turned once here; the
        // shadow and the decor holder serve both orientations and are turned on each render.
        StickerRotations.KeepUpright(card.LandscapeOverlay.Transform, isLandscape: true);
        return card.Owner;
    }

    private static CanvasGroup overlays(SimpleStickerMapping ui)
    {
        // One group encloses both overlays, so the array has a single entry that fades them
        // together.
        ui.OverlayGroups =
            [Kit.Layer(ui.PortraitOverlay = overlay(), ui.LandscapeOverlay = overlay()).Named("Overlays").AsGroup()];
        return ui.OverlayGroups[0];
    }

    private static StickerOverlayMapping overlay() => Kit.Part<StickerOverlayMapping>(ui =>
    [
        ui.NotInAlbumBurstGo = burst(14).Tuned(it => it.PlaysWhenEnabled = true).CenteredOn(Anchor.Top).Hidden().Owner,
        ui.NotInAlbumOverlay = marker(
            Kit.Plate(Palette.Berry), Kit.Text(TextStyle.Button, "sticker.new").Tinted(Palette.White)).AsGroup(),
        // Under the card's corner, clear of the name and the position printed along its foot.
        ui.ShareOverlay = Kit.Box(ui.ShareButton = Kit.RoundButton("share-variant", ButtonStyle.Violet, 72))
            .CenteredOn(Anchor.BottomRight, -40, -52).AsGroup(),
        ui.LabelGo = Kit.Pill(Palette.Paper, 58, ui.Label = Kit.Text(TextStyle.Badge).OneLine())
            .Tuned(pill => pill.Shadow = Shadow.Drop(Palette.Shadow, 6, 4)).CenteredOn(Anchor.Bottom, 0, -40).Owner,
    ]).Filling();

    private static SceneObject completesGroupDecor()
    {
        // The outline lies 6 outside the card and its corner radius grows by the same 6, to 24, so
        // that its curve runs parallel to the card's.
        var halo = Kit.Plate(Palette.Gold, Kit.StickerCorner + 6).Filling(-6)
            .Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(Palette.Gold, 9)));
        var sparkles = Kit.Make(ParticleEmitter.Sparkles(5, Palette.Gold, Palette.White)).Filling(-24);
        // Only these go into the decor's Particles; the sparkles above are held as a plain child.
        ParticleEmitter[] bursts =
        [
            burst(26).Filling(60),
            Kit.Make(ParticleEmitter.Confetti(36, Palette.Gold, Palette.Pink, Palette.Mint, Palette.White))
                .Tuned(it => it.Speed = new(500, 1400)).CenteredOn(Anchor.Top),
        ];
        var ribbon = marker(
            Kit.Plate(Palette.GoldFoil),
            Kit.Icon("trophy", Palette.Ink, 38),
            Kit.Text(TextStyle.Badge, "sticker.completes_group"));
        return Kit.Make(new UIParticleDecor { Particles = bursts }).Holding(halo, sparkles).Holding(bursts).Holding(ribbon).Owner;
    }

    /// <summary>A leaning tag that straddles the card's top edge.</summary>
    private static Shape marker(Shape plate, params Graphic[] content) => plate
        .Tuned(it => (it.Corners, it.Slant, it.Stroke) = (4, Slant.Italic(12), new Stroke(Palette.White, 5)))
        .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 4, 3))
        .Having(new HorizontalGroup { Spacing = 6, Padding = new(28, 0), Alignment = ChildAlignment.Center })
        .Holding(content).Hugging().Tall(MarkerHeight).CenteredOn(Anchor.Top, 0, 14);

    private static ParticleEmitter burst(int stars) =>
        Kit.Make(ParticleEmitter.SparkleBurst(stars, Palette.Gold, Palette.White)).Tuned(it => it.Speed = new(250, 800));
}
