/*
 * Hands out the daily packs and tells how long until the next ones. Both actions rest on
 * daily_packs_due_at, read through SecondsLeft.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Packs;

[Service]
internal sealed class DailyPackActions(Database db, PackPiles piles, Pushes pushes, ServerSettings settings, TimeProvider clock)
{
    [Action("daily_packs_status")]
    public object Status(Collector me)
    {
        var seconds = SecondsLeft(me);
        return new { has_new_packs_waiting = seconds == 0, new_packs_in_sec = seconds };
    }

    // The second half of a double click is no error: it only learns the status.
    [Action("receive_daily_packs")]
    public void Receive(Collector me)
    {
        if (SecondsLeft(me) == 0)
        {
            var amount = me.IsGuest ? settings.GuestDailyPacks : settings.MemberDailyPacks;
            // Counted from now, not from the old due time, so missed days do not add up. It
            // precedes the Status call below, which must report the new wait.
            db.Run($"UPDATE collectors SET daily_packs_due_at = {clock.Now() + Time.Day} WHERE id = {me.Id}");
            piles.Add(me, amount);
            piles.Announce(me, amount);
        }

        pushes.Add("daily_packs_status", Status(me));
    }

    /// <summary>
    /// Due at 100 and asked at 160, this gives 0, not -60; both callers test for exactly 0.
    /// </summary>
    private long SecondsLeft(Collector me) =>
        Math.Max(0, db.First<long>($"SELECT daily_packs_due_at FROM collectors WHERE id = {me.Id}") - clock.Now());
}
