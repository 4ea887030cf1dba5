/*
 * Turns the values read by StatusTupleMapper into an achievement status; a key that is no string
 * leaves the uid null.
 */
using Challenges.Models;

namespace Challenges.Mapper;

public sealed class AchievementStatusMapper : StatusTupleMapper<AchievementStatus>
{
    protected override AchievementStatus Build(object? key, bool neededForChallenge, bool alreadyCheckedIn) => new()
    {
        uid = key as string,
        needed_for_challenge = neededForChallenge,
        already_checked_in = alreadyCheckedIn,
    };
}
