/*
 * Reads and writes the glued table: Of takes a snapshot for one collector, Glue adds rows, and
 * Fullest ranks collectors by their number. Glue skips stickers that are already there, and
 * StackActions relies on its count to notice them.
 */
using AlbumServer.Accounts;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Collection;

[Service]
internal sealed class Albums(Database db, Catalogue catalogue)
{
    public Album Of(Collector owner) =>
        new(catalogue, db.All<long>($"SELECT sticker_id FROM glued WHERE collector_id = {owner.Id}"));

    /// <returns>How many of the stickers were not glued before.</returns>
    public int Glue(Collector owner, params IEnumerable<long> stickers) => db.Run($"""
        INSERT OR IGNORE INTO glued (collector_id, sticker_id)
        SELECT {owner.Id}, value FROM json_each({JsonColumn.Write(stickers)})
        """);

    /// <summary>
    /// The inner join leaves out collectors with nothing glued; among equal counts the lower id
    /// comes first.
    /// </summary>
    public List<(string Uid, string Name, string Country, int Glued)> Fullest(int amount) =>
        db.All<(string, string, string, int)>($"""
            SELECT uid, name, country, count(*) FROM collectors JOIN glued ON collector_id = id
            GROUP BY id ORDER BY count(*) DESC, id LIMIT {amount}
            """);
}
