/*
 * Ties a newcomer to the collector whose uid came as the referral token, and rewards that inviter
 * for the friend and for the number of friends; a token that fits nobody changes nothing.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Achievements;

/// <summary>Rewards a collector whose invitation brought a new one.</summary>
[Service]
internal sealed class Referrals(Database db, Collectors collectors, Awards awards)
{
    public void Credit(string referralToken, Collector newcomer)
    {
        if (collectors.ByUid(referralToken) is not { } inviter)
        {
            return;
        }

        // Must come before the count, which then includes the newcomer: the inviter's second
        // friend gives 2 and so earns "friends_a" on top of the pack for the friend.
        db.Run($"UPDATE collectors SET invited_by = {inviter.Id} WHERE id = {newcomer.Id}");
        var friends = db.First<int>($"SELECT count(*) FROM collectors WHERE invited_by = {inviter.Id}");
        awards.Grant(inviter, [new Award("friend_invited") { Subject = newcomer.Uid, Packs = 1 }, .. Tiers.Friends.At(friends)]);
    }
}
