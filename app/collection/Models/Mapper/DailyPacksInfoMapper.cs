/*
 * Reads the daily pack state, with -1 for a missing countdown, the same default as the record's
 * own.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class DailyPacksInfoMapper : DataMapper<DailyPacksInfo>
{
    protected override DailyPacksInfo ReadFrom(Map data) =>
        new(Reader.Int(data, "new_packs_in_sec", -1), Reader.Bool(data, "has_new_packs_waiting"));
}
