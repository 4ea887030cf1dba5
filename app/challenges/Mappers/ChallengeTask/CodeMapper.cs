/*
 * Reads the code part of a task line by handing each of its three forms to a child mapper.
 */
using Challenges.Mappers.ChallengeTask.Code;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using Model = Challenges.Models.ChallengeTask.Code;

namespace Challenges.Mappers.ChallengeTask;

public sealed class CodeMapper : DataMapper<Model>
{
    private readonly HiddenOnWebsiteMapper _hidden = new();
    private readonly SingleCodesMapper _single = new();
    private readonly MultiCodesMapper _multi = new();

    /// <summary>
    /// The arguments follow the order of the record's parameters, which is also the order in which
    /// Code.TaskType looks at them.
    /// </summary>
    protected override Model ReadFrom(Map data) => new(
        Reader.Nested(data, Props.HiddenOnWebsite, _hidden),
        Reader.Nested(data, Props.SingleCodes, _single),
        Reader.Nested(data, Props.MultiCodes, _multi));

    public static class Props
    {
        public const string HiddenOnWebsite = "hidden_on_website";
        public const string SingleCodes = "single_codes";
        public const string MultiCodes = "multi_codes";
    }
}
