/*
 * Hands out the rare items and shows who owns them. An item is free while the rare_items table has
 * no row for it: Draw picks among those and records the owner through Give, and Overview lists
 * every item with its owner or null.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Rewards;

/// <summary>Collectibles of which the whole server has one each.</summary>
[Service]
internal sealed class RareItems(Database db, Dice dice, ServerSettings settings)
{
    /// <summary>The game has a template "RareItems/Items/UID" and a text "rare_item.UID.name" for each.</summary>
    public static IReadOnlyList<string> Uids { get; } =
        ["golden_ball", "golden_boot", "golden_glove", "golden_whistle", "captains_armband", "winners_medal"];

    /// <summary>
    /// Does not check that the item is free; Draw does so before it calls this.
    /// </summary>
    public void Give(Collector owner, string uid) =>
        db.Run($"INSERT INTO rare_items (uid, collector_id) VALUES ({uid}, {owner.Id})");

    /// <summary>With luck, gives the collector one of the free items.</summary>
    public string[] Draw(Collector collector)
    {
        var free = Uids.Except(Owners().Keys).ToList();
        // The count comes first, so the dice are not rolled when nothing is left, and Pick below
        // gets a list with at least one item.
        if (free.Count == 0 || !dice.OneIn(settings.RareItemOneIn))
        {
            return [];
        }

        var uid = dice.Pick(free);
        Give(collector, uid);
        return [uid];
    }

    [Action("rare_items_overview")]
    public object Overview(Collectors collectors, UserInfos userInfos, Visit visit)
    {
        var owners = Owners();
        return new
        {
            items = Uids.Select(uid => new
            {
                uid,
                label = uid,
                description = visit.Text($"server.rare_item.{uid}"),
                owner = owners.TryGetValue(uid, out var id) ? userInfos.Of(collectors.ById(id)) : null,
            }),
        };
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so this relies on one row for each uid.
    /// </summary>
    private Dictionary<string, long> Owners() =>
        db.All<(string, long)>($"SELECT uid, collector_id FROM rare_items").ToDictionary();
}
