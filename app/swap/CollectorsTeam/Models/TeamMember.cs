/*
 * Holds one member's data, fixed once created, with -1 for a missing id or completion.
 */
using Models;

namespace CollectorsTeam.Models;

public sealed class TeamMember
{
    public UserInfo? info { get; init; }
    public int member_id { get; init; } = -1;
    public int album_completed_pc { get; init; } = -1;
    public bool can_leave { get; init; }
    public bool? first_team_completed { get; init; }
}
