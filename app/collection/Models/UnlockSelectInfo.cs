/*
 * Works out which ways of getting packs a chooser can list. Each factory method pairs options with
 * a condition, and the private constructor keeps those whose condition holds. ForEnterCode goes by
 * the feature switches of the boot config, ForScanContent by the scan contexts of the game config.
 */
using System.Linq;
using Lumo.Collections;
using Models.GameConfigs;

namespace Models;

/// <summary>The ways of getting packs that a chooser offers.</summary>
public sealed class UnlockSelectInfo
{
    /// <summary>
    /// The options keep the order in which the factory method lists them.
    /// </summary>
    private UnlockSelectInfo(params (Option Option, bool IsOn)[] candidates) =>
        AvailableOptions = new List<Option>(candidates.Where(candidate => candidate.IsOn).Select(candidate => candidate.Option));

    public enum Option
    {
        EnterCode,
        QrCode,
        LocalStickers,
        AmbroCans,
        AmbroProducts,
        TaveloCovers,
        EnterCodeHintForiOS,
        IOSReviewInfo,
    }

    public List<Option> AvailableOptions { get; }

    public bool IsEmpty => AvailableOptions.IsEmpty;

    public static UnlockSelectInfo ForEnterCode(Boot.Config bootConfig, GameConfig gameConfig) => new(
        (Option.EnterCode, bootConfig.features.enter_code),
        (Option.QrCode, bootConfig.features.qr_code),
        (Option.EnterCodeHintForiOS, bootConfig.features.enter_code_hint),
        (Option.IOSReviewInfo, bootConfig.features.ios_review_info));

    /// <summary>
    /// With "tavelo_covers" and "ambro_cans" in the config, in whichever order, the result is
    /// AmbroCans, then TaveloCovers.
    /// </summary>
    public static UnlockSelectInfo ForScanContent(Boot.Config bootConfig, GameConfig gameConfig) => new(
        (Option.LocalStickers, gameConfig.scan_contexts.Contains("local_stickers")),
        (Option.AmbroCans, gameConfig.scan_contexts.Contains("ambro_cans")),
        (Option.AmbroProducts, gameConfig.scan_contexts.Contains("ambro_products")),
        (Option.TaveloCovers, gameConfig.scan_contexts.Contains("tavelo_covers")));
}
