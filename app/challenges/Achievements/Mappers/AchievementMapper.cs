/*
 * Reads one achievement from the server's map, handing the nested arguments to
 * AchievementArgsMapper.
 */
using Achievements.Models;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Achievements.Mappers;

public sealed class AchievementMapper : DataMapper<Achievement>
{
    private readonly AchievementArgsMapper _args = new();

    /// <summary>
    /// Lists fall back to empty ones and args to the shared Empty instance, so that readers such as
    /// the controller's tracking can use them without a null check.
    /// </summary>
    protected override Achievement ReadFrom(Map data) => new()
    {
        uid = Reader.String(data, Props.Uid),
        type = Reader.String(data, Props.Type),
        seen = Reader.Bool(data, Props.Seen),
        packs = Reader.Long(data, Props.Packs),
        stickers = Reader.Lists.Long(data, Props.Stickers, []),
        collector_points = Reader.Long(data, Props.CollectorPoints),
        rare_items = Reader.Lists.String(data, Props.RareItems, []),
        args = Reader.Nested(data, Props.Args, _args, AchievementArgs.Empty),
    };

    public static class Props
    {
        /// <summary>
        /// These keys have to match the server's spelling exactly; a changed one would no longer
        /// find its value.
        /// </summary>
        public const string Uid = "uid";
        public const string Type = "type";
        public const string Seen = "seen";
        public const string Packs = "packs";
        public const string Stickers = "stickers";
        public const string CollectorPoints = "collector_points";
        public const string RareItems = "rare_items";
        public const string Args = "args";
    }
}
