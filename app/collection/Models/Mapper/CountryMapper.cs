/*
 * Reads a country; without a rotation it gets the identity, which leaves the globe unturned.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class CountryMapper : DataMapper<Country>
{
    protected override Country ReadFrom(Map data) =>
        new(Text(data, "uid"), Reader.Quaternion(data, "rotation", System.Numerics.Quaternion.Identity));
}
