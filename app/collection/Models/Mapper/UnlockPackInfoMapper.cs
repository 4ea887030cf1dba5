/*
 * Reads the details of a pack code; code, market and owner are all texts, so their order matters.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class UnlockPackInfoMapper : DataMapper<UnlockPackInfo>
{
    protected override UnlockPackInfo ReadFrom(Map data) =>
        new(Text(data, "code"), Reader.Bool(data, "is_multi_code"), Text(data, "market"), Text(data, "owner"));
}
