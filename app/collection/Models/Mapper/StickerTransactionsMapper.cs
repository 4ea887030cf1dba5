/*
 * Gathers the entries under "sticker_transactions" into one collection, reading each with
 * StickerTransactionMapper.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class StickerTransactionsMapper : DataMapper<StickerTransactions>
{
    protected override StickerTransactions ReadFrom(Map data) =>
        [.. Reader.Lists.OfType(data, "sticker_transactions", new StickerTransactionMapper())];
}
