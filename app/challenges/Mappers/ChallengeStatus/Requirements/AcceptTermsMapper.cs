/*
 * Reads the terms that a challenge asks the user to accept. The url may be null; ChallengeMediator
 * opens the terms only for one that is not empty.
 */
using Lumo.Remote.Mapping;
using AcceptTerms = Challenges.Models.ChallengeStatus.Requirements.AcceptTerms;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers.ChallengeStatus.Requirements;

public sealed class AcceptTermsMapper : DataMapper<AcceptTerms>
{
    protected override AcceptTerms ReadFrom(Map data) =>
        new(Reader.String(data, Props.TermsUrl), Reader.Bool(data, Props.Fulfilled));

    public static class Props
    {
        public const string TermsUrl = "terms_url";
        public const string Fulfilled = "fulfilled";
    }
}
