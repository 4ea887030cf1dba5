/*
 * Reads how many codes a multi-code task asks for.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using MultiCodes = Challenges.Models.ChallengeTask.Code.MultiCodes;

namespace Challenges.Mappers.ChallengeTask.Code;

public sealed class MultiCodesMapper : DataMapper<MultiCodes>
{
    /// <summary>
    /// No fallback is given, so a missing amount takes the reader's default, not the record's -1.
    /// </summary>
    protected override MultiCodes ReadFrom(Map data) => new(Reader.Long(data, Props.Amount));

    public static class Props
    {
        public const string Amount = "amount";
    }
}
