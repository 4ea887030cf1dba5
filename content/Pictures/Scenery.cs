/*
 * Puts a stadium or the prize cup between a setting and its foreground, so that the foreground
 * overlaps the centrepiece. A new setting therefore needs both a setting and a foreground piece
 * under the same name.
 */
namespace Tournament.Pictures;

/// <summary>Landscapes of 400 by 300, with the ground from 200 down.</summary>
internal static class Scenery
{
    public static string Of(Stadium stadium) => Around(stadium.Setting, Use($"stadium-{stadium.Building}").At(200, 182, 0.33));

    public static string Of(TourStop stop) => Around(stop.Setting,
        Rays(200, 110, 150, White).Faded(0.16) + Glow(200, 110, 110)
        + Box(130, 216, 140, 30, Berry, 5) + Box(130, 216, 140, 6, Gold, 3) + Use("prize-cup").At(200, 126, 0.76)
        + Confetti(stop.Setting, 400, 200, 50, 0.8));

    private static string Around(string setting, string centrepiece) =>
        Use($"setting-{setting}") + centrepiece + Use($"foreground-{setting}");
}
