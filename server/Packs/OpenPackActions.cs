/*
 * Opens one pack within a daily limit. The reply holds either the drawn stickers, which also go
 * onto the temporary stack, or a wait with its reason and countdown, which costs no pack.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Packs;

[Service]
internal sealed class OpenPackActions(
    Database db, PackPiles piles, StickerDraws draws, Stacks stacks, ServerSettings settings, TimeProvider clock, Visit visit)
{
    // Reward stickers or an instant pack in this reply would play as a second opening.
    [Action("open_pack", HoldsNews = true)]
    public object Open(Collector me)
    {
        Refusal.If(piles.Of(me) == 0, Errors.NoPacks);
        var now = clock.Now();
        var (openings, resetAt) = db.First<(int, long)>($"SELECT openings, openings_reset_at FROM collectors WHERE id = {me.Id}");
        // A new period starts with the first opening after the old one ran out, and is stored only
        // by the update below.
        if (now >= resetAt)
        {
            (openings, resetAt) = (0, now + Time.Day);
        }

        var limit = me.IsGuest ? settings.GuestOpeningsPerDay : settings.MemberOpeningsPerDay;
        // With a limit of 3, counts 0 to 2 pass and 3 waits. By now resetAt is later than now, so
        // the countdown is above zero.
        if (openings >= limit)
        {
            var reason = visit.Text(me.IsGuest ? "server.packs.guest_limit" : "server.packs.member_limit", ("amount", limit));
            return new { wait = new { reason, countdown_seconds = resetAt - now } };
        }

        db.Run($"UPDATE collectors SET openings = {openings + 1}, openings_reset_at = {resetAt} WHERE id = {me.Id}");
        piles.Add(me, -1);
        var stickers = draws.StandardPack();
        stacks.Add(me, Stacks.Temp, stickers);
        return new { stickers };
    }
}
