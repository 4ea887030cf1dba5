/*
 * Reads where a challenge stands for the user. The over, running and requirements parts go to
 * child mappers, and ChallengeStatus works out its states from which parts are there and what they
 * hold.
 */
using Challenges.Mappers.ChallengeStatus;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Status = Challenges.Models.ChallengeStatus;

namespace Challenges.Mappers;

public sealed class ChallengeStatusMapper : DataMapper<Status>
{
    private readonly OverMapper _over = new();
    private readonly RunningMapper _running = new();
    private readonly RequirementsMapper _requirements = new();

    /// <summary>
    /// No state is stored, only its inputs: with participates true and no running part, for
    /// example, IsRunning is false and IsFinished is true.
    /// </summary>
    protected override Status ReadFrom(Map data) => new()
    {
        due_date = Reader.String(data, Props.DueDate),
        participates = Reader.Bool(data, Props.Participates),
        over = Reader.Nested(data, Props.Over, _over),
        running = Reader.Nested(data, Props.Running, _running),
        requirements = Reader.Nested(data, Props.Requirements, _requirements),
    };

    public static class Props
    {
        public const string DueDate = "due_date";
        public const string Participates = "participates";
        public const string Over = "over";
        public const string Running = "running";
        public const string Requirements = "requirements";
    }
}
