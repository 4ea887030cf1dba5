using System.Linq;
using System.Numerics;
using Achievements.Models;
using Achievements.Views;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage;

/// <summary>All the achievements' badges, half on each page of the spread, under the chapter's title.</summary>
internal static class AchievementPageTemplates
{
    private const int Columns = 6;
    private const float MedalSize = 126;
    private const float RibbonHeight = 74;
    private static readonly Vector2 Cell = new(160, 176);

    /// <summary>Every achievement that has a badge, in the order of the pages.</summary>
    public static readonly string[] Uids =
        [.. AchievementUid.All, AchievementUid.CaptainsA, AchievementUid.CaptainsB, AchievementUid.CaptainsC];

    [ResourcePath(PageKit.LayoutFolder + "ACH_a")]
    public static SceneObject Left() => page(Uids[..(Uids.Length / 2)]);

    [ResourcePath(PageKit.LayoutFolder + "ACH_b")]
    public static SceneObject Right() => page(Uids[(Uids.Length / 2)..]);

    private static SceneObject page(string[] uids) => PageKit.Page<AchievementPageMapping>(ui =>
    {
        ui.Badges = [.. uids.Select(badge)];
        var grid = Kit.Grid(Cell, 12, [.. ui.Badges]).Tuned(it => it.Columns = Columns).Sized(Columns * (Cell.X + 12), 760)
            .At(0, -PageKit.BandHeight / 2 + 10);
        return [PageKit.Paper(), PageKit.TitleHeader(PageTheme.House, "achievements", PageKit.Subtitle("album.page.achievements")
            .Tinted(Palette.White), PageKit.Medallion(PageTheme.House, "medal", 200)), grid];
    });

    private static BadgeMapping badge(string uid) => Kit.Part<BadgeMapping>(ui =>
    {
        ui.Image = Kit.Part<AchievementImageMapping>(image => [image.AchievementImage = Kit.Make(new Image { TakesHits = false }).Filling()])
            .Sized(MedalSize);
        ui.BanderoleImage = PageKit.Art("ribbon-has").Tuned(it => it.Fit = Fit.Stretch).Sized(Cell.X - 6, RibbonHeight).At(Anchor.Bottom, 0, 0);
        (ui.BanderoleAssetHas, ui.BanderoleAssetHasNot) = (ui.BanderoleImage.Art!, VectorArt.Load("album/Art/ribbon-has-not.svg"));
        // A long name takes a second line on the ribbon rather than shrink out of reach.
        ui.Label = Kit.Text(TextStyle.Caption with { Size = 22 }).Tinted(Palette.White)
            .Tuned(it => (it.LineHeight, it.MinFontSize, it.HasEllipsis) = (1, 18, true)).Filling(14, 14, 11, 19);
        ui.BanderoleImage.Holding(ui.Label);
        ui.AlphaTarget = ui.Image.At(0, 28).AsGroup();
        ui.ClickTarget = Kit.InvisibleButton().Named("ClickTarget").Filling().Tappable();
        ui.ChallengeIndicator = PageKit.ChallengeIndicator(56).At(Anchor.TopRight, 0, 0);
        return [ui.Image, ui.BanderoleImage, ui.ClickTarget, ui.ChallengeIndicator];
    }).Named(uid).Sized(Cell.X, Cell.Y);
}
