/*
 * Reads one change to a stack; missing id lists become empty, while a missing stack stays null.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class StickerTransactionMapper : DataMapper<StickerTransaction>
{
    protected override StickerTransaction ReadFrom(Map data) =>
        new(Reader.String(data, "stack"), Reader.Lists.Long(data, "remove", []), Reader.Lists.Long(data, "add", []));
}
