/*
 * Takes the category from its constructor, because the image data has none; Write leaves it out
 * for the same reason.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class StickerImageMapper(string category = "") : DataMapper<StickerImage>
{
    public override Map Write(StickerImage obj) => new() { ["label"] = obj.label, ["url"] = obj.url };

    protected override StickerImage ReadFrom(Map data) => new(category, Text(data, "label"), Text(data, "url"));
}
