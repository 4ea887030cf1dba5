using System.Linq;
using System.Numerics;
using DreamTeam.Views;
using DreamTeam.Views.Team;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using ShinyStickers.Views;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.DreamTeamPage;

/// <summary>
/// The pitch across the dream-team spread, played from left to right: the keeper, the defence and the midfield on the left
/// page, the attack on the right one beside the buttons.
/// </summary>
internal static class DreamTeamPageTemplates
{
    private const float CardHeight = 150;
    private const float CardGap = 12;

    // The count of chosen players stands on the grass between the goal area and the banner, clear of the defence.
    private const float StatusX = -290;
    private const float StatusY = 173;
    private static readonly PageTheme Pitch = new(Color.Rgb(0x1E8A4C), Palette.Gold);

    [ResourcePath(PageKit.LayoutFolder + "DreamTeam_a")]
    public static SceneObject Left() => PageKit.Page<DreamTeamPageMapping>(ui =>
    {
        ui.Team = team(
            column(-360, 0), column(-80, 1, 2, 3, 4, 5), column(240, 6, 7, 8, 9, 10));
        ui.Banner = banner(BannerMapping.Side.Left);
        ui.Status = Kit.Part<StatusMapping>(status =>
        [
            status.Holder = Kit.Pill(Palette.Ink.WithAlpha(0.75f), 70,
                status.CounterLabel = Kit.Text(TextStyle.Strong).OneLine().Tinted(Palette.White)).Owner,
        ]).At(Anchor.Bottom, StatusX, StatusY);
        return [PageKit.Ground(Pitch), lines(isLeft: true), title(), ui.Team, ui.Banner, ui.Status];
    });

    [ResourcePath(PageKit.LayoutFolder + "DreamTeam_b")]
    public static SceneObject Right() => PageKit.Page<DreamTeamPageMapping>(ui =>
    {
        ui.Team = team(column(-200, 11, 12, 13, 14, 15));
        ui.Banner = banner(BannerMapping.Side.Right);
        ui.Actions = Kit.Part<ActionsMapping>(actions =>
        [
            Kit.Column(24,
                actions.EditButton = Kit.Button(ButtonStyle.Gold, "dream_team.edit", "pencil").Named("EditButton"),
                actions.SaveButton = Kit.Button(ButtonStyle.Gold, "dream_team.save", "check-bold").Named("SaveButton"),
                actions.ShareButton = Kit.Button(ButtonStyle.Berry, "dream_team.share", "share-variant").Named("ShareButton"))
                .Wide(340).Hugging(false, true),
        ]).At(Anchor.Right, -70, 0).Sized(340, 400);
        return [PageKit.Ground(Pitch), lines(isLeft: false), ui.Team, ui.Banner, ui.Actions];
    });

    private static Label title() => PageKit.Headline(GroupPrint.NameKeyOf("DreamTeam")).Sized(PageKit.Width - 200, 110)
        .At(Anchor.Top, 0, -40);

    private static TeamMapping team(params Transform[] columns)
    {
        var team = Kit.Part<TeamMapping>(_ => columns).Named("Team").Filling();
        team.Slots = [.. team.Owner.GetAllInChildren<SlotMapping>(includeInactive: true).OrderBy(slot => slot.SlotIndex)];
        return team;
    }

    private static Transform column(float x, params int[] indices)
    {
        var step = CardHeight + CardGap;
        var top = (indices.Length - 1) * step / 2 + 10;
        return Kit.Box([.. indices.Select((index, row) => slot(index).At(0, top - row * step))]).At(x, 0);
    }

    private static SlotMapping slot(int index) => Kit.Part<SlotMapping>(ui =>
    {
        var face = Kit.StickerFace(CardHeight);
        (ui.StickerTexture, ui.ShinySticker) = (face.Image, face.Shiny);
        ui.SlotIndex = index;
        ui.LogoGoalkeeper = VectorArt.Icon("hand-back-right");
        ui.LogoDefender = VectorArt.Icon("shield-half-full");
        ui.LogoMidfielder = VectorArt.Icon("swap-horizontal-bold");
        ui.LogoForward = VectorArt.Icon("soccer");
        ui.PositionIcon = Kit.Icon("soccer", Palette.White, 56).At(0, 22);
        ui.PositionText = Kit.Text(TextStyle.Caption with { Size = 22 }).OneLine().Tinted(Palette.White).Sized(130, 30).At(0, -36);
        ui.SelectButton = Kit.InvisibleButton().Named("SelectSlot").Filling().Tappable();
        ui.RemoveButton = Kit.RoundButton("close-thick", ButtonStyle.Berry, 54).Named("RemoveSlot").At(Anchor.TopRight, 16, 16)
            .Tappable();
        var empty = Kit.Plate(Color.White.WithAlpha(0.16f), 14).Filling()
            .Tuned(it => it.Stroke = new Stroke(Color.White.WithAlpha(0.8f), 4, Dash: 10, Gap: 8))
            .Holding(ui.PositionIcon, ui.PositionText, ui.SelectButton);
        ui.EmptyState = empty.Owner;
        ui.FilledState = Kit.Layer(Kit.StickerShadow(), face, ui.RemoveButton).Named("Filled").Owner;
        return [ui.EmptyState, ui.FilledState];
    }).Sized(CardHeight * 0.75f, CardHeight);

    private static BannerMapping banner(BannerMapping.Side side) => Kit.Part<BannerMapping>(ui =>
    {
        ui.PitchSide = side;
        ui.Image = Kit.PictureLayer("Image");
        ui.Holder = Kit.Plate(Palette.Ink, 10).Filling().Holding(ui.Image).Owner;
        return [ui.Holder];
    }).AlongBottom(100, gap: 24, margin: 60);

    // The chalk of the pitch: the halfway line lies on the spine.
    private static Transform lines(bool isLeft)
    {
        var chalk = Color.White.WithAlpha(0.45f);
        var box = Kit.Plate(chalk, 0).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6))).Sized(260, 560)
            .At(isLeft ? Anchor.Left : Anchor.Right, isLeft ? 40 : -40, 0);
        var circle = Kit.Disc(chalk, 380).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6)))
            .At(isLeft ? Anchor.Right : Anchor.Left, isLeft ? 190 : -190, 0);
        var outline = Kit.Plate(chalk, 0).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6))).Filling(40);
        return Kit.Layer(outline, box, circle).Named("Lines");
    }
}
