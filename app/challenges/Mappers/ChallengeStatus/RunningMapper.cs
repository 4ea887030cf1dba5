/*
 * Reads the time a challenge has left.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Running = Challenges.Models.ChallengeStatus.Running;

namespace Challenges.Mappers.ChallengeStatus;

public sealed class RunningMapper : DataMapper<Running>
{
    /// <summary>
    /// Without seconds_left the -1 makes IsRunning false, while a sent 0 still counts as running.
    /// </summary>
    protected override Running ReadFrom(Map data) => new(Reader.Long(data, Props.SecondsLeft, -1));

    public static class Props
    {
        public const string SecondsLeft = "seconds_left";
    }
}
