/*
 * Answers what a collector has glued from a set of ids copied at construction and measured against
 * the catalogue; later gluing does not show, so a change calls for a new Album.
 */
using AlbumServer.Content;

namespace AlbumServer.Collection;

/// <summary>A collector's glued stickers at one moment.</summary>
internal sealed class Album(Catalogue catalogue, IEnumerable<long> glued)
{
    private const int StickersPerLevel = 40;

    private readonly HashSet<long> _glued = [.. glued];

    public IEnumerable<Sticker> Stickers => catalogue.All.Where(Has);

    public Completion Regular => CompletionOf(catalogue.Regular);

    public Completion Golden => CompletionOf(catalogue.Golden);

    /// <summary>
    /// Counts regular stickers only: 39 give level 1, 40 give level 2.
    /// </summary>
    public int Level => 1 + (Regular.Collected / StickersPerLevel);

    public bool Has(Sticker sticker) => _glued.Contains(sticker.Id);

    public bool HasGroup(string uid) => catalogue.Groups[uid].All(Has);

    private Completion CompletionOf(IReadOnlyList<Sticker> stickers) => new(stickers.Count(Has), stickers.Count);
}
