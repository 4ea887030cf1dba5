/*
 * Reads the server's replies into the dream team records by their field names, passing an empty
 * list as the default for slots and stickers so that the records needn't handle null.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace DreamTeam.Models.Mapper;

public sealed class OwnTeamInfoMapper : DataMapper<OwnTeamInfo>
{
    protected override OwnTeamInfo ReadFrom(Map data) =>
        new(Reader.Lists.Long(data, "slots", []), Reader.Bool(data, "valid"), Reader.String(data, "problem"));
}

public sealed class StickersForSlotInfoMapper : DataMapper<StickersForSlotInfo>
{
    protected override StickersForSlotInfo ReadFrom(Map data) => new(Reader.Lists.Long(data, "stickers", []));
}
