/*
 * Reads the server's answer to an executed swap: the count of swaps left until the next bonus
 * sticker, and the bonuses this swap brought. SwapBonusMapper is handed to the list reader to read
 * the bonus entries.
 */
using Lumo.Remote.Mapping;
using Swap.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Mapper;

public sealed class ExecutedSwapInfoMapper : DataMapper<ExecutedSwapInfo>
{
    private readonly SwapBonusMapper _bonusMapper = new();

    protected override ExecutedSwapInfo ReadFrom(Map data) => new()
    {
        swaps_left_till_next_bonus_sticker = Reader.Int(data, Props.SwapsLeftTillNextBonusSticker),
        bonuses = Reader.Lists.OfType(data, Props.Bonuses, _bonusMapper),
    };

    private static class Props
    {
        // The server still calls the bonus sticker by its first kind.
        public const string SwapsLeftTillNextBonusSticker = "swaps_left_till_next_fansticker";
        public const string Bonuses = "bonuses";
    }
}
