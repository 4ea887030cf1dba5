/*
 * Loads the catalogue from a folder of JSON files and gives each sticker its number and place.
 * Load reads the teams, name parts and backgrounds, has AlbumPlan lay out the groups, and hands
 * them to the private constructor, which numbers the stickers. The lookups then search the
 * finished lists from the front, and Team, StickerAt and Background throw when nothing matches.
 */
using System.Text.Json;

namespace Tournament.Catalogue;

/// <summary>Everything that can be collected: the regular groups in album order, with their stickers numbered.</summary>
internal sealed class Edition
{
    private readonly Dictionary<int, int> _goldenIds = [];

    private Edition(Team[] teams, Background[] backgrounds, IEnumerable<Group> groups)
    {
        Teams = teams;
        Backgrounds = backgrounds;
        var lastId = 0;
        // The nested spreads run the counter at once, in group order and from 1. A lazy query
        // would count again, and give new ids, at each enumeration.
        Groups = [.. groups.Select(group => group with
        {
            Stickers = [.. group.Stickers.Select((sticker, index) =>
                sticker with { Id = ++lastId, GroupUid = group.Uid, Index = index })],
        })];
        // Golden ids carry on after the last regular one: with 500 regular stickers, the first
        // twin gets 501.
        foreach (var sticker in Groups.Where(group => group.HasGoldenTwin).SelectMany(group => group.Stickers))
            _goldenIds[sticker.Id] = ++lastId;
    }

    public IReadOnlyList<Team> Teams { get; }
    public IReadOnlyList<Background> Backgrounds { get; }
    public IReadOnlyList<Group> Groups { get; }
    public IEnumerable<Sticker> Stickers => Groups.SelectMany(group => group.Stickers);

    public static Edition Load(string folder)
    {
        T Read<T>(string name) => JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, name)),
            JsonSerializerOptions.Web)!;

        var teams = Read<Team[]>("teams.json");
        var names = new NameMaker(Read<Dictionary<string, NameParts>>("names.json"));
        return new Edition(teams, Read<Background[]>("backgrounds.json"), new AlbumPlan(teams, names).Groups());
    }

    /// <summary>
    /// Null means that the sticker's group has no golden twins.
    /// </summary>
    public int? GoldenIdOf(Sticker sticker) => _goldenIds.TryGetValue(sticker.Id, out var id) ? id : null;

    public Team Team(string uid) => Teams.First(team => team.Uid == uid);

    public Sticker StickerAt(string groupUid, int index) => Groups.First(group => group.Uid == groupUid).Stickers[index];

    public Background Background(string id) => Backgrounds.First(background => background.Id == id);
}
