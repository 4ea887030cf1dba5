/*
 * Serves the profile steps after log-in: what a member has still to choose, what there is to
 * choose from, and storing the choice. Status asks for a country and a name separately, and a
 * guest is asked for neither. Each update writes the value and its chosen flag in one statement,
 * so neither is stored without the other. Names come from Usernames, which both proposes them and
 * decides whether a chosen one may be stored.
 */
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Accounts;

/// <summary>What a new member is asked after logging in: a country and a public name. The sign-on has the rest.</summary>
[Service]
internal sealed class ProfileMessages(Database db, Usernames usernames, Catalogue catalogue, Visit visit)
{
    private const int MaxProposals = 10;

    [Message("user_profile/status")]
    public object Status(Collector me) => new
    {
        needs_username_generator = !me.IsGuest && !me.NameChosen,
        needs_country = !me.IsGuest && !me.CountryChosen,
        needs_username = false,
        needs_email = false,
    };

    [Message("user_profile/update", MembersOnly = true)]
    public object Update(Collector me, Input request)
    {
        var country = request["country"].TextOrEmpty();
        // Checked against the same list that Countries offers, before the row is touched, so a
        // refused country leaves the old one and its flag as they were.
        if (!catalogue.Teams.Contains(country))
        {
            return new { success = false, errors = new { country = visit.Text("server.profile.choose_country") } };
        }

        db.Run($"UPDATE collectors SET country = {country}, country_chosen = 1 WHERE id = {me.Id}");
        return new { success = true };
    }

    [Message("countries")]
    public object Countries() => new
    {
        countries = catalogue.Teams
            .Select(uid => new { uid, name = visit.GroupName(uid) })
            .OrderBy(country => country.name, StringComparer.InvariantCulture),
        location_uid = "",
    };

    [Message("username_generator/retrieve", MembersOnly = true)]
    public object ProposeNames(Collector me, Input request) =>
        new { usernames = usernames.Propose(request["amount"].Integer(1, MaxProposals)), current_username = me.Name };

    [Message("username_generator/update", MembersOnly = true)]
    public object? ChooseName(Collector me, Input request)
    {
        var name = request["username"].Text();
        var alternatives = request["amount_alternatives"].Integer(0, MaxProposals);
        // Keeping the current name must pass: IsTaken would find the member's own row and refuse
        // it, and name_chosen would never be set. Any other name must have the generated form and
        // be free at this moment, since proposals are not reserved.
        if (name != me.Name && (!Usernames.IsGenerated(name) || usernames.IsTaken(name)))
        {
            return new { error = Errors.UsernameTaken, alternatives = usernames.Propose(alternatives) };
        }

        db.Run($"UPDATE collectors SET name = {name}, name_chosen = 1 WHERE id = {me.Id}");
        return null;
    }
}
