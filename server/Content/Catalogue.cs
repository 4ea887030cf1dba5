/*
 * Loads the album's stickers, groups and countries once and answers lookups by id, group and kind.
 * The constructor does all the work: it numbers the album slots, links golden stickers to their
 * regular twins and derives the other sticker collections from All. Nothing is changed afterwards,
 * so requests can share the one instance.
 */
using AlbumServer.Hosting;
using AlbumServer.Wire;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Content;

/// <summary>The stickers, groups and countries, from the same file that the game downloads.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class Catalogue
{
    public const string TournamentGroup = "KTQ";
    public const string FanGroup = "QXB";

    private const int SlotsPerGroup = 200;
    private const int CrestIndex = 0;
    private const int CaptainIndex = 10;

    /// <summary>
    /// Applies only to groups whose entry in the file leaves Swappable out; a value given there
    /// wins.
    /// </summary>
    private static readonly string[] NotSwappable = ["LNAOU", "LLATAM", "LEURO", "LROW", "Poster", FanGroup, "ZUV"];

    private readonly Dictionary<long, Sticker> _byId;

    public Catalogue(ContentFiles files)
    {
        var file = files.ReadListed<CatalogueFile>("config/config.json");

        // The catalogue lists the groups in the order from which album slots are numbered.
        var groups = file.Groups.Index().ToDictionary(group => group.Item.Uid);
        // Each group has a block of 200 slot numbers: PosSlot 10 in the third group, index 2,
        // becomes 2 * 200 + 10 = 410. PosSlot must stay below 200, or it would run into the next
        // block. A sticker not marked golden gets its own id as RegularId, which is what IsGolden
        // tests. A group uid that the file does not list makes loading fail.
        All =
        [
            .. from entry in file.Stickers
               let place = groups[entry.GroupUid]
               select new Sticker(
                   entry.Id,
                   entry.Label,
                   entry.GroupUid,
                   entry.PosSlot,
                   (place.Index * SlotsPerGroup) + entry.PosSlot,
                   entry.Info is { Golden: true } ? entry.Info.GoldenVersionOf : entry.Id,
                   place.Item.Swappable ?? !NotSwappable.Contains(entry.GroupUid)),
        ];
        // Ids must be unique, golden ones included, as a duplicate throws here.
        _byId = All.ToDictionary(sticker => sticker.Id);
        Regular = [.. All.Where(sticker => !sticker.IsGolden)];
        Golden = [.. All.Where(sticker => sticker.IsGolden)];
        Groups = All.ToLookup(sticker => sticker.GroupUid);
        Teams = [.. file.Countries.Select(country => country.Uid)];
    }

    public IReadOnlyList<Sticker> All { get; }

    public IReadOnlyList<Sticker> Regular { get; }

    public IReadOnlyList<Sticker> Golden { get; }

    public ILookup<string, Sticker> Groups { get; }

    /// <summary>The teams' group uids, which are also the uids of their countries.</summary>
    public IReadOnlyList<string> Teams { get; }

    /// <summary>
    /// Ids come in with requests, so an unknown one is answered with a Refusal and callers need no
    /// check for null.
    /// </summary>
    public Sticker this[long id] => _byId.GetValueOrDefault(id) ?? throw new Refusal(Errors.StickerUnknown);

    /// <summary>
    /// The same index recurs in other groups, so 0 means a crest only within a team's group.
    /// </summary>
    public bool IsCrest(Sticker sticker) => sticker.Index == CrestIndex && Teams.Contains(sticker.GroupUid);

    public bool IsCaptain(Sticker sticker) => sticker.Index == CaptainIndex && Teams.Contains(sticker.GroupUid);

    private sealed record CatalogueFile(GroupEntry[] Groups, StickerEntry[] Stickers, CountryEntry[] Countries);

    private sealed record GroupEntry(string Uid, bool? Swappable);

    private sealed record StickerEntry(long Id, string Label, string GroupUid, int PosSlot, InfoEntry? Info);

    private sealed record InfoEntry(bool Golden, long GoldenVersionOf);

    private sealed record CountryEntry(string Uid);
}
