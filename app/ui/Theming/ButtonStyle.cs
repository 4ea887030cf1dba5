using Engine;

namespace Theming;

/// <summary>The colours of a raised button: its face in three states, the lip under it and what is printed on it.</summary>
public sealed record ButtonStyle(Color Face, Color Hover, Color Pressed, Color Lip, Color Print)
{
    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static readonly ButtonStyle Gold =
        new(Palette.Gold, Color.Rgb(0xFFDC73), Color.Rgb(0xF2B21F), Palette.DeepGold, Palette.Ink);

    public static readonly ButtonStyle Violet =
        new(Palette.Violet, Color.Rgb(0x7B3FD0), Palette.Purple, Color.Rgb(0x2F0C5E), Palette.White);

    public static readonly ButtonStyle Berry =
        new(Palette.Berry, Color.Rgb(0xD81B60), Color.Rgb(0xA3124C), Color.Rgb(0x780B38), Palette.White);

    /// <summary>For dark grounds.</summary>
    public static readonly ButtonStyle Paper = new(Palette.Paper, Palette.White, Palette.Sand, Color.Rgb(0xC9B28A), Palette.Ink);
}
