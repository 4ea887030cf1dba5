/*
 * Holds the colours that the drawings share, and two helpers that calculate with hex colours.
 */
using SkiaSharp;

namespace Tournament.Drawing;

internal static class Palette
{
    public const string White = "#FFFFFF";
    public const string Ink = "#24143A";
    public const string Paper = "#FFF8EC";
    public const string Gold = "#FFC93C";
    public const string Orange = "#FF9103";
    public const string Pink = "#E91E63";
    public const string Berry = "#C2185B";
    public const string Teal = "#0097A7";
    public const string Mint = "#5FE0C8";
    public const string Purple = "#4A148C";
    public const string Violet = "#6425B5";
    /// <summary>
    /// Refers to a piece of the art library, so it serves as a fill but cannot be parsed by Mix or
    /// IsLight.
    /// </summary>
    public const string GoldFoil = "url(#foil-gold)";

    /// <summary>
    /// Blends channel by channel: 0 gives the first colour and 1 the second, so black to white at
    /// 0.2 gives #333333.
    /// </summary>
    public static string Mix(string from, string to, double amount)
    {
        var (a, b) = (SKColor.Parse(from), SKColor.Parse(to));
        int Between(byte x, byte y) => (int)Math.Round(x + (y - x) * amount);
        return $"#{Between(a.Red, b.Red):X2}{Between(a.Green, b.Green):X2}{Between(a.Blue, b.Blue):X2}";
    }

    /// <summary>
    /// Weighs green most, as the eye does. Gold scores about 202 and is light; Teal scores about
    /// 107 and is not.
    /// </summary>
    public static bool IsLight(string colour)
    {
        var parsed = SKColor.Parse(colour);
        return 0.3 * parsed.Red + 0.59 * parsed.Green + 0.11 * parsed.Blue > 160;
    }
}
