/*
 * Reads the status response into a fresh OptinsStatusInfo, whose list OptinsController then hands
 * to the shared one.
 */
using Lumo.Collections;
using Lumo.Remote.Mapping;

namespace TermsAndConditions.Models.Mapper;

public sealed class OptinStatusInfoMapper : DataMapper<OptinsStatusInfo>
{
    protected override OptinsStatusInfo ReadFrom(Dictionary<string, object?> data) =>
        new() { optins = Reader.Lists.OfType(data, Props.optins, new OptinInfoMapper()) };

    public static class Props
    {
        public const string optins = "optins";
    }
}
