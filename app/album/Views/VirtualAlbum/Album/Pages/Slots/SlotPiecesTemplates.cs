using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>What a slot shows in each of its states. Each fills the slot's marker, which is a portrait card.</summary>
internal static class SlotPiecesTemplates
{
    private const float MarkDiameter = 124;

    // The check-in button stands on the picture, its foot clear of the printed name and position and of the video's mark
    // above them. It is drawn at the size that brings its caption to the smallest of the type scale, so that it stays
    // inside the card in every language.
    private const float CheckInScale = 0.8f;
    private const float CheckInFoot = 142;
    private const float CheckInAboveFoot = CheckInFoot + (Kit.ButtonHeight * CheckInScale / 2);

    // The band along a slot's foot that holds the printed name and position.
    private const float NameBand = 62;

    [ResourcePath(SlotView.StickerTemplate)]
    public static SceneObject Sticker() => Kit.Part<StickerMapping>(ui =>
    {
        var face = Kit.StickerFace(PageKit.SlotSize.Y);
        (ui.Image, ui.shinySticker) = (face.Image, face.Shiny);
        ui.ClickTarget = Kit.InvisibleButton().Named("ClickTarget").Filling().Tappable();
        ui.DecorHolder = Kit.Layer().Named("DecorHolder").Owner;
        ui.VideoIndicator = Kit.Disc(Palette.Berry, 64).Holding(Kit.Icon("play", Palette.White, 40))
            .Tuned(it => it.Stroke = new Stroke(Palette.White, 4)).At(Anchor.BottomRight, -14, 70).Named("VideoIndicator").Owner;
        return
        [
            Kit.StickerShadow(),
            face,
            ui.ClickTarget,
            ui.VideoIndicator,
            ui.DecorHolder,
        ];
    }).Filling().Tuned(ui => ui.Dialog = ui.AsGroup()).Owner;

    [ResourcePath(SlotView.GlueInTemplate)]
    public static SceneObject GlueIn() => Kit.Part<GlueInMapping>(ui =>
    {
        ui.RegularImage = Palette.Berry;
        ui.GoldenImage = Palette.DeepGold;
        ui.IconImage = Kit.Disc(Palette.Berry, MarkDiameter).Named("Icon")
            .Tuned(it => (it.Stroke, it.Shadow) = (new Stroke(Palette.White, 8), Shadow.Drop(Palette.Shadow, 10, 6)))
            .Holding(Kit.Icon("arrow-down-bold", Palette.White, MarkDiameter * 0.6f));
        var caption = Kit.Text(TextStyle.Heading with { Size = 40 }, "album.slot.glue_here").OneLine().Tinted(Palette.Ink)
            .Sized(PageKit.SlotSize.X - 30, 52).At(0, -MarkDiameter * 0.86f);
        ui.IconHolder = Kit.Box(
            Kit.Disc(Palette.Gold.WithAlpha(0.45f), MarkDiameter * 1.35f).Bobbing(10, 1.6f),
            ui.IconImage, caption).Named("IconHolder").At(0, 40);
        // The gold leaves the foot of the slot clear, where the player's name is printed, so that the name reads as on any
        // empty slot; a glow would lie over it.
        var gold = Kit.Plate(Palette.PaleGold.WithAlpha(0.85f), Corners.Top(PageKit.SlotRadius)).Filling(0, 0, 0, NameBand);
        var rim = Kit.Plate(Palette.PaleGold, PageKit.SlotRadius).Filling()
            .Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(Palette.DeepGold, 6)));
        ui.ClickTarget = Kit.Pressable(gold, rim, ui.IconHolder).Named("GlueIn").Filling().Tappable();
        return [ui.ClickTarget];
    }).Filling().Tuned(ui => ui.Go = ui.Owner).Owner;

    [ResourcePath(SlotView.SlotInfoTemplate)]
    public static SceneObject SlotInfo() => Kit.Part<SlotInfoMapping>(ui =>
    {
        ui.IconHolderPosCenter = Kit.Box().Named("Center");
        ui.IconHolderPosPortrait = Kit.Box().Named("Portrait").At(Anchor.TopRight, -50, -50);
        ui.IconHolderPosLandscape = Kit.Box().Named("Landscape").At(Anchor.BottomRight, -50, 50);
        ui.IconImageTransform = Kit.Disc(Palette.DeepGold, 140)
            .Tuned(it => (it.Stroke, it.Shadow) = (new Stroke(Palette.White, 8), Shadow.Drop(Palette.Shadow, 8, 5)))
            .Holding(Kit.Icon("star", Palette.White, 90)).Named("GoldenRule").Transform;
        ui.IconHolderTransform = Kit.Box(ui.IconImageTransform).Named("IconHolder");
        ui.ClickTarget = Kit.InvisibleButton().Named("SlotInfo").Sized(150).Tappable();
        ui.IconImageTransform.Holding(ui.ClickTarget);
        return [ui.IconHolderPosCenter, ui.IconHolderPosPortrait, ui.IconHolderPosLandscape, ui.IconHolderTransform];
    }).Filling().Owner;

    [ResourcePath(StickerChallengeView.Template)]
    public static SceneObject StickerChallenge() => Kit.Part<StickerChallengeMapping>(ui =>
    {
        ui.ChallengeIndicator = PageKit.ChallengeIndicator().At(Anchor.TopLeft, -14, 14);
        ui.CheckInButton = Kit.Button(ButtonStyle.Berry, "album.challenge.check_in", "flag-checkered").Named("CheckInButton")
            .Tappable();
        ui.CheckInHolder = Kit.Box(ui.CheckInButton).At(Anchor.Bottom, 0, CheckInAboveFoot).Scaled(CheckInScale).Owner;
        ui.DecorHolder = Kit.Layer().Named("DecorHolder").Owner;
        return [ui.ChallengeIndicator, ui.CheckInHolder, ui.DecorHolder];
    }).Filling().Owner;
}
