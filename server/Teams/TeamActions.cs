/*
 * Lets collectors create, join, change and leave a team, and lets its leader remove others. Each
 * action first checks the caller's standing, then writes through CollectorTeams, and last calls
 * PushInfo, which reads the team afresh and queues it behind the reply. A refusal on the way
 * throws, so no push is sent for a failed action. LedBy is the one place that decides who leads.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Teams;

/// <summary>The game switches screens on every "team_info", so it follows a successful team action and nothing else.</summary>
[Service]
internal sealed class TeamActions(CollectorTeams teams, UserInfos userInfos, Albums albums, Pushes pushes, Passwords passwords)
{
    private const int MaxMembers = 11;
    private const int UidLength = 6;
    private const int MaxLabelLength = 40;
    private const int MaxSloganLength = 100;

    /// <summary>
    /// A collector without a team gets a null team, which is also what PushInfo sends after
    /// leaving.
    /// </summary>
    [Action("team_info")]
    public object Info(Collector me) => new { my_member_id = me.Id, team = teams.Of(me) is { } team ? Describe(team) : null };

    [Action("create_team", MembersOnly = true)]
    public void Create(Collector me, Input request)
    {
        Refusal.Unless(teams.Of(me) is null, Errors.AlreadyInTeam);
        var (label, slogan, password) = ReadDetails(request);
        string uid;
        // Draws codes until one is free, since players name a team by its uid when they join.
        do
        {
            uid = Secrets.NewLegibleCode(UidLength);
        }
        while (teams.ByUid(uid) is not null);

        // The creator is the first and only member, and therefore the leader.
        teams.Join(me, teams.Create(uid, label, slogan, password));
        PushInfo(me);
    }

    [Action("join_team", MembersOnly = true)]
    public void Join(Collector me, Input request)
    {
        Refusal.Unless(teams.Of(me) is null, Errors.AlreadyInTeam);
        var uid = request["team_uid"].Text().Trim();
        var team = teams.ByUid(uid);
        // An unknown uid goes through the match too and ends in the same error as a wrong
        // password, so the reply does not tell which of them was wrong. The upper-cased key makes
        // spellings that differ only in case share one key.
        var right = passwords.Match($"team:{uid.ToUpperInvariant()}", team?.Password ?? "", request["password"].Text().Trim(), Secrets.Match);
        Refusal.Unless(team is not null && right, Errors.TeamWrongCredentials);
        // Checked before joining: with ten members an eleventh gets in, with eleven the next is
        // refused. Only someone who knew the password learns that the team is full.
        Refusal.If(teams.Members(team).Count >= MaxMembers, Errors.TeamFull);
        teams.Join(me, team);
        PushInfo(me);
    }

    [Action("update_team")]
    public void Update(Collector me, Input request)
    {
        var team = LedBy(me);
        // The request must name the team that the caller leads now, so a screen that still shows
        // an earlier team cannot change this one.
        Refusal.Unless(request["team_uid"].Text() == team.Uid, Errors.NotTeamLeader);
        var (label, slogan, password) = ReadDetails(request);
        teams.Update(team, label, slogan, password);
        PushInfo(me);
    }

    [Action("kick_from_team")]
    public void Kick(Collector me, Input request)
    {
        var id = request["member_id"].Integer();
        // Searches only the caller's own team. Leaders who name themselves find no one and are
        // refused; they go through Leave.
        var kicked = teams.Members(LedBy(me)).Find(member => member.Id == id && id != me.Id);
        teams.Leave(kicked ?? throw new Refusal(Errors.TeamMemberUnknown));
        PushInfo(me);
    }

    // Succeeds for someone who was kicked meanwhile, whose screen still shows the team.
    [Action("leave_team")]
    public void Leave(Collector me)
    {
        teams.Leave(me);
        PushInfo(me);
    }

    private static (string Label, string Slogan, string Password) ReadDetails(Input request)
    {
        // Trims before it measures, so a text of spaces counts as empty and outer spaces do not
        // count towards the limit. The password shares the label's limit.
        string Read(string key, int maxLength)
        {
            var text = request[key].Text().Trim();
            Refusal.If(text == "" || text.Length > maxLength, Errors.TeamDetailsInvalid);
            return text;
        }

        return (Read("label", MaxLabelLength), Read("slogan", MaxSloganLength), Read("password", MaxLabelLength));
    }

    /// <summary>
    /// The list has a first member because the caller is in the team.
    /// </summary>
    private Team LedBy(Collector me)
    {
        var team = teams.Of(me) ?? throw new Refusal(Errors.NotInTeam);
        Refusal.Unless(teams.Members(team)[0].Id == me.Id, Errors.NotTeamLeader);
        return team;
    }

    /// <summary>
    /// Call it after the write, because it reads the team from the database at once.
    /// </summary>
    private void PushInfo(Collector me) => pushes.Add("team_info", Info(me));

    /// <summary>
    /// The result holds the team's password. Info is the only caller and passes the caller's own
    /// team, so the password goes to members.
    /// </summary>
    private object Describe(Team team)
    {
        var members = teams.Members(team);
        return new
        {
            team_uid = team.Uid,
            label = team.Label,
            slogan = team.Slogan,
            password = team.Password,
            leader_member_id = members[0].Id,
            members = members.Select(member => new
            {
                member_id = member.Id,
                info = userInfos.Of(member),
                album_completed_pc = albums.Of(member).Regular.Percent,
                can_leave = true,
            }),
        };
    }
}
