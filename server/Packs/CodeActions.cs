/*
 * Redeems a typed pack code for a member. Unlock looks the code up, claims it by a row in
 * redeemed_codes, and only then hands out packs, awards and challenge progress, which all rely on
 * that claim.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Challenges;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Store;
using AlbumServer.Wire;

namespace AlbumServer.Packs;

[Service]
internal sealed class CodeActions(
    Database db, PackPiles piles, PremiumPacks premiumPacks, Awards awards, ChallengeProgress challenges)
{
    private const int CodesPerGift = 5;

    public bool IsSpent(PackCode code) =>
        !code.IsMultiCode && db.First<bool>($"SELECT 1 FROM redeemed_codes WHERE code = {code.Text}");

    [Action("unlock_pack", MembersOnly = true)]
    public object Unlock(Collector me, Input request)
    {
        var typed = request["code"].Text();
        var code = PackCode.Find(typed) ?? throw new Refusal(Errors.CodeUnknown);
        // IsSpent stops a single code that any collector has used. The insert then claims the
        // code, and a count of 0 means that it was ignored and nothing may be handed out.
        Refusal.If(
            IsSpent(code)
            || db.Run($"INSERT OR IGNORE INTO redeemed_codes (code, collector_id) VALUES ({code.Text}, {me.Id})") == 0,
            Errors.CodeUsed);

        piles.Add(me, code.Packs);
        piles.Announce(me, code.Packs, fromCode: true);
        if (code.IsPremium)
        {
            premiumPacks.Grant(me, code.Text);
        }

        var redeemed = db.First<int>($"SELECT count(*) FROM redeemed_codes WHERE collector_id = {me.Id}");
        // The count includes the row just inserted, so it is at least 1: the fifth code gives a
        // bonus pack, the sixth none.
        if (redeemed % CodesPerGift == 0)
        {
            awards.Grant(me, new Award("admin_bonus_pack_received") { Subject = code.Text, Amount = redeemed, Packs = 1 });
        }

        challenges.Record(me, new Deed.Code(code));

        // As typed, because the game compares it exactly with the code that it is offering.
        return new { code = typed, is_multi_code = code.IsMultiCode, market = code.Market, owner = code.Owner };
    }
}
