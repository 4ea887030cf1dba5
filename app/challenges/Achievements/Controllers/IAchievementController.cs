using Achievements.Models;
using Lumo.Collections;
using Lumo.Signals;

namespace Achievements.Controllers;

/// <summary>The user's achievements as the server last listed them, and those not shown yet.</summary>
public interface IAchievementController
{
    Signal ChangedAchievementsSignal { get; }

    /// <summary>Raised while some are unseen: when a list brings any, and after marking one while more wait.</summary>
    Signal ReceivedUnseenAchievementSignal { get; }

    /// <summary>In the server's order; the first is the one to show next.</summary>
    List<Achievement> UnseenAchievements { get; }

    List<Achievement> AllAchievements { get; }

    /// <summary>Marks the first unseen one, here only: the server is not told.</summary>
    void MarkAchievementAsSeen();

    bool Has(string uid);

    Achievement? Find(string uid);
}
