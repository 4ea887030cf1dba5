namespace Challenges.Models;

/// <summary>How a sticker or an achievement stands with the running challenge.</summary>
public interface IInChallengeStatus
{
    bool needed_for_challenge { get; }

    bool already_checked_in { get; }
}
