using System.Linq;
using Lumo.Collections;

namespace Discounts.Models;

public static class DiscountType
{
    public const string MyTaveloROW = "mytavelo_row";
    public const string MyTaveloBRA = "mytavelo_bra";
    public const string MemorabiliaTier1 = "memorabilia_tier1";
    public const string MemorabiliaTier2 = "memorabilia_tier2";
}

/// <summary>A shop discount, and what unlocks it. Its code is shown whether or not it is unlocked.</summary>
public sealed record DiscountInfo(
    bool unlocked, string type, string code, string unlocked_at, long? unlock_via_collector_points, string? unlock_via_achievement_uid);

public sealed class SummaryInfo
{
    public long current_collector_points { get; set; }
    public List<DiscountInfo> discounts { get; set; } = [];

    public DiscountInfo? FindDiscount(string type) => discounts.FirstOrDefault(discount => discount.type == type);

    /// <summary>The publisher's shop discount of the rest of the world, or else that of Brazil.</summary>
    public DiscountInfo? PublisherShopDiscount => FindDiscount(DiscountType.MyTaveloROW) ?? FindDiscount(DiscountType.MyTaveloBRA);
}
