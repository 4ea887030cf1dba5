/*
 * Reads what a task line asks for, as up to three parts with a child mapper each. The kind is not
 * read from the server: ChallengeTask.TaskType derives it from the parts.
 */
using Challenges.Mappers.ChallengeTask;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Task = Challenges.Models.ChallengeTask;

namespace Challenges.Mappers;

public sealed class ChallengeTaskMapper : DataMapper<Task>
{
    private readonly AlbumMapper _album = new();
    private readonly CodeMapper _code = new();
    private readonly CustomMapper _custom = new();

    protected override Task ReadFrom(Map data) => new(
        Reader.Nested(data, Props.Album, _album),
        Reader.Nested(data, Props.Code, _code),
        Reader.Nested(data, Props.Custom, _custom));

    public static class Props
    {
        public const string Album = "album";
        public const string Code = "code";
        public const string Custom = "custom";
    }
}
