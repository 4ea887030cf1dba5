/*
 * Maps a Team to and from the server's keyed data. TeamController uses the same Props keys to
 * build its requests and read answers, so changing a key affects both directions.
 */
using CollectorsTeam.Models;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace CollectorsTeam.Mapper;

public sealed class TeamMapper : DataMapper<Team>
{
    public override Map Write(Team obj) => new()
    {
        [Props.TeamUid] = obj.team_uid,
        [Props.Label] = obj.label,
        [Props.Slogan] = obj.slogan,
        [Props.Password] = obj.password,
    };

    protected override Team ReadFrom(Map data) => new()
    {
        team_uid = Text(data, Props.TeamUid),
        label = Text(data, Props.Label),
        slogan = Text(data, Props.Slogan),
        password = Text(data, Props.Password),
    };

    public static class Props
    {
        public const string TeamUid = "team_uid";
        public const string Label = "label";
        public const string Slogan = "slogan";
        public const string Password = "password";
        /// <summary>
        /// Team has no property for this or for Members; TeamController reads both straight from
        /// the map into TeamControllerInfo.
        /// </summary>
        public const string LeaderMemberId = "leader_member_id";
        public const string Members = "members";
    }
}
