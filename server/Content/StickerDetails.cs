/*
 * Holds the contents of players.json by sticker id, read at the first lookup and kept from then
 * on.
 */
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Content;

/// <summary>What only the server knows of each sticker: playing position, statistics and pictures.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class StickerDetails(ContentFiles files)
{
    /// <summary>
    /// Lazy loads once even when several requests arrive together. It also keeps a failure: if
    /// loading throws, later lookups throw the same exception.
    /// </summary>
    private readonly Lazy<Dictionary<long, Detail>> _details =
        new(() => files.Read<DetailsFile>("players.json").Stickers.ToDictionary(detail => detail.Id));

    /// <summary>
    /// Expects an entry for the sticker; a missing id throws KeyNotFoundException, not a Refusal.
    /// </summary>
    public Detail this[Sticker sticker] => _details.Value[sticker.Id];

    internal sealed record Detail(long Id, string? Position, string LargeImage, string? Video, Statistics[]? Stats);

    internal sealed record Statistics(string Category, string[][]? Pairs, Picture[]? Images);

    internal sealed record Picture(string Url, string Label);

    private sealed record DetailsFile(Detail[] Stickers);
}
