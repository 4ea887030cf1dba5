/*
 * Keeps one Skia effect per rounded measure for later calls to return again, so a caller must not
 * dispose what it gets.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Blurs and dash patterns, shared by all who use the same measures.</summary>
internal static class PaintEffects
{
    private static readonly Dictionary<int, SKMaskFilter> Blurs = [];
    private static readonly Dictionary<(int Dash, int Gap), SKPathEffect> Dashes = [];

    public static SKMaskFilter? Blur(float sigma)
    {
        // Half steps: 1.3 gives 3, a sigma of 1.5; 0.25 or less gives 0, so null.
        var halves = (int)MathF.Round(sigma * 2);
        return halves <= 0 ? null
            : Blurs.GetValueOrDefault(halves) ?? (Blurs[halves] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, halves / 2f));
    }

    public static SKPathEffect? Dash(float dash, float gap)
    {
        // Rounded up, a dash of 0.2 becomes 1 rather than vanishing.
        var key = (Dash: (int)MathF.Ceiling(dash), Gap: (int)MathF.Ceiling(gap));
        return key.Dash <= 0 || key.Gap <= 0 ? null
            : Dashes.GetValueOrDefault(key) ?? (Dashes[key] = SKPathEffect.CreateDash([key.Dash, key.Gap], 0));
    }
}
