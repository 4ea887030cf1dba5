using System;
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;

/// <summary>
/// The pieces from which the album's pages are composed. The large ones are white drawings that all pages share and tint, so a
/// new page has next to nothing to rasterise. A page's origin is its centre.
/// </summary>
public static class PageKit
{
    /// <summary>Followed by a layout's name, the resource path of its template.</summary>
    public const string LayoutFolder = "Scenes/Dashboard/VirtualAlbum/Album/Pages/";

    public const float Width = 1096;
    public const float Height = 1216;
    public const float Margin = 68;

    /// <summary>How much of a page a <see cref="Header"/> or a <see cref="Footer"/> takes, with its wavy trim.</summary>
    public const float BandHeight = 330;

    public const float SlotRadius = 18;

    /// <summary>A portrait sticker at full size.</summary>
    public static readonly Vector2 SlotSize = new(297, 396);

    private const float TrimHeight = 18;
    private const float WaveHeight = 50;

    /// <summary>The root of a page. Its content begins with <see cref="Paper"/> or a <see cref="Ground"/>.</summary>
    public static SceneObject Page<TMapping>(Func<TMapping, ISceneElement?[]> content) where TMapping : ViewMapping, new() =>
        Kit.Part(content).Sized(Width, Height).Owner;

    public static VectorImage Paper() => Art("paper").Filling().Tuned(it => it.Fit = Fit.Stretch);

    /// <summary>A whole page in a theme's colour, with rays from its centre.</summary>
    public static Shape Ground(PageTheme theme) =>
        Kit.Plate(theme.Primary).Filling().Holding(Art("page-rays").Filling().Tuned(it => it.Fit = Fit.Stretch));

    /// <summary>The band across the top of a page. The content is placed in the part above the wave.</summary>
    public static Transform Header(PageTheme theme, params ISceneElement?[] content) => Header(theme, BandHeight, content);

    /// <summary>A header of another height, whose wave shrinks or grows with it.</summary>
    public static Transform Header(PageTheme theme, float height, params ISceneElement?[] content) =>
        band(theme, "header", trimShift: -TrimHeight, height).AlongTop(height)
            .Holding(Kit.Box(content).Filling(0, 0, 0, WaveHeight * height / BandHeight));

    /// <summary>A header with a chapter's flag and name, a line under the name, and a picture on the right.</summary>
    public static Transform TitleHeader(PageTheme theme, string uid, Label? subtitle = null, ISceneElement? picture = null)
    {
        const float flagWidth = 200;
        const float textLeft = Margin + flagWidth + 40;
        var textWidth = Width - textLeft - (picture is null ? Margin : 280);
        var title = Headline(GroupPrint.NameKeyOf(uid)).Left().Sized(textWidth, 150);
        return Header(theme,
            picture?.At(Anchor.Right, -44, -6),
            Kit.Flag(flagWidth, uid).At(Anchor.Left, Margin, -10),
            title.At(Anchor.Left, textLeft, subtitle is null ? -10 : 20),
            subtitle?.Left().Tinted(Palette.White).Sized(textWidth, 76).At(Anchor.Left, textLeft + 6, -78));
    }

    /// <summary>The band across the bottom of a page. The content is placed in the part below the wave.</summary>
    public static Transform Footer(PageTheme theme, params ISceneElement?[] content) =>
        band(theme, "footer", trimShift: TrimHeight).AlongBottom(BandHeight)
            .Holding(Kit.Box(content).Filling(0, 0, WaveHeight, 0));

    /// <summary>White capitals, as large as their rectangle allows.</summary>
    public static Label Headline(string? key = null) => Kit.Text(TextStyle.Hero with { Size = 124 }, key).Tinted(Palette.White)
        .Tuned(it => (it.IsUpperCase, it.MinFontSize, it.LineHeight) = (true, 36, 1.05f));

    /// <summary>The line under a title.</summary>
    public static Label Subtitle(string? key = null) => Kit.Text(TextStyle.Strong, key).Tuned(it => it.LineHeight = 1.1f);

    /// <summary>An icon on a disc in the accent colour, as a header's picture.</summary>
    public static Shape Medallion(PageTheme theme, string icon, float diameter = 200) =>
        Kit.Disc(theme.Accent, diameter).Holding(Kit.Icon(icon, theme.Deep, diameter * 0.64f));

    /// <summary>The printed outline of a place for a sticker, with a dashed line inside it.</summary>
    public static Shape SlotFrame(Color ink, Color fill, Vector2 size, float dashInset = 13)
    {
        var dashes = Kit.Plate(Color.White, SlotRadius / 2).Filling(dashInset)
            .Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(ink.WithAlpha(0.55f), 2, Dash: 9, Gap: 8)));
        return Kit.Plate(fill, SlotRadius).Named("SlotFrame").Sized(size.X, size.Y)
            .Tuned(it => it.Stroke = new Stroke(ink, 4)).Holding(dashes);
    }

    /// <summary>The marks of a sticker or a badge that a challenge needs, or that has been checked in for it.</summary>
    public static ChallengeIndicatorMapping ChallengeIndicator(float diameter = 76)
    {
        return Kit.Part<ChallengeIndicatorMapping>(ui =>
        [
            ui.Needed = mark(Palette.Berry, "flag-checkered").Named("Needed").Owner,
            ui.CheckedIn = mark(Palette.Green, "check-bold").Named("CheckedIn").Owner,
        ]).Sized(diameter);

        Shape mark(Color color, string icon) => Kit.Disc(color, diameter).Holding(Kit.Icon(icon, Palette.White, diameter * 0.6f))
            .Tuned(it => (it.Stroke, it.Shadow) = (new Stroke(Palette.White, 5), Shadow.Drop(Palette.Shadow, 4, 4)));
    }

    /// <summary>Lets taps reach the piece through the zones in which a page is grabbed. Its own object must take hits.</summary>
    public static T Tappable<T>(this T piece) where T : ISceneElement => piece.Having(new HitTargetMapping { Target = piece.Owner });

    /// <summary>One of the album's own drawings, by its file's name.</summary>
    public static VectorImage Art(string name) => Kit.Art($"album/Art/{name}.svg").Named(name);

    private static Transform band(PageTheme theme, string name, float trimShift, float height = BandHeight)
    {
        var edge = trimShift < 0 ? Anchor.Top : Anchor.Bottom;
        return Kit.Box(part($"{name}-band").Tinted(theme.Accent).At(edge, 0, trimShift),
            part($"{name}-band").Tinted(theme.Primary).At(edge), part($"{name}-rays").At(edge)).Named(name);

        VectorImage part(string art) => Art(art).Sized(Width, height - TrimHeight).Tuned(it => it.Fit = Fit.Stretch);
    }
}
