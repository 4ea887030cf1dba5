/*
 * Compares an album before and after gluing and grants what was passed in between. Each family of
 * badges gets a figure counted in both albums, and Tiers picks the steps that lie between them.
 * Awards.Grant then stores the awards, books their rewards and skips those the collector already
 * has.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Packs;

namespace AlbumServer.Achievements;

/// <summary>The achievements that gluing earns.</summary>
[Service]
internal sealed class AlbumMilestones(Awards awards, Catalogue catalogue, StickerDraws draws)
{
    private const int PacksForTheAlbum = 10;

    /// <summary>
    /// The last step of Tiers.Winners is seven, the length of this list, so a shorter list would
    /// put that badge out of reach.
    /// </summary>
    private static readonly string[] FormerWinners = ["ARG", "BRA", "ENG", "ESP", "FRA", "GER", "URU"];

    public void Award(Collector collector, Album before, Album after)
    {
        // Counts the same figure in both albums. With 48 stickers before and 51 after, Tiers.Album
        // passes its step of 50 and yields "album_a" with one pack.
        IEnumerable<Award> Passed(Tiers tiers, Func<Album, int> figure) => tiers.Between(figure(before), figure(after));

        // Each level gained counts, not just the last: from level 2 to 4 the range is 3 and 4,
        // where 3 earns the badge "level_up_a" and 4 a plain "level_up". The level must not fall
        // between the two albums, as Range throws on a negative count.
        awards.Grant(collector,
        [
            .. CompletedGroups(collector, before, after),
            .. Passed(Tiers.Teams, album => catalogue.Teams.Count(album.HasGroup)),
            .. Passed(Tiers.Winners, album => FormerWinners.Count(album.HasGroup)),
            .. Passed(Tiers.Crests, album => album.Stickers.Count(catalogue.IsCrest)),
            .. Passed(Tiers.Captains, album => album.Stickers.Count(catalogue.IsCaptain)),
            .. Passed(Tiers.Album, album => album.Regular.Collected),
            .. Enumerable.Range(before.Level + 1, after.Level - before.Level).Select(LevelUp),
        ]);
        if (after.Regular.IsComplete && !before.Regular.IsComplete)
        {
            awards.Grant(collector, new Award("album_completed") { Packs = PacksForTheAlbum });
        }

        if (after.Golden.IsComplete && !before.Golden.IsComplete)
        {
            awards.Grant(collector, new Award("golden_album_completed"));
        }
    }

    // A level that has a badge of its own gets only that.
    private static Award LevelUp(int level) =>
        Tiers.Level.At(level).FirstOrDefault() ?? new Award("level_up") { Subject = $"{level}", Amount = level, Packs = 1 };

    /// <summary>
    /// Each group newly completed brings a pack and a draw of one golden sticker, out of those
    /// whose regular counterpart is in the group. The uid as subject lets every group be won once
    /// under the same award.
    /// </summary>
    private IEnumerable<Award> CompletedGroups(Collector collector, Album before, Album after) =>
        from uid in catalogue.Regular.Select(sticker => sticker.GroupUid).Distinct()
        where after.HasGroup(uid) && !before.HasGroup(uid)
        select new Award("group_completed")
        {
            Subject = uid,
            NameKey = Translations.GroupKey(uid),
            Packs = 1,
            Stickers = draws.Missing(collector, catalogue.Golden.Where(golden => catalogue[golden.RegularId].GroupUid == uid), 1),
        };
}
