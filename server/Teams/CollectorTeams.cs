/*
 * Stores teams in one table and their members in another, joined by team_id. Nothing here checks
 * passwords, size or leadership, so callers such as TeamActions do that first. A new team has no
 * members until Join is called for it.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Teams;

/// <summary>
/// A row as it was when read. Update writes to the table and leaves such an object as it was, so
/// read the team again to see the change.
/// </summary>
internal sealed class Team
{
    public long Id { get; init; }

    public string Uid { get; init; } = "";

    public string Label { get; init; } = "";

    public string Slogan { get; init; } = "";

    public string Password { get; init; } = "";
}

/// <summary>Teams and who is in them.</summary>
[Service]
internal sealed class CollectorTeams(Database db)
{
    /// <summary>
    /// Null when the collector is in no team.
    /// </summary>
    public Team? Of(Collector member) =>
        db.First<Team>($"SELECT teams.* FROM teams JOIN team_members ON team_id = id WHERE collector_id = {member.Id}");

    public Team? ByUid(string uid) => db.First<Team>($"SELECT * FROM teams WHERE uid = {uid}");

    /// <summary>By seniority. The first one leads, so leadership passes on by itself.</summary>
    public List<Collector> Members(Team team) => db.All<Collector>($"""
        SELECT collectors.* FROM collectors JOIN team_members ON collector_id = id
        WHERE team_id = {team.Id} ORDER BY seniority
        """);

    /// <summary>
    /// RETURNING hands back the stored row with its new id, which Join needs.
    /// </summary>
    public Team Create(string uid, string label, string slogan, string password) => db.First<Team>(
        $"INSERT INTO teams (uid, label, slogan, password) VALUES ({uid}, {label}, {slogan}, {password}) RETURNING *")!;

    /// <summary>
    /// The uid stays as it is, so players can go on joining with the code they know.
    /// </summary>
    public void Update(Team team, string label, string slogan, string password) =>
        db.Run($"UPDATE teams SET label = {label}, slogan = {slogan}, password = {password} WHERE id = {team.Id}");

    /// <summary>
    /// Seniority, by which Members sorts, is not given here and is left to the table.
    /// </summary>
    public void Join(Collector member, Team team) =>
        db.Run($"INSERT INTO team_members (collector_id, team_id) VALUES ({member.Id}, {team.Id})");

    /// <summary>A trigger then removes the member's team requests, and the team if it is empty.</summary>
    public void Leave(Collector member) => db.Run($"DELETE FROM team_members WHERE collector_id = {member.Id}");
}
