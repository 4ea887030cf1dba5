using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Accounts;

/// <summary>Finds and creates accounts.</summary>
[Service]
internal sealed class Collectors(Database db, Usernames usernames, ServerSettings settings, TimeProvider clock)
{
    public Collector? ById(long? id) => db.First<Collector>($"SELECT * FROM collectors WHERE id = {id}");

    public Collector? ByUid(string uid) => db.First<Collector>($"SELECT * FROM collectors WHERE uid = {uid}");

    public Collector? ByName(string name) => db.First<Collector>($"SELECT * FROM collectors WHERE name = {name}");

    public Collector? ByIdentity(long identityId) =>
        db.First<Collector>($"SELECT * FROM collectors WHERE identity_id = {identityId}");

    public Collector? ByDevice(string device) =>
        db.First<Collector>($"SELECT * FROM collectors WHERE device_hash = {Secrets.Hash(device)}");

    /// <summary>A guest if given a device, a member if given an identity, otherwise a simulated collector.</summary>
    public Collector Create(string country, string? device = null, long? identityId = null) => db.First<Collector>($"""
        INSERT INTO collectors (uid, name, country, created_at, device_hash, identity_id, simulated, packs)
        VALUES ({Secrets.NewUid()}, {usernames.Propose(1)[0]}, {country}, {clock.Now()},
                {(device is null ? null : Secrets.Hash(device))}, {identityId}, {device is null && identityId is null},
                {settings.StartingPacks})
        RETURNING *
        """)!;

    /// <summary>Makes a guest a member in place, and frees the device for a new guest.</summary>
    public Collector Link(Collector guest, long identityId) => db.First<Collector>(
        $"UPDATE collectors SET identity_id = {identityId}, device_hash = NULL WHERE id = {guest.Id} RETURNING *")!;
}
