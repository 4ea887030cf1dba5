/*
 * Maps a TeamMember to and from the server's keyed data and leaves the nested user info to
 * UserInfoMapper. TeamController hands it to the list reader, which uses it for the entries under
 * the team's members.
 */
using CollectorsTeam.Models;
using Lumo.Remote.Mapping;
using Models.Mapper;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace CollectorsTeam.Mapper;

public sealed class TeamMemberMapper : DataMapper<TeamMember>
{
    private readonly UserInfoMapper _userInfoMapper = new();

    public override Map Write(TeamMember obj)
    {
        var data = new Map
        {
            [Props.MemberId] = obj.member_id,
            [Props.AlbumCompletedPc] = obj.album_completed_pc,
            [Props.CanLeave] = obj.can_leave,
        };
        if (obj.info is { } info)
        {
            data[Props.Info] = _userInfoMapper.Write(info);
        }

        // Null leaves the key out, while true and false are both written, so an unknown value
        // stays distinct from false. Reading uses BoolNullable for the same reason.
        if (obj.first_team_completed is { } completed)
        {
            data[Props.FirstTeamCompleted] = completed;
        }

        return data;
    }

    /// <summary>
    /// Missing numbers become -1, as in TeamMember's own defaults, which keeps an unknown
    /// completion apart from a real 0.
    /// </summary>
    protected override TeamMember ReadFrom(Map data) => new()
    {
        info = Reader.Nested(data, Props.Info, _userInfoMapper),
        member_id = Reader.Int(data, Props.MemberId, -1),
        album_completed_pc = Reader.Int(data, Props.AlbumCompletedPc, -1),
        can_leave = Reader.Bool(data, Props.CanLeave),
        first_team_completed = Reader.BoolNullable(data, Props.FirstTeamCompleted),
    };

    private static class Props
    {
        public const string Info = "info";
        public const string MemberId = "member_id";
        public const string AlbumCompletedPc = "album_completed_pc";
        public const string CanLeave = "can_leave";
        public const string FirstTeamCompleted = "first_team_completed";
    }
}
