using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Achievements.Models;
using Achievements.Views;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage;

/// <summary>
/// All the achievements' badges, half on each page of the spread, under one low header that runs across both pages: the title
/// on the left, the line under it on the right.
/// </summary>
internal static class AchievementPageTemplates
{
    private const int Columns = 5;
    private const int Rows = 5;
    private const float HeaderHeight = 214;
    private const float SideMargin = 8;
    private const float BottomMargin = 26;
    private const float MedalSize = 88;
    private const float RibbonHeight = 46;
    private const float NameGap = 4;

    // A name is as wide as the longest word of any language needs, and the columns stand wider than that, so that
    // neighbouring names keep a clear gap and a row reads as names rather than as one line.
    private const float NameWidth = 198;

    // A name takes up to three lines of the type scale's smallest size, wide enough for the longest word of any language,
    // and three of them end clear of the medal beneath.
    private const float NameLines = 3;
    private const float NameLineHeight = 1.02f;
    private static readonly float NameHeight = NameLines * NameLineHeight * TextStyle.Caption.Size + 6;

    private static readonly Vector2 Cell = new((PageKit.Width - 2 * SideMargin) / Columns,
        (PageKit.Height - HeaderHeight - BottomMargin - 8) / Rows);

    /// <summary>Every achievement that has a badge, in the order of the pages.</summary>
    public static readonly string[] Uids =
        [.. AchievementUid.All, AchievementUid.CaptainsA, AchievementUid.CaptainsB, AchievementUid.CaptainsC];

    [ResourcePath(PageKit.LayoutFolder + "ACH_a")]
    public static SceneObject Left() => page(Uids[..(Uids.Length / 2)], PageKit.Header(PageTheme.House, HeaderHeight,
        Kit.Flag(170, "achievements").At(Anchor.Left, PageKit.Margin, 0),
        PageKit.Headline(GroupPrint.NameKeyOf("achievements")).Left().Sized(PageKit.Width - PageKit.Margin - 300, 140)
            .At(Anchor.Left, PageKit.Margin + 200, 0)));

    [ResourcePath(PageKit.LayoutFolder + "ACH_b")]
    public static SceneObject Right() => page(Uids[(Uids.Length / 2)..], PageKit.Header(PageTheme.House, HeaderHeight,
        PageKit.Subtitle("album.page.achievements").Tuned(it => it.FontSize = TextStyle.Heading.Size).Left().Tinted(Palette.White)
            .Sized(PageKit.Width - 2 * PageKit.Margin - 160, 120).At(Anchor.Left, PageKit.Margin, 0)));

    private static SceneObject page(string[] uids, Transform header) => PageKit.Page<AchievementPageMapping>(ui =>
    {
        ui.Badges = [.. uids.Select(badge)];
        return [PageKit.Paper(), header, Kit.Box([.. place(ui.Badges)]).Filling()];
    });

    // Row by row from the top, each row centred, so that a short last row stays in the middle of the page.
    private static IEnumerable<ISceneElement> place(BadgeMapping[] badges)
    {
        var top = PageKit.Height / 2 - HeaderHeight - 8;
        for (var i = 0; i < badges.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, badges.Length - row * Columns);
            var x = (column - (inRow - 1) / 2f) * Cell.X;
            var y = top - (row + 0.5f) * Cell.Y;
            yield return badges[i].At(x, y);
        }
    }

    private static BadgeMapping badge(string uid) => Kit.Part<BadgeMapping>(ui =>
    {
        var medalY = Cell.Y / 2 - MedalSize / 2 - 2;
        ui.Image = Kit.Part<AchievementImageMapping>(image => [image.AchievementImage = Kit.Make(new Image { TakesHits = false }).Filling()])
            .Sized(MedalSize).At(0, medalY);
        // The ribbon runs behind the medal, as the sash of a rosette.
        ui.BanderoleImage = PageKit.Art("ribbon-has").Tuned(it => it.Fit = Fit.Stretch).Sized(Cell.X - 16, RibbonHeight)
            .At(0, medalY - MedalSize * 0.28f);
        (ui.BanderoleAssetHas, ui.BanderoleAssetHasNot) = (ui.BanderoleImage.Art!, VectorArt.Load("album/Art/ribbon-has-not.svg"));
        ui.Label = Kit.Text(TextStyle.Caption).Tuned(it => (it.LineHeight, it.MinFontSize, it.VerticalAlign) =
            (NameLineHeight, TextStyle.Caption.Size, VerticalAlign.Top)).Sized(NameWidth, NameHeight).At(Anchor.Top, 0, -(MedalSize + NameGap));
        (ui.ColorTarget, ui.ColorHas, ui.ColorHasNot) = (ui.Label, Palette.Ink, Palette.Muted);
        ui.AlphaTarget = ui.Image.AsGroup();
        ui.ClickTarget = Kit.InvisibleButton().Named("ClickTarget").Filling().Tappable();
        ui.ChallengeIndicator = PageKit.ChallengeIndicator(52).At(Anchor.Top, MedalSize / 2, 0);
        return [ui.BanderoleImage, ui.Image, ui.Label, ui.ClickTarget, ui.ChallengeIndicator];
    }).Named(uid).Sized(Cell.X, Cell.Y);
}
