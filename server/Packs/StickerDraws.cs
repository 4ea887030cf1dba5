using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;

namespace AlbumServer.Packs;

/// <summary>Decides which stickers a pack or a bonus holds. No draw has the same sticker twice.</summary>
[Service]
internal sealed class StickerDraws(Catalogue catalogue, Stacks stacks, Dice dice, ServerSettings settings)
{
    public long[] StandardPack()
    {
        var golden = Enumerable.Range(0, settings.StickersPerPack).Count(_ => dice.OneIn(settings.GoldenOneIn));
        return [.. Any(catalogue.Regular, settings.StickersPerPack - golden), .. Any(catalogue.Golden, golden)];
    }

    public long[] Any(IEnumerable<Sticker> pool, int amount) =>
        [.. dice.Shuffled(pool).Take(amount).Select(sticker => sticker.Id)];

    /// <summary>Stickers that the collector lacks, and others only when none is lacking.</summary>
    public long[] Missing(Collector collector, IEnumerable<Sticker> pool, int amount)
    {
        var owned = stacks.Owned(collector);
        return [.. dice.Shuffled(pool).Select(sticker => sticker.Id).OrderBy(owned.Contains).Take(amount)];
    }
}
