/*
 * Rewards a collector once for each printed object scanned. Scan matches the request to a known
 * target, records it in scans, then grants an award with packs and counts the deed towards
 * challenges.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Challenges;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Packs;

/// <summary>The scanner screen only closes, so a scan's prize is shown as an achievement.</summary>
[Service]
internal sealed class ScanActions(Database db, ScanTargets targets, Awards awards, ChallengeProgress challenges)
{
    private const int PacksPerScan = 2;

    [Action("scan_object")]
    public object Scan(Collector me, Input request)
    {
        var (context, uid) = (request["context"].Text(), request["object_uid"].Text());
        // Context and uid must both match exactly. Unknown pairs are refused before the insert, so
        // they never reach the scans table.
        var target = targets.All.FirstOrDefault(known => known.Context == context && known.Uid == uid);
        Refusal.If(target is null, Errors.ObjectUnknown);
        Refusal.If(
            db.Run($"INSERT OR IGNORE INTO scans (collector_id, context, object_uid) VALUES ({me.Id}, {context}, {uid})") == 0,
            Errors.ObjectAlreadyScanned);

        awards.Grant(me, AwardFor(target) with { Subject = uid, Packs = PacksPerScan });
        challenges.Record(me, new Deed.Scan(target));
        return new { object_uid = uid, context };
    }

    /// <summary>
    /// Index starts at 0, so the first can earns object_scanned_ambro_cans_1. The last arm serves
    /// local stickers and would also catch a context newly added to ScanTargets.
    /// </summary>
    private static Award AwardFor(ScanTarget target) => target.Context switch
    {
        ScanTargets.AmbroCans => new Award($"object_scanned_ambro_cans_{target.Index + 1}", "ambro_can"),
        ScanTargets.AmbroProducts => new Award($"ambro_products_{Tiers.Letter(target.Index)}", "ambro_products"),
        ScanTargets.TaveloCovers => new Award("tavelo_covers"),
        _ => new Award("local_stickers", "sticker_collected"),
    };
}
