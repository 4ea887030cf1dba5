/*
 * Reads one bonus from a reply: its kind, which later selects the dialog's texts, and the ids of
 * its stickers, with an empty list as default.
 */
using Lumo.Remote.Mapping;
using Swap.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Mapper;

public sealed class SwapBonusMapper : DataMapper<SwapBonus>
{
    protected override SwapBonus ReadFrom(Map data) => new()
    {
        type = Text(data, Props.Type),
        sticker_ids = Reader.Lists.Long(data, Props.StickerIds, []),
    };

    private static class Props
    {
        public const string Type = "type";
        public const string StickerIds = "sticker_ids";
    }
}
