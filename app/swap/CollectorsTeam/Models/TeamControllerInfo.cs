using Lumo.Collections;

namespace CollectorsTeam.Models;

/// <summary>The user's team as the last team info told it. Without a team, the members are not to be shown.</summary>
public sealed class TeamControllerInfo
{
    public int my_member_id { get; set; }
    public Team? team { get; set; }
    public int team_leader_member_id { get; set; }
    public List<TeamMember> members { get; set; } = [];

    /// <summary>The last member with the user's id.</summary>
    public TeamMember? MyMember() => members.FindLast(member => member.member_id == my_member_id);

    public bool IsLeader(TeamMember member) => member.member_id == team_leader_member_id;
}
