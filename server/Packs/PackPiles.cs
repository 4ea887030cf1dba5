using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Packs;

/// <summary>The unopened packs on each collector's desk.</summary>
[Service]
internal sealed class PackPiles(Database db, Pushes pushes) : IPushSource
{
    public int Of(Collector owner) => db.First<int>($"SELECT packs FROM collectors WHERE id = {owner.Id}");

    public void Add(Collector owner, int amount) =>
        db.Run($"UPDATE collectors SET packs = packs + {amount} WHERE id = {owner.Id}");

    public void Announce(Collector me, int amount, bool fromCode = false)
    {
        if (amount > 0)
        {
            pushes.Add(
                "received_packs",
                new { amount, total_packs = Of(me), from_entered_code = fromCode, was_premium_code = false });
        }
    }

    // The game has no other way to learn of the packs it owns.
    public void PushState(Collector me) => Announce(me, Of(me));
}
