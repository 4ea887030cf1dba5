/*
 * Holds the shared colours and gradients that the Kit methods read as they build and restyle
 * widgets, so changing one entry recolours the pieces that name it.
 */
using Engine;

namespace Theming;

/// <summary>The game's colours. White text goes on berry, violet, green or ink, never on plain pink or teal.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x24143A);
    public static readonly Color Paper = Color.Rgb(0xFFF8EC);
    public static readonly Color White = Color.White;
    public static readonly Color Pink = Color.Rgb(0xE91E63);
    public static readonly Color Berry = Color.Rgb(0xC2185B);
    /// <summary>
    /// Also the fourth colour of GoldFoil, so a change here shifts both the edge of dialog headers
    /// and the foil of gold badges.
    /// </summary>
    public static readonly Color Gold = Color.Rgb(0xFFC93C);
    public static readonly Color DeepGold = Color.Rgb(0xC97A00);
    public static readonly Color PaleGold = Color.Rgb(0xFFEDB0);
    public static readonly Color Orange = Color.Rgb(0xFF9103);
    public static readonly Color Teal = Color.Rgb(0x0097A7);
    public static readonly Color PaleTeal = Color.Rgb(0xBDE9EA);
    public static readonly Color Green = Color.Rgb(0x006664);
    public static readonly Color Purple = Color.Rgb(0x4A148C);
    public static readonly Color Violet = Color.Rgb(0x6425B5);
    public static readonly Color Muted = Color.Rgb(0x65567A);
    public static readonly Color Outline = Color.Rgb(0x8B7C9C);
    public static readonly Color Sand = Color.Rgb(0xF0E2C8);
    /// <summary>
    /// Marks a disabled field or check box: showStateOf swaps it in for White, and back, as the
    /// state changes.
    /// </summary>
    public static readonly Color Stone = Color.Rgb(0xE4DCD6);
    public static readonly Color Mint = Color.Rgb(0x5FE0C8);
    public static readonly Color Error = Color.Rgb(0xD32F2F);

    /// <summary>What cards and dialogs cast on their ground.</summary>
    public static readonly Color Shadow = Color.Rgb(0x170A26, 0.38f);

    /// <summary>Dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Color.Rgb(0x170A26, 0.68f);

    /// <summary>
    /// Static fields are set in textual order, so Pink and Orange must stay above this line; moved
    /// higher, the gradient would be built from unset colours.
    /// </summary>
    public static readonly Gradient Progress = Gradient.Horizontal(Pink, Orange);

    public static readonly Gradient GoldFoil = Gradient
        .Diagonal(Color.Rgb(0xFFE9A0), Color.Rgb(0xF2AE1E), Color.Rgb(0xFFF2B8), Gold, Color.Rgb(0xDB8C0C), Color.Rgb(0xFFE07A));
}
