using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.I18n.Behaviours;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Theming;
using Entry = Models.VirtualAlbum.PagesMapping.Entry;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;

/// <summary>
/// The layouts of every page of the book, made from a few designs: a chapter's stickers are laid from its printed slots, in its
/// own colours, with the left page under its title and the right page over a footer.
/// </summary>
public static class PageDesigns
{
    /// <summary>Portrait stickers on a chapter's page, a little smaller than full size.</summary>
    public static readonly Vector2 ChapterSlot = PageKit.SlotSize * 0.95f;

    private const int PortraitsPerRow = 3;
    private const int LandscapesPerRow = 2;
    private const int MostOnLeftPage = 6;
    private const float SlotGap = 34;
    private const float PieceScale = 1.12f;
    private const float FanScale = 0.75f;
    private const int FansPerPage = 8;
    private const int PiecesPerPage = 4;

    // Which slots hold landscape stickers, as the catalogue lays them out.
    private static readonly Dictionary<string, Range> LandscapeSlots = new()
    {
        ["KTQ"] = 6..10,
        ["LNAOU"] = 6..8,
        ["LLATAM"] = 6..8,
        ["LEURO"] = 6..8,
        ["LROW"] = 6..8,
        ["Trophy"] = 4..8,
    };

    [AddsResources]
    public static void Register()
    {
        add(AlbumWithPagesFactory.CoverUid, Cover);
        add(AlbumWithPagesFactory.BackUid, Back);
        foreach (var entry in AppConfig.VirtualAlbum.Album.Mapping)
        {
            for (var page = 0; page < entry.PageLayouts.Count; page++)
            {
                var (chapter, index) = (entry, page);
                if (entry.ViewClass == PageViewKind.Regular || entry.GroupUid == "QXB")
                {
                    add(entry.PageLayouts[page], () => Build(chapter, index));
                }
            }
        }

        static void add(string layout, Func<SceneObject> build) => Resources.AddTemplate(PageKit.LayoutFolder + layout, build);
    }

    public static SceneObject Build(Entry entry, int pageIndex) => entry switch
    {
        { GroupUid: "Poster" } => Poster(pageIndex),
        { GroupUid: "QXB", Chapter: "QXB" } => Fans(pageIndex),
        { GroupUid: "QXB" } => TitlePage(entry.GroupUid, pageIndex),
        _ => Chapter(entry.GroupUid, pageIndex),
    };

    /// <summary>Whether the slot of a group holds a landscape sticker.</summary>
    public static bool IsLandscape(string groupUid, int index) =>
        LandscapeSlots.TryGetValue(groupUid, out var range) && index >= range.Start.Value && index < range.End.Value;

    /// <summary>The slot indices of a chapter's left and right page.</summary>
    public static (int[] Left, int[] Right) Split(string groupUid)
    {
        var count = GroupPrint.Of(groupUid).Slots.Count;
        var portraits = Enumerable.Range(0, count).Count(index => !IsLandscape(groupUid, index));
        var left = Math.Min(MostOnLeftPage, portraits);
        return ([.. Enumerable.Range(0, left)], [.. Enumerable.Range(left, count - left)]);
    }

    public static SceneObject Cover() => PageKit.Page<PageMapping>(ui =>
    [
        PageKit.Ground(PageTheme.House),
        Kit.AlbumCover(PageKit.Height).Filling().Tuned(it => it.Fit = Fit.Contain),
        ui.AllSlots = slots(),
    ]);

    public static SceneObject Back() => PageKit.Page<PageMapping>(ui =>
    [
        PageKit.Ground(PageTheme.House),
        Kit.Logo(200).At(0, 80),
        PageKit.Headline("general.sticker_album").Sized(PageKit.Width - 2 * PageKit.Margin, 130).At(0, -160),
        ui.AllSlots = slots(),
    ]);

    public static SceneObject Chapter(string groupUid, int pageIndex)
    {
        var print = GroupPrint.Of(groupUid);
        var theme = print.Theme;
        var (left, right) = Split(groupUid);
        var isLeft = pageIndex % 2 == 0;
        const float top = PageKit.Height / 2 - PageKit.Margin;
        const float bandTop = -PageKit.Height / 2 + PageKit.BandHeight;
        return PageKit.Page<PageMapping>(ui =>
        {
            ui.AllSlots = isLeft
                ? slots(layout(groupUid, print, left, top: PageKit.Height / 2 - PageKit.BandHeight, bottom: -top))
                : slots(layout(groupUid, print, right, top: top, bottom: bandTop));
            return isLeft
                ? [PageKit.Paper(), PageKit.TitleHeader(theme, groupUid, subtitle(print), picture(print)), ui.AllSlots]
                : [PageKit.Paper(), PageKit.Footer(theme, footer(print)), ui.AllSlots];
        });
    }

