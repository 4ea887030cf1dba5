/*
 * Builds the body of the answer request, one object per answer: a yes to CONTEST becomes uid
 * CONTEST with accepted true.
 */
using System.Linq;
using Lumo.Remote;

namespace TermsAndConditions.Models.Mapper;

public sealed class OptinsUpdateMapper
{
    public ApiObject Write(OptinsUpdate update) => new()
    {
        [OptinStatusInfoMapper.Props.optins] = new ApiCollection(update.Answers.Select(answer => new ApiObject
        {
            [OptinInfoMapper.Props.uid] = answer.Key,
            [OptinInfoMapper.Props.accepted] = answer.Value,
        })),
    };
}
