/*
 * Reads the screen type as plain text, to be compared with the InterstitialType constants.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class InterstitialMapper : DataMapper<Interstitial>
{
    protected override Interstitial ReadFrom(Map data) => new(Text(data, "type"));
}
