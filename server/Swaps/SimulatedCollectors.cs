/*
 * Creates one simulated collector for each entry of Countries, with a stack of stickers to swap
 * and a partly filled album. The first six then join one team, and the first of them also gets a
 * rare item. The stacks are dealt by a fixed pattern, while the albums depend on dice. All finds
 * these collectors again by the simulated column.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Rewards;
using AlbumServer.Storage;
using AlbumServer.Teams;

namespace AlbumServer.Swaps;

/// <summary>Stand-ins for the other players. They trade out of real stacks, so a swap with them makes no sticker.</summary>
[Service]
internal sealed class SimulatedCollectors(
    Database db, Collectors collectors, Stacks stacks, Albums albums, CollectorTeams teams,
    RareItems rareItems, Catalogue catalogue,
    Dice dice, ServerSettings settings) : IDatabaseSeed
{
    public const string TeamUid = "GLOBE";

    // Any run of this many collectors holds every swappable sticker between them, and the first run is the team.
    private const int TeamSize = 6;
    private const int RegularCopies = 2;

    private static readonly string[] Countries =
    [
        "BRA", "JPN", "SEN", "NOR", "MEX", "AUS", "ARG", "KOR", "MAR", "CAN", "CRO", "NZE",
        "COL", "UZB", "GHA", "ESP", "USA", "RSA", "TUR", "ECU", "EGY", "SCO", "JOR", "CPV",
    ];

    public List<Collector> All() => db.All<Collector>($"SELECT * FROM collectors WHERE simulated");

    public void Plant()
    {
        var planted = Countries.Select(country => collectors.Create(country)).ToList();
        foreach (var (index, collector) in planted.Index())
        {
            // Deals by remainder: sticker 10 goes to indexes 2, 8, 14 and 20, where id plus index
            // is divisible by 6. Any six neighbouring indexes cover all six remainders, so
            // TeamSize sets both the deal and the team.
            var stock = catalogue.All.Where(sticker => sticker.Swappable && (sticker.Id + index) % TeamSize == 0);
            stacks.Add(
                collector,
                Stacks.Swap,
                stock.SelectMany(one => Enumerable.Repeat(one.Id, one.IsGolden ? 1 : RegularCopies)));

            // One percentage serves both draws, but golden stickers roll against 1000: at 50,
            // about half of the regular ones are glued and about one golden one in twenty.
            var percent = 10 + dice.Below(70);
            var golden = catalogue.Golden.Where(_ => dice.Below(1000) < percent);
            var regular = catalogue.Regular.Where(_ => dice.Below(100) < percent);
            albums.Glue(collector, regular.Concat(golden).SelectMany(sticker => new[] { sticker.Id, sticker.RegularId }));
        }

        var team = teams.Create(TeamUid, "Globetrotters", "Got, got, need!", settings.SimulatedTeamPassword);
        planted[..TeamSize].ForEach(member => teams.Join(member, team));
        rareItems.Give(planted[0], RareItems.Uids[^1]);
    }
}
