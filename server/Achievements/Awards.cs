using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Rewards;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Achievements;

/// <summary>
/// Grants achievements and delivers them. Rewards are booked at the grant, so a lost reply loses only the popup.
/// </summary>
[Service]
internal sealed class Awards(
    Database db, PackPiles piles, Stacks stacks, CollectorPoints points, UserInfos userInfos, Discounts discounts, Pushes pushes,
    Visit visit) : IPushSource
{
    public bool Has(Collector owner, string uid) =>
        db.First<bool>($"SELECT 1 FROM achievements WHERE collector_id = {owner.Id} AND uid = {uid}");

    /// <summary>Skips an award that the collector already has.</summary>
    public void Grant(Collector winner, params IEnumerable<Award> awards)
    {
        foreach (var award in awards)
        {
            var added = db.Run($"""
                INSERT OR IGNORE INTO achievements (collector_id, uid, subject, award)
                VALUES ({winner.Id}, {award.Uid}, {award.Subject}, {JsonColumn.Write(award)})
                """);
            if (added > 0)
            {
                piles.Add(winner, award.Packs);
                stacks.Add(winner, Stacks.Temp, award.Stickers);
                points.Add(winner, award.Points);
            }
        }
    }

    // The game keeps only the latest list and acknowledges nothing, so it gets all of them, and what it was sent counts as seen.
    public void PushState(Collector me)
    {
        var all = db.All<(string Award, bool Seen)>(
            $"SELECT award, delivered FROM achievements WHERE collector_id = {me.Id} ORDER BY id");
        pushes.Add(
            "received_achievements",
            new { achievements = all.Select(row => Describe(JsonColumn.Read<Award>(row.Award), row.Seen)) });
        db.Run($"UPDATE achievements SET delivered = 1 WHERE collector_id = {me.Id} AND NOT delivered");
    }

    // The rewards inside an achievement are only a picture. These pushes are what changes the game's counts.
    public void PushNews(Collector me)
    {
        var fresh = db.All<string>($"SELECT award FROM achievements WHERE collector_id = {me.Id} AND NOT delivered ORDER BY id")
            .ConvertAll(JsonColumn.Read<Award>);
        if (fresh.Count == 0)
        {
            return;
        }

        piles.Announce(me, fresh.Sum(award => award.Packs));
        if (fresh.SelectMany(award => award.Stickers).ToList() is [_, ..] stickers)
        {
            pushes.Add("received_stickers", new { stickers });
        }

        if (fresh.Any(award => award.Points > 0))
        {
            userInfos.PushState(me);
            pushes.Add("discount_summary", discounts.Summary(me));
        }

        PushState(me);
    }

    private object Describe(Award award, bool seen) => new
    {
        uid = award.Uid,
        type = award.Type ?? award.Uid,
        seen,
        packs = award.Packs,
        stickers = award.Stickers,
        collector_points = award.Points,
        rare_items = award.RareItems,
        args = new
        {
            amount = award.Amount,
            name = award.NameKey is null ? null : visit.Text(award.NameKey),
            instant_pack = award.InstantPack,
        },
    };
}
