/*
 * Reads a single opt-in; OptinStatusInfoMapper uses it for the entries of its list.
 */
using Lumo.Collections;
using Lumo.Remote.Mapping;

namespace TermsAndConditions.Models.Mapper;

public sealed class OptinInfoMapper : DataMapper<OptinInfo>
{
    /// <summary>
    /// The last value is read as nullable, because an unanswered opt-in must not turn into a
    /// refusal.
    /// </summary>
    protected override OptinInfo ReadFrom(Dictionary<string, object?> data) => new(
        Text(data, Props.uid),
        Reader.Bool(data, Props.@explicit),
        Reader.Bool(data, Props.mandatory),
        Reader.BoolNullable(data, Props.accepted));

    /// <summary>
    /// OptinsUpdateMapper writes with two of these keys, so changing them alters the request as
    /// well.
    /// </summary>
    public static class Props
    {
        public const string uid = "uid";
        public const string @explicit = "explicit";
        public const string mandatory = "mandatory";
        public const string accepted = "accepted";
    }
}
