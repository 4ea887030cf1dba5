/*
 * Stands in for the achievement controller with two empty lists and signals that this class never
 * dispatches, so listeners can attach as usual but hear nothing from it.
 */
using Lumo.Collections;
using Lumo.Signals;
using Achievement = Achievements.Models.Achievement;
using IAchievementController = Achievements.Controllers.IAchievementController;

namespace OfflineMode.Mocks.Achievements.Controllers;

/// <summary>No achievements, and never a signal.</summary>
public sealed class OfflineAchievementController : IAchievementController
{
    public Signal ChangedAchievementsSignal { get; } = new();
    public Signal ReceivedUnseenAchievementSignal { get; } = new();
    public List<Achievement> UnseenAchievements { get; } = [];
    public List<Achievement> AllAchievements { get; } = [];

    public void MarkAchievementAsSeen()
    {
    }

    /// <summary>
    /// Agrees with Find and the empty lists: whatever the uid, nothing is known.
    /// </summary>
    public bool Has(string uid) => false;

    public Achievement? Find(string uid) => null;
}
