/*
 * Lists the opt-ins with a member's answers and stores new ones. The fixed table decides which
 * opt-ins exist: Status builds its list from it, and Answer refuses an id that is not in it.
 */
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Accounts;

/// <summary>A member's consents. A guest is asked none.</summary>
[Service]
internal sealed class OptinMessages(Database db)
{
    private static readonly (string Uid, bool Mandatory)[] Optins =
        [("CONTEST", true), ("SHARE_BACK_ORBEL", false), ("TAVELO_MARKETING", false), ("SHARE_IAP_ORBEL", false)];

    [Message("optins/status")]
    public object Status(Collector me)
    {
        // ToDictionary throws on a repeated key, so there must be at most one row per collector
        // and uid. An opt-in without a row is reported as null, which keeps "not answered" apart
        // from a refusal.
        var answers = db.All<(string, bool)>($"SELECT uid, accepted FROM optins WHERE collector_id = {me.Id}").ToDictionary();
        return new
        {
            optins = Optins.Where(_ => !me.IsGuest).Select(optin => new
            {
                uid = optin.Uid,
                @explicit = !optin.Mandatory,
                mandatory = optin.Mandatory,
                accepted = answers.TryGetValue(optin.Uid, out var accepted) ? accepted : (bool?)null,
            }),
        };
    }

    // The store answers a single opt-in, so those that a request leaves out keep their answers.
    [Message("optins/answer", MembersOnly = true)]
    public object Answer(Collector me, Input request)
    {
        foreach (var (uid, accepted) in request["optins"].List(optin => (optin["uid"].Text(), optin["accepted"].Flag())))
        {
            Refusal.Unless(Optins.Any(optin => optin.Uid == uid), Errors.BadRequest);
            // REPLACE overwrites an earlier answer only if collector and uid form a unique key.
            db.Run($"INSERT OR REPLACE INTO optins (collector_id, uid, accepted) VALUES ({me.Id}, {uid}, {accepted})");
        }

        return new { success = true };
    }
}
