/*
 * Turns one server map into a Challenge. Its own strings are read here, while prize, status and
 * each entry of items go to child mappers kept in fields and reused from one read to the next.
 */
using Lumo.Remote.Mapping;
using Challenge = Challenges.Models.Challenge;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers;

public sealed class ChallengeMapper : DataMapper<Challenge>
{
    private readonly ChallengeItemMapper _items = new();
    private readonly ChallengeStatusMapper _status = new();
    private readonly ChallengePrizeMapper _prize = new();

    /// <summary>
    /// Text fills the two strings that the model declares non-null; Reader.String fills uid, which
    /// may be null.
    /// </summary>
    protected override Challenge ReadFrom(Map data) => new()
    {
        uid = Reader.String(data, Props.Uid),
        label = Text(data, Props.Label),
        description = Text(data, Props.Description),
        prize = Reader.Nested(data, Props.Prize, _prize),
        items = Reader.Lists.OfType(data, Props.Items, _items),
        status = Reader.Nested(data, Props.Status, _status),
    };

    public static class Props
    {
        /// <summary>
        /// The server's key differs from the property it fills, which is plain uid.
        /// </summary>
        public const string Uid = "challenge_uid";
        public const string Label = "label";
        public const string Description = "description";
        public const string Prize = "prize";
        public const string Items = "items";
        public const string Status = "status";
    }
}
