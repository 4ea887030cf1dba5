/*
 * Maps a server reply to a ShareConfig, with a nested mapper for the texts.
 */
using Lumo.Remote.Mapping;
using Social.Models.Share;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Social.Models.Mapper.Share;

public sealed class ShareConfigMapper : DataMapper<ShareConfig>
{
    private readonly FacebookConfigMapper _textsMapper = new();

    /// <summary>
    /// If "facebook" is missing or not a map, the texts are null, which ShareController reports as
    /// an error.
    /// </summary>
    protected override ShareConfig ReadFrom(Map data) => new(data.Get("facebook") is Map texts ? _textsMapper.Read(texts) : null);

    private sealed class FacebookConfigMapper : DataMapper<FacebookConfig>
    {
        protected override FacebookConfig ReadFrom(Map data) => new(data);
    }
}
