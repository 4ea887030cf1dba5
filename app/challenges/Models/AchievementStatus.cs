/*
 * Tells how one achievement, known by its uid, stands with the challenge.
 */
namespace Challenges.Models;

public sealed class AchievementStatus : IInChallengeStatus
{
    public string? uid { get; set; }

    public bool needed_for_challenge { get; set; }

    public bool already_checked_in { get; set; }
}
