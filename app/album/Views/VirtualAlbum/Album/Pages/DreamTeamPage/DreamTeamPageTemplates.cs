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
/// The pitch across the dream-team spread, played from left to right: the keeper and the defence on the left page under the
/// title, the midfield and the attack on the right one above the count and the buttons. Each line of five stands in two
/// staggered files, so that its places are as large as the album's own and the longest name of a position fits them.
/// </summary>
internal static class DreamTeamPageTemplates
{
    private const float CardHeight = 260;
    // An empty place is a little wider than the sticker that fills it, and its dashed line runs nearer its edge, so that the
    // longest name of a position ("Centrocampo") fits inside that line at the type scale's smallest size.
    private const float CardWidth = 208;
    private const float FaceWidth = CardHeight * 0.75f;
    private const float DashInset = 9;
    private const float NameWidth = CardWidth - 2 * (DashInset + 5);
    private const float RowStep = CardHeight + 18;

    // The middle of the places, the same on both pages, between the title above and the count and the buttons below.
    private const float PitchY = 52;
    private const float FileGap = 240;
    private const float ActionsY = -424;
    private const float TouchlineDepth = 178;
    private static readonly PageTheme Pitch = new(Color.Rgb(0x1E8A4C), Palette.Gold);

    [ResourcePath(PageKit.LayoutFolder + "DreamTeam_a")]
    public static SceneObject Left() => PageKit.Page<DreamTeamPageMapping>(ui =>
    {
        ui.Team = team(file(-380, 0), line(-40, 1, 2, 3, 4, 5));
        ui.Banner = banner(BannerMapping.Side.Left);
        return [PageKit.Ground(Pitch), lines(isLeft: true), title(), ui.Team, ui.Banner];
    });

    [ResourcePath(PageKit.LayoutFolder + "DreamTeam_b")]
    public static SceneObject Right() => PageKit.Page<DreamTeamPageMapping>(ui =>
    {
        ui.Team = team(line(-360, 6, 7, 8, 9, 10), line(120, 11, 12, 13, 14, 15));
        ui.Banner = banner(BannerMapping.Side.Right);
        ui.Status = Kit.Part<StatusMapping>(status =>
        [
            status.Holder = Kit.Plate(Palette.Ink.WithAlpha(0.82f), 24).Filling().Holding(
                Kit.Column(0,
                    status.CounterLabel = Kit.Text(TextStyle.Heading).OneLine().Tinted(Palette.White).Sized(560, 52),
                    Kit.Text(TextStyle.Caption, "dream_team.status.hint").Tinted(Palette.PaleGold).Sized(560, 36))
                .Filling(16, 16, 8, 8)).Owner,
        ]).Sized(600, 112).At(Anchor.Left, 56, ActionsY);
        ui.Actions = Kit.Part<ActionsMapping>(actions =>
        [
            Kit.Row(24,
                actions.EditButton = Kit.Button(ButtonStyle.Gold, "dream_team.edit", "pencil").Named("EditButton").Wide(340),
                actions.SaveButton = Kit.Button(ButtonStyle.Gold, "dream_team.save", "check-bold").Named("SaveButton").Wide(340),
                actions.ShareButton = Kit.Button(ButtonStyle.Berry, "dream_team.share", "share-variant").Named("ShareButton")
                    .Wide(340))
                .Gathered(ChildAlignment.MiddleRight).Filling(),
        ]).Sized(720, 112).At(Anchor.Right, -56, ActionsY);
        return [PageKit.Ground(Pitch), lines(isLeft: false), ui.Team, ui.Banner, ui.Status, ui.Actions];
    });

    private static Label title() => PageKit.Headline(GroupPrint.NameKeyOf("DreamTeam")).Sized(PageKit.Width - 200, 110)
        .At(Anchor.Top, 0, -34);

    private static TeamMapping team(params Transform[] files)
    {
        var team = Kit.Part<TeamMapping>(_ => files).Named("Team").Filling();
        team.Slots = [.. team.Owner.GetAllInChildren<SlotMapping>(includeInactive: true).OrderBy(slot => slot.SlotIndex)];
        return team;
    }

    // A line of the team in two files, three places in the first and the rest between them in the second.
    private static Transform line(float x, params int[] indices) =>
        Kit.Box(file(x, indices[..3]), file(x + FileGap, indices[3..])).Filling();

    private static Transform file(float x, params int[] indices)
    {
        var top = (indices.Length - 1) * RowStep / 2;
        return Kit.Box([.. indices.Select((index, row) => slot(index).At(0, top - row * RowStep))]).At(x, PitchY);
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
        var ink = Pitch.Deep;
        ui.PositionIcon = Kit.Icon("soccer", ink.WithAlpha(0.85f), 84).At(0, 34);
        // The name of the position takes two lines where it is long, at the type scale's smallest size.
        ui.PositionText = Kit.Text(TextStyle.Caption with { IsItalic = true, Weight = FontWeight.Black })
            .Tuned(it => (it.IsUpperCase, it.MinFontSize, it.LineHeight) = (false, TextStyle.Caption.Size, 1))
            .Tinted(ink).Sized(NameWidth, 68).At(Anchor.Bottom, 0, 14);
        ui.SelectButton = Kit.InvisibleButton().Named("SelectSlot").Filling().Tappable();
        ui.RemoveButton = Kit.RoundButton("close-thick", ButtonStyle.Berry, 60).Named("RemoveSlot").At(Anchor.TopRight, 18, 18)
            .Tappable();
        var silhouette = Kit.Icon("account", Pitch.Primary.WithAlpha(0.16f), CardWidth * 0.9f).At(0, CardHeight * 0.06f);
        var empty = PageKit.SlotFrame(Pitch.Primary, Pitch.Wash(0.12f), new Vector2(CardWidth, CardHeight), DashInset)
            .Holding(silhouette, ui.PositionIcon, ui.PositionText, ui.SelectButton);
        ui.EmptyState = empty.Named("Empty").Owner;
        ui.FilledState = Kit.Box(Kit.StickerShadow(), face, ui.RemoveButton).Sized(FaceWidth, CardHeight).Named("Filled").Owner;
        return [ui.EmptyState, ui.FilledState];
    }).Sized(CardWidth, CardHeight);

    private static BannerMapping banner(BannerMapping.Side side) => Kit.Part<BannerMapping>(ui =>
    {
        ui.PitchSide = side;
        ui.Image = Kit.PictureLayer("Image");
        ui.Holder = Kit.Plate(Palette.Ink, 10).Filling().Holding(ui.Image).Owner;
        return [ui.Holder];
    }).AlongBottom(96, gap: 22, margin: 60);

    // The chalk of the pitch: the halfway line lies on the spine. The far touchline runs below the title, and so below the
    // corner that the book lifts to show that its pages turn.
    private static Transform lines(bool isLeft)
    {
        var chalk = Color.White.WithAlpha(0.45f);
        var box = Kit.Plate(chalk, 0).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6))).Sized(300, 620)
            .At(isLeft ? Anchor.Left : Anchor.Right, isLeft ? 40 : -40, PitchY);
        var circle = Kit.Disc(chalk, 380).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6)))
            .At(isLeft ? Anchor.Right : Anchor.Left, isLeft ? 190 : -190, PitchY);
        var outline = Kit.Plate(chalk, 0).Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(chalk, 6))).Filling(40, 40, TouchlineDepth, 40);
        return Kit.Layer(outline, box, circle).Named("Lines");
    }
}
