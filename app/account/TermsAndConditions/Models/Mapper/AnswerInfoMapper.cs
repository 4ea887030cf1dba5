/*
 * Reads the response to the sent answers into an AnswerInfo. The keys in Props are the response's
 * field names and must match them exactly.
 */
using Lumo.Collections;
using Lumo.Remote.Mapping;

namespace TermsAndConditions.Models.Mapper;

public sealed class AnswerInfoMapper : DataMapper<AnswerInfo>
{
    protected override AnswerInfo ReadFrom(Dictionary<string, object?> data) =>
        new(Reader.Bool(data, Props.success), Reader.String(data, Props.error));

    public static class Props
    {
        public const string success = "success";
        public const string error = "error";
    }
}
