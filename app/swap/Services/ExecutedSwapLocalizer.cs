/*
 * Fills the two countdown texts, both with a number that has passed through the same clamp.
 */
using System.Globalization;
using Engine.Injection;
using Lumo.I18n;

namespace Swap.Services;

/// <summary>The texts of the countdown to the next bonus sticker.</summary>
public sealed class ExecutedSwapLocalizer
{
    [Inject] public IBabel Babel { get; set; }

    public string SwapsTillNextBonusTitle(int num_swaps_left) =>
        Babel.Get("swap.receive.swaps_till_next_fansticker.title", "num_swaps_left", positive(num_swaps_left));

    public string SwapsTillNextBonusInfo(long num_total) =>
        Babel.Get("swap.receive.swaps_till_next_fansticker.info", "num_total", positive(num_total));

    /// <summary>
    /// Negative counts show as zero: -2 gives "0" and 3 gives "3". The invariant culture keeps the
    /// digits' format independent of the device.
    /// </summary>
    private static string positive(long number) => (number > 0 ? number : 0).ToString(CultureInfo.InvariantCulture);
}
