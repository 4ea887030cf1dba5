using System;
using System.Globalization;
using Engine;

namespace Lumo.UI;

public static class ColorHelper
{
    public const float RgbMax = 255f;

    /// <summary>From channels that run from 0 to 255.</summary>
    public static Color RgbColor(float r, float g, float b, float a = RgbMax) =>
        new(r / RgbMax, g / RgbMax, b / RgbMax, a / RgbMax);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color HexColor(int hexColor) => Color.Rgb((uint)hexColor);

    /// <summary>As 0xRRGGBB, each channel rounded up.</summary>
    public static int Hex(Color color) => toByte(color.R) << 16 | toByte(color.G) << 8 | toByte(color.B);

    public static string EncodeAsHex(Color color) => Hex(color).ToString("X6", CultureInfo.InvariantCulture);

    public static Color DecodeFromHex(string hex) =>
        HexColor(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static bool Approximatly(Color a, Color b) =>
        square(a.R - b.R) + square(a.G - b.G) + square(a.B - b.B) + square(a.A - b.A) < 0.01f;

    public static Color SetAlpha(Color baseColor, float alpha) => baseColor.WithAlpha(alpha);

    // In single precision: as doubles most channels come out a hair above their whole number, and would round up past it.
    private static int toByte(float channel) => (int)MathF.Ceiling(channel * RgbMax) & 0xFF;

    private static float square(float value) => value * value;
}
