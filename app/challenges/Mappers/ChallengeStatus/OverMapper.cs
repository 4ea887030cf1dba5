/*
 * Reads the over part of a status, whose single flag ChallengeStatus.IsFulfilled checks once the
 * part is there.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Over = Challenges.Models.ChallengeStatus.Over;

namespace Challenges.Mappers.ChallengeStatus;

public sealed class OverMapper : DataMapper<Over>
{
    protected override Over ReadFrom(Map data) => new(Reader.Bool(data, Props.Fulfilled));

    public static class Props
    {
        public const string Fulfilled = "fulfilled";
    }
}
