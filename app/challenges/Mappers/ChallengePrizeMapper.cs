/*
 * Builds a ChallengePrize from three strings that may each be null; the record's IsValid and
 * HasImage judge later whether label and image_url are usable.
 */
using Challenges.Models;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers;

public sealed class ChallengePrizeMapper : DataMapper<ChallengePrize>
{
    /// <summary>
    /// All three arguments are strings, so a swapped pair would still compile.
    /// </summary>
    protected override ChallengePrize ReadFrom(Map data) =>
        new(Reader.String(data, Props.Label), Reader.String(data, Props.Description), Reader.String(data, Props.ImageUrl));

    public static class Props
    {
        public const string Label = "label";
        public const string Description = "description";
        public const string ImageUrl = "image_url";
    }
}
