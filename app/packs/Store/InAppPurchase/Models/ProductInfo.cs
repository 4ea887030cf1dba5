/*
 * Describes, as immutable records, whether a product can be bought and what its special pack
 * contains, with null for a missing product or preview.
 */
using Lumo.Collections;

namespace InAppPurchase.Models;

public sealed record ProductInfo(
    ServerProduct? product, bool available, bool can_purchase, string cant_purchase_reason, ProductInfoPreview? preview);

public sealed record ProductInfoPreview(SpecialPack? special_pack);

/// <summary>What a premium pack holds.</summary>
public sealed record SpecialPack(
    string instant_pack,
    StickerSelection? regular_stickers,
    StickerSelection? golden_stickers,
    List<GroupStickerSelection> stickers_from_groups,
    long? collector_points);

public record StickerSelection(long amount, bool only_missing);

/// <summary>
/// Record equality includes the runtime type, so this never equals a plain StickerSelection.
/// </summary>
public sealed record GroupStickerSelection(string group_uid, long amount, bool only_missing) : StickerSelection(amount, only_missing);
