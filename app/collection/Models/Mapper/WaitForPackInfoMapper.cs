/*
 * Reads why a pack must be waited for; -1 seconds means that no countdown came.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class WaitForPackInfoMapper : DataMapper<WaitForPackInfo>
{
    protected override WaitForPackInfo ReadFrom(Map data) =>
        new(Text(data, "reason"), Reader.Long(data, "countdown_seconds", -1));
}
