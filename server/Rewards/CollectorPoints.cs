/*
 * Reads and raises the points in a collector's row; the sum is made inside the UPDATE, so adding
 * needs no earlier read.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Rewards;

/// <summary>The points that premium packs bring.</summary>
[Service]
internal sealed class CollectorPoints(Database db)
{
    public int Of(Collector owner) => db.First<int>($"SELECT points FROM collectors WHERE id = {owner.Id}");

    public void Add(Collector owner, int amount) =>
        db.Run($"UPDATE collectors SET points = points + {amount} WHERE id = {owner.Id}");
}
