/*
 * Reads one challenge item from a single flat map: its progress numbers, with an empty list as
 * default, its completed flag, and its task, which ChallengeTaskMapper reads from the same map.
 */
using Challenges.Models;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers;

public sealed class ChallengeItemMapper : DataMapper<ChallengeItem>
{
    private readonly ChallengeTaskMapper _task = new();

    // The task's parts stand in the item itself, beside its progress.
    protected override ChallengeItem ReadFrom(Map data) =>
        new(Reader.Lists.Long(data, Props.Progress, []), Reader.Bool(data, Props.Completed), _task.Read(data));

    public static class Props
    {
        public const string Progress = "progress";
        public const string Completed = "completed";
    }
}
