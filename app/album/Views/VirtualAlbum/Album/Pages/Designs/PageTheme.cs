using Engine;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;

/// <summary>The two inks in which a chapter is printed. White text reads on the primary one.</summary>
public sealed record PageTheme(Color Primary, Color Accent)
{
    /// <summary>The tournament's own colours.</summary>
    public static readonly PageTheme House = new(Palette.Purple, Palette.Gold);

    public Color Deep => Color.Lerp(Primary, Palette.Ink, 0.35f);

    /// <summary>The primary ink, laid thinly on the paper.</summary>
    public Color Wash(float strength) => Color.Lerp(Palette.Paper, Primary, strength);
}
