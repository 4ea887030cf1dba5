/*
 * Reads the site on which a code is hidden. Text serves both strings because the record declares
 * them non-null and takes label.Length for its kind.
 */
using Lumo.Remote.Mapping;
using HiddenOnWebsite = Challenges.Models.ChallengeTask.Code.HiddenOnWebsite;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers.ChallengeTask.Code;

public sealed class HiddenOnWebsiteMapper : DataMapper<HiddenOnWebsite>
{
    protected override HiddenOnWebsite ReadFrom(Map data) => new(Text(data, Props.Url), Text(data, Props.Label));

    public static class Props
    {
        public const string Url = "url";
        public const string Label = "label";
    }
}
