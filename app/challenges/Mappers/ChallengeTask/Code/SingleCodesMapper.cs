using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using SingleCodes = Challenges.Models.ChallengeTask.Code.SingleCodes;

namespace Challenges.Mappers.ChallengeTask.Code;

public sealed class SingleCodesMapper : DataMapper<SingleCodes>
{
    // A part that is there without an amount asks for none, unlike a record made in code.
    protected override SingleCodes ReadFrom(Map data) => new(Reader.Long(data, Props.Amount));

    public static class Props
    {
        public const string Amount = "amount";
    }
}
