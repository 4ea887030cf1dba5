using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Challenges;

/// <summary>
/// The challenge marks in the album: checking in a glued sticker or an earned badge, and asking which are needed.
/// </summary>
[Service]
internal sealed class CheckInActions(ChallengeProgress progress, Albums albums, Awards awards, Catalogue catalogue)
{
    [Action("challenge_checkin_sticker")]
    public void CheckInSticker(Collector me, Input request)
    {
        var (id, album) = (request["sticker"].Integer(), albums.Of(me));
        Refusal.Unless(album.Has(catalogue[id]), Errors.StickerNotGlued);
        Refusal.Unless(progress.Record(me, StickerDeed(id, album.Regular.IsComplete)), Errors.NotNeededForChallenge);
    }

    [Action("challenge_checkin_achievement")]
    public void CheckInAchievement(Collector me, Input request)
    {
        var uid = request["achievement"].Text();
        Refusal.Unless(awards.Has(me, uid), Errors.AchievementNotEarned);
        Refusal.Unless(progress.Record(me, new Deed.AchievementCheckIn(uid)), Errors.NotNeededForChallenge);
    }

    [Action("challenge_get_sticker_status")]
    public object StickerStatus(Collector me, Input request)
    {
        var complete = albums.Of(me).Regular.IsComplete;
        return Statuses(me, request["stickers"].Integers(), id => StickerDeed(id, complete));
    }

    [Action("challenge_get_achievement_status")]
    public object AchievementStatus(Collector me, Input request) =>
        Statuses(me, request["achievements"].Texts(), uid => new Deed.AchievementCheckIn(uid));

    // A golden sticker counts as its regular twin, whose slot it covers.
    private Deed StickerDeed(long id, bool albumIsComplete) =>
        new Deed.StickerCheckIn(catalogue[catalogue[id].RegularId], albumIsComplete);

    /// <summary>[key, needed, already checked in] for the items that matter to a challenge; the others are left out.</summary>
    private object Statuses<TKey>(Collector me, List<TKey> keys, Func<TKey, Deed> deedOf)
        where TKey : notnull
    {
        var tasks = progress.ActiveTasks(me);
        return new
        {
            status =
                from key in keys
                let deed = deedOf(key)
                let awaited = tasks.Any(task => task.Awaits(deed))
                where awaited || tasks.Any(task => task.Counted.Contains(deed.Key))
                select new object[] { key, true, !awaited },
        };
    }
}
