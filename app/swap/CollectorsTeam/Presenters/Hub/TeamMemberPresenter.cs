using CollectorsTeam.Models;
using Models;

namespace CollectorsTeam.Presenters.Hub;

/// <summary>What a member row shows, worked out once from the member and the team.</summary>
public sealed class TeamMemberPresenter(TeamMember member, TeamControllerInfo team)
{
    public bool IsMe { get; } = team.my_member_id == member.member_id;
    public bool CanLeave => IsMe && member.can_leave;

    /// <summary>Only the leader kicks, and never from their own row.</summary>
    public bool CanBeKicked => !IsMe && meIsTeamLeader;

    public bool IsTeamLeader { get; } = team.team_leader_member_id == member.member_id;
    public int CompletionPercentage => member.album_completed_pc;
    public long GoldenStickersAmount => member.info?.golden_album_collected_stickers ?? 0;
    public string Username => member.info?.label ?? "";
    public UserInfo? info => member.info;
    public int Id => member.member_id;

    private bool meIsTeamLeader { get; } = team.team_leader_member_id == team.my_member_id;
}
