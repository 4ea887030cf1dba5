/*
 * Holds the achievements from the server's latest message and a queue of those still unseen. Each
 * message on the subscribed action rebuilds both lists, tracks the unseen entries and raises the
 * signals. Whoever shows achievements takes the first unseen one and calls MarkAchievementAsSeen,
 * which moves the queue on and signals again while more wait. Both lists hold the same objects.
 */
using System;
using Achievements.Mappers;
using Achievements.Models;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Tracking.Models;
using Tracking.Signals;

namespace Achievements.Controllers;

public sealed class AchievementController : IAchievementController
{
    private const string Action = "received_achievements";

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ITracker Tracker { get; set; }

    public Signal ChangedAchievementsSignal { get; private set; }
    public Signal ReceivedUnseenAchievementSignal { get; private set; }
    public List<Achievement> UnseenAchievements { get; private set; }
    public List<Achievement> AllAchievements { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        (ChangedAchievementsSignal, ReceivedUnseenAchievementSignal) = (new(), new());
        (UnseenAchievements, AllAchievements) = ([], []);
        // Subscribed last, because the handler needs the lists and signals made above.
        Api.Dispatcher.AddSubscriber(Action, processAchievementReceived);
    }

    public void MarkAchievementAsSeen()
    {
        if (UnseenAchievements.IsEmpty)
        {
            return;
        }

        // The same object is in AllAchievements, so it counts as seen there too.
        UnseenAchievements[0].seen = true;
        UnseenAchievements.RemoveAt(0);
        // With two waiting, marking the first raises the signal for the second; marking the second
        // raises nothing.
        if (!UnseenAchievements.IsEmpty)
        {
            ReceivedUnseenAchievementSignal.Dispatch();
        }
    }

    public bool Has(string uid) => Find(uid) is not null;

    public Achievement? Find(string uid) =>
        AllAchievements.Find(achievement => string.Equals(achievement.uid, uid, StringComparison.Ordinal));

    // Each list is the whole truth, so it replaces what came before.
    private void processAchievementReceived(ApiResponse response)
    {
        // Emptied before the key is checked, so a message without achievements leaves both lists
        // empty and raises neither signal.
        AllAchievements.Clear();
        UnseenAchievements.Clear();
        if (response.Data.Has("achievements"))
        {
            foreach (var achievement in Reader.Lists.OfType(response.Data, "achievements", new AchievementMapper()))
            {
                AllAchievements.Add(achievement);
                if (!achievement.seen)
                {
                    UnseenAchievements.Add(achievement);
                }
            }

            ChangedAchievementsSignal.Dispatch();
        }

        if (UnseenAchievements.IsEmpty)
        {
            return;
        }

        UnseenAchievements.ForEach(track);
        // Raised once for the whole list, not for each entry; the rest follow through
        // MarkAchievementAsSeen.
        ReceivedUnseenAchievementSignal.Dispatch();
    }

    private void track(Achievement achievement)
    {
        // A failure for one entry is logged and goes no further, so the other entries are still
        // tracked and the unseen signal is still raised.
        try
        {
            var (uid, type, packType) = (achievement.uid, achievement.type, achievement.args.instant_pack);
            Tracker.Achievement(new AchievementPayload { uid = uid, type = type, packType = packType });
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
