/*
 * Reports three discount tiers and unlocks those that the collector has reached. Summary works out
 * each condition from the current points or the golden album, and Tier stores a code for a reached
 * tier before reading the table back. The stored row decides what is shown, so a tier once
 * unlocked stays so even if its condition no longer holds.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Rewards;

/// <summary>The shop discounts that collector points and the golden album unlock.</summary>
[Service]
internal sealed class Discounts(Database db, CollectorPoints points, Albums albums, TimeProvider clock)
{
    /// <summary>
    /// With 22 points the first tier is reached and the second, at 25, is not.
    /// </summary>
    private const int ShopPoints = 20;
    private const int MemorabiliaPoints = 25;
    private const int CodeLength = 10;

    [Action("discount_summary")]
    public object Summary(Collector me)
    {
        var current = points.Of(me);
        return new
        {
            current_collector_points = current,
            discounts = new[]
            {
                Tier(me, "mytavelo_row", current >= ShopPoints, viaPoints: ShopPoints),
                Tier(me, "memorabilia_tier1", current >= MemorabiliaPoints, viaPoints: MemorabiliaPoints),
                Tier(me, "memorabilia_tier2", albums.Of(me).Golden.IsComplete, viaAchievement: "golden_album_completed"),
            },
        };
    }

    // The game shows a code whether or not its tier is unlocked, so a locked tier has none yet.
    private object Tier(Collector me, string type, bool reached, int? viaPoints = null, string? viaAchievement = null)
    {
        if (reached)
        {
            // A new code is made on each call, but an insert that would break a unique key is
            // dropped.
            db.Run($"""
                INSERT OR IGNORE INTO discounts (collector_id, type, code, unlocked_at)
                VALUES ({me.Id}, {type}, {Secrets.NewLegibleCode(CodeLength)}, {clock.Now()})
                """);
        }

        // Without a row this yields a null code and time 0, which marks the tier as locked below.
        var (code, unlockedAt) =
            db.First<(string?, long)>($"SELECT code, unlocked_at FROM discounts WHERE collector_id = {me.Id} AND type = {type}");
        return new
        {
            type,
            unlocked = code is not null,
            code = code ?? "",
            unlocked_at = code is null ? "" : Time.Iso(unlockedAt),
            unlock_via_collector_points = viaPoints,
            unlock_via_achievement_uid = viaAchievement,
        };
    }
}
