/*
 * Sorts descending by album_completed_pc, so 80 comes before 35; a null on either side compares as
 * equal.
 */
using Lumo.Collections;

namespace CollectorsTeam.Models;

/// <summary>The most complete album first.</summary>
public sealed class MemberComparer : IComparer<TeamMember>
{
    public int Compare(TeamMember? a, TeamMember? b) =>
        a is null || b is null ? 0 : b.album_completed_pc.CompareTo(a.album_completed_pc);
}
