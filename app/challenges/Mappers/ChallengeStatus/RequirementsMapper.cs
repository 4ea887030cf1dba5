/*
 * Reads what a user must meet to join: one overall flag and two optional parts, each with a mapper
 * of its own.
 */
using Challenges.Mappers.ChallengeStatus.Requirements;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Model = Challenges.Models.ChallengeStatus.Requirements;

namespace Challenges.Mappers.ChallengeStatus;

public sealed class RequirementsMapper : DataMapper<Model>
{
    /// <summary>
    /// The flag alone decides ChallengeStatus.HasRequirements; the parts only add detail. The two
    /// child mappers are made anew on each read.
    /// </summary>
    protected override Model ReadFrom(Map data) => new(
        Reader.Bool(data, Props.UserCanParticipate),
        Reader.Nested(data, Props.UserLevel, new UserLevelMapper()),
        Reader.Nested(data, Props.AcceptTerms, new AcceptTermsMapper()));

    public static class Props
    {
        public const string UserCanParticipate = "user_can_participate";
        public const string UserLevel = "user_level";
        public const string AcceptTerms = "accept_terms";
    }
}
