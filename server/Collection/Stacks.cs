using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Collection;

/// <summary>The loose copies that collectors hold.</summary>
[Service]
internal sealed class Stacks(Database db)
{
    public const string Temp = "temp";
    public const string Swap = "swap";

    /// <summary>One id a copy, in the order of arrival.</summary>
    public List<long> Of(Collector owner, string stack) =>
        db.All<long>($"SELECT sticker_id FROM stack_copies WHERE collector_id = {owner.Id} AND stack = {stack} ORDER BY id");

    public void Add(Collector owner, string stack, IEnumerable<long> stickers) => db.Run($"""
        INSERT INTO stack_copies (collector_id, stack, sticker_id)
        SELECT {owner.Id}, {stack}, value FROM json_each({JsonColumn.Write(stickers)}) ORDER BY key
        """);

    /// <summary>Takes one copy for each id, or refuses the request.</summary>
    public void Take(Collector owner, string stack, IEnumerable<long> stickers)
    {
        foreach (var (sticker, copies) in stickers.CountBy(id => id))
        {
            var taken = db.Run($"""
                DELETE FROM stack_copies WHERE id IN (
                  SELECT id FROM stack_copies WHERE collector_id = {owner.Id} AND stack = {stack} AND sticker_id = {sticker}
                  ORDER BY id LIMIT {copies})
                """);
            Refusal.If(taken < copies, Errors.StickerNotHeld);
        }
    }

    /// <summary>Every sticker that is glued, in a stack, or on its way in a swap.</summary>
    public HashSet<long> Owned(Collector owner) =>
    [
        .. db.All<long>($"""
            SELECT sticker_id FROM glued WHERE collector_id = {owner.Id}
            UNION ALL SELECT sticker_id FROM stack_copies WHERE collector_id = {owner.Id}
            UNION ALL SELECT value FROM swaps, json_each(received) WHERE collector_id = {owner.Id} AND NOT executed
            """),
    ];
}
