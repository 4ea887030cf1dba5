using Challenges.Models;

namespace Challenges.Localizers;

public interface IChallengeInfoLocalizer
{
    /// <summary>The prize's own label, untranslated; empty without one.</summary>
    string RewardInfo(Challenge challenge);

    /// <summary>What to do now that the user takes part; empty when the tasks need nothing of the album.</summary>
    string ChallengeActivationHint(Challenge challenge);

    /// <summary>The tip of a task line; empty for a line that has none.</summary>
    string ChallengeItemInfo(ChallengeItem item);

    /// <summary>The shown challenge's place among all, counted from 1; 0 for one that the list does not name.</summary>
    string ChallengeCount(int currentIndex, int count);
}
