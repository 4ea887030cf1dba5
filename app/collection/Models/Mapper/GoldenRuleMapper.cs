/*
 * Reads "id" as the sticker and "slot" as its album place, each -1 when missing.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class GoldenRuleMapper : DataMapper<GoldenRule>
{
    protected override GoldenRule ReadFrom(Map data) =>
        new(Reader.Long(data, "id", -1), Reader.Long(data, "slot", -1), Reader.String(data, "rule"));
}
