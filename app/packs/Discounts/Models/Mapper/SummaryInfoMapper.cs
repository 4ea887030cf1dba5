/*
 * Turns the server's summary data into typed objects. SummaryInfoMapper reads the points and has
 * DiscountInfoMapper read each entry of the discounts list.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Discounts.Models.Mapper;

public sealed class DiscountInfoMapper : DataMapper<DiscountInfo>
{
    /// <summary>
    /// Arguments follow the order of the record's parameters. Four of them are strings, so two
    /// swapped keys would still compile.
    /// </summary>
    protected override DiscountInfo ReadFrom(Map data) => new(
        Reader.Bool(data, "unlocked"),
        Text(data, "type"),
        Text(data, "code"),
        Text(data, "unlocked_at"),
        Reader.LongNullable(data, "unlock_via_collector_points"),
        Reader.String(data, "unlock_via_achievement_uid"));
}

public sealed class SummaryInfoMapper : DataMapper<SummaryInfo>
{
    protected override SummaryInfo ReadFrom(Map data) => new()
    {
        current_collector_points = Reader.Long(data, "current_collector_points"),
        discounts = Reader.Lists.OfType(data, "discounts", new DiscountInfoMapper()),
    };
}
