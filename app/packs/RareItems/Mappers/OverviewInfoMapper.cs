/*
 * Turns the server's answer into an OverviewInfo: the outer mapper reads the "items" list and
 * gives each entry to RareItemOwnershipMapper.
 */
using Lumo.Remote.Mapping;
using Models;
using Models.Mapper;
using RareItems.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace RareItems.Mappers;

public sealed class OverviewInfoMapper : DataMapper<OverviewInfo>
{
    protected override OverviewInfo ReadFrom(Map data) => new(Reader.Lists.OfType(data, "items", new RareItemOwnershipMapper()));
}

public sealed class RareItemOwnershipMapper : DataMapper<RareItemOwnership>
{
    /// <summary>
    /// An entry whose "owner" is an object gets a UserInfo; one with "owner": null gets null, which
    /// the list shows as free.
    /// </summary>
    protected override RareItemOwnership ReadFrom(Map data) =>
        new(Text(data, "uid"), Text(data, "label"), Text(data, "description"), ownerOf(data));

    // Anything but an object, "owner" absent included, leaves the item free.
    private static UserInfo? ownerOf(Map data) => data.Get("owner") is Map owner ? new UserInfoMapper().Read(owner) : null;
}