    public static SceneObject Poster(int pageIndex)
    {
        var print = GroupPrint.Of("Poster");
        var size = PageKit.SlotSize * PieceScale;
        var first = pageIndex * PiecesPerPage;
        return PageKit.Page<PageMapping>(ui =>
        {
            var pieces = Enumerable.Range(0, PiecesPerPage).Select(k =>
            {
                var (column, row) = (k % 2, k / 2);
                var at = new Vector2((column - 0.5f) * size.X, -PageKit.BandHeight / 2 + (0.5f - row) * size.Y);
                return piece("Poster", print.Slots[first + k], first + k, at, size, print.Theme, showName: false);
            });
            ui.AllSlots = slots([.. pieces]);
            var frame = Kit.Plate(print.Theme.Deep, PageKit.SlotRadius).Sized(2 * size.X + 24, 2 * size.Y + 24)
                .At(0, -PageKit.BandHeight / 2).Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 16, 8));
            return [PageKit.Paper(), PageKit.Header(print.Theme, PageKit.Headline(print.NameKey).Sized(PageKit.Width - 200, 150)),
                frame, ui.AllSlots];
        });
    }

    public static SceneObject Fans(int pageIndex)
    {
        var print = GroupPrint.Of("QXB");
        var size = PageKit.SlotSize * FanScale;
        var first = pageIndex * FansPerPage;
        const float gap = 22;
        return PageKit.Page<PageMapping>(ui =>
        {
            var fans = Enumerable.Range(0, FansPerPage).Where(k => first + k < print.Slots.Count).Select(k =>
            {
                var (column, row) = (k % 4, k / 4);
                var at = new Vector2((column - 1.5f) * (size.X + gap), -PageKit.BandHeight / 2 + (0.5f - row) * (size.Y + gap + 30));
                return piece("QXB", print.Slots[first + k], first + k, at, size, print.Theme, showName: true);
            });
            ui.AllSlots = slots([.. fans]);
            return [PageKit.Paper(), PageKit.Header(print.Theme, PageKit.Headline(print.NameKey).Sized(PageKit.Width - 200, 150)),
                ui.AllSlots];
        });
    }

    /// <summary>The opening of a chapter without stickers of its own: its name in large letters over its colours.</summary>
    public static SceneObject TitlePage(string groupUid, int pageIndex)
    {
        var theme = PageTheme.House;
        var isLeft = pageIndex % 2 == 0;
        return PageKit.Page<PageMapping>(ui =>
        [
            PageKit.Ground(theme),
            isLeft
                ? Kit.Column(40, PageKit.Medallion(theme, "star-circle", 320), PageKit.Headline(GroupPrint.NameKeyOf(groupUid))
                    .Sized(PageKit.Width - 2 * PageKit.Margin, 300)).Gathered(ChildAlignment.Center).Filling(PageKit.Margin)
                : flags().Filling(PageKit.Margin + 40),
            ui.AllSlots = slots(),
        ]);
    }

    private static SlotsMapping slots(params ISceneElement[] markers) =>
        Kit.Part<SlotsMapping>(_ => markers).Named("AllSlots").Filling();

    // Rows of three portraits or two landscapes, centred in the space between top and bottom.
    private static ISceneElement[] layout(string groupUid, GroupPrint print, int[] indices, float top, float bottom)
    {
        var rows = new List<int[]>();
        var portraits = indices.Where(index => !IsLandscape(groupUid, index)).ToArray();
        var landscapes = indices.Where(index => IsLandscape(groupUid, index)).ToArray();
        rows.AddRange(portraits.Chunk(PortraitsPerRow));
        rows.AddRange(landscapes.Chunk(LandscapesPerRow));
        var heights = rows.Select(row => IsLandscape(groupUid, row[0]) ? ChapterSlot.X : ChapterSlot.Y).ToArray();
        var y = (top + bottom) / 2 + (heights.Sum() + SlotGap * (rows.Count - 1)) / 2;
        var pieces = new List<ISceneElement>();
        for (var r = 0; r < rows.Count; r++)
        {
            var isLandscape = IsLandscape(groupUid, rows[r][0]);
            var size = isLandscape ? new Vector2(ChapterSlot.Y, ChapterSlot.X) : ChapterSlot;
            var centreY = y - heights[r] / 2;
            for (var c = 0; c < rows[r].Length; c++)
            {
                var x = (c - (rows[r].Length - 1) / 2f) * (size.X + SlotGap);
                var index = rows[r][c];
                pieces.Add(piece(groupUid, print.Slots[index], index, new(x, centreY), size, print.Theme, showName: true));
            }

            y -= heights[r] + SlotGap;
        }

        return [.. pieces];
    }

    // The printed frame of a slot with its marker on top. A landscape marker is a portrait card turned on its side.
    private static Transform piece(string groupUid, SlotPrint print, int index, Vector2 at, Vector2 size, PageTheme theme, bool showName)
    {
        var isLandscape = size.X > size.Y;
        var portrait = isLandscape ? new Vector2(size.Y, size.X) : size;
        var marker = Kit.Part<SlotMapping>(_ => []).Named($"Slot {groupUid} {index}").Sized(portrait.X, portrait.Y)
            .Tuned(it => (it.Position, it.Index, it.GroupUid) = (SlotMapping.SlotPosition.fix, index, groupUid));
        if (isLandscape)
        {
            marker.Turned(-90);
        }

        return Kit.Box(frame(groupUid, print, index, size, theme, showName), marker).Named($"Place {index}").Sized(size.X, size.Y).At(at.X, at.Y);
    }

    private static Shape frame(string groupUid, SlotPrint print, int index, Vector2 size, PageTheme theme, bool showName)
    {
        // A team's crest is named after the team, whose name has a translation where the printed one has a single language.
        var isCrest = index == 0 && GroupUids.Teams.Contains(groupUid);
        var ink = theme.Deep;
        var number = Kit.Text(TextStyle.Hero with { Size = size.X * 0.24f }).OneLine().Tinted(ink.WithAlpha(0.85f))
            .Tuned(it => it.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Sized(size.X, size.X * 0.3f)
            .At(0, -size.Y * 0.08f);
        var silhouette = Kit.Icon("account", theme.Primary.WithAlpha(0.16f), Math.Min(size.X, size.Y) * 0.9f).At(0, size.Y * 0.06f);
        var type = TextStyle.Caption with { Size = Math.Max(22, size.X * 0.085f) };
        var name = showName
            ? Kit.Text(type).OneLine().Left().Tinted(ink)
                .Tuned(it => (it.Text, it.IsUpperCase, it.IsItalic) = (print.Name, true, true))
                .Translating(isCrest ? GroupPrint.NameKeyOf(groupUid) : null)
            : null;
        if (name is not null)
        {
            nameBand(name, isCrest);
        }

        var position = showName && print.Position.Length > 0
            ? Kit.Text(type).OneLine().Tinted(ink)
                .Tuned(it => it.Text = print.Position).Sized(60, NameBand.Height).At(Anchor.BottomRight, -14, NameBand.Bottom)
            : null;
        return PageKit.SlotFrame(theme.Primary, theme.Wash(0.1f), size).Holding(silhouette, number, name, position);
    }

    private static class NameBand
    {
        public const float Bottom = 10;
        public const float Height = 40;
        public const float Inset = 18;

        // A team's name, on up to two lines, stands a little further inside the dashed line than a player's single one.
        public const float CrestInset = 28;
        public const float CrestBottom = 24;

        // Room on the right for the position, which a crest has not.
        public const float PositionRoom = 70;
    }

    // A player's name keeps to one line beside the position. A team's name has the whole width and up to two lines at the size
    // of its neighbours, since some languages name a team in three long words: its last line sits where theirs do.
    private static void nameBand(Label name, bool isCrest)
    {
        if (!isCrest)
        {
            name.Stretched(Vector2.Zero, Vector2.UnitX, new(NameBand.Inset, NameBand.Bottom), new(-NameBand.PositionRoom, NameBand.Bottom + NameBand.Height));
            return;
        }

        // Its lines keep clear of the dashed line, whose slanted letters would otherwise touch it at the sides.
        var line = name.FontSize * name.LineHeight;
        name.Tuned(it => (it.Wraps, it.VerticalAlign) = (true, VerticalAlign.Bottom))
            .Stretched(Vector2.Zero, Vector2.UnitX, new(NameBand.CrestInset, NameBand.CrestBottom),
                new(-NameBand.CrestInset, NameBand.CrestBottom + 2 * line));
    }

    private static Label subtitle(GroupPrint print) => print.Pool is { } pool
        ? PageKit.Subtitle("album.page.pool").Tuned(it => it.Owner.Get<LabelLocalize>()!.Format = "{0} " + pool)
        : PageKit.Subtitle("album.page.chapter");

    private static ISceneElement picture(GroupPrint print) => print.Emblem is { } emblem
        ? Kit.Make(new VectorImage { Art = emblem, TakesHits = false }, "Emblem").Sized(240)
        : PageKit.Medallion(print.Theme, "star-four-points", 220);

    // The teams of a pool along the bottom, or the chapter's name for the others.
    private static ISceneElement footer(GroupPrint print) => print.Pool is null
        ? PageKit.Headline(print.NameKey).Sized(PageKit.Width - 2 * PageKit.Margin, 120)
        : Kit.Row(36, [.. print.PoolMates.Select(team => Kit.Column(8, Kit.Flag(150, team.Uid),
                Kit.Text(TextStyle.Caption).Tinted(Palette.White).OneLine().Tuned(it => it.Text = team.Uid)).Wide(150))])
            .Gathered(ChildAlignment.Center).Filling();

    private static GridGroup flags() => Kit.Grid(new Vector2(126, 88), 22,
        [.. GroupUids.Teams.Select(uid => Kit.Flag(140, uid))]);
}
