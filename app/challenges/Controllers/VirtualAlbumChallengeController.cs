/*
 * Keeps two caches side by side, stickers by id and achievements by uid, each fed by its own
 * check-in controller. Pages register what they show, Refresh asks for the keys still missing, and
 * onStatus stores the reply and raises RefreshSignal so that GetStatus is read again. A check-in
 * reply empties its cache and starts that round anew. Activate must be called first, since
 * PostConstruct only lists the listeners.
 */
using System;
using Achievements.Models;
using Challenges.Models;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

public sealed partial class VirtualAlbumChallengeController : IVirtualAlbumChallengeController
{
    private readonly Listeners _listeners = new();
    private readonly StatusCache<long, StickerStatus> _stickerCache = new();
    private readonly StatusCache<string, AchievementStatus> _achievementCache = new();

    [Inject]
    public IStickerChallengeController StickerController { get; set; }

    [Inject]
    public IAchievementChallengeController AchievementController { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    public Signal RefreshSignal { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        RefreshSignal = new();
        _listeners
            .Register(StickerController.CheckInSignal, (_, error) => onCheckIn(_stickerCache, error))
            .Register(StickerController.StatusSignal, statuses => onStatus(_stickerCache, statuses, status => status.id))
            .Register(AchievementController.CheckInSignal, (_, error) => onCheckIn(_achievementCache, error))
            .Register(
                AchievementController.StatusSignal, statuses => onStatus(_achievementCache, statuses, status => status.uid));
    }

    public void ResetAll()
    {
        _stickerCache.Reset();
        _achievementCache.Reset();
    }

    public void ResetRegistered()
    {
        _stickerCache.ClearRegistered();
        _achievementCache.ClearRegistered();
    }

    public void Activate() => _listeners.AddAll();

    public void Deactivate() => _listeners.RemoveAll();

    public void Register(Sticker? sticker)
    {
        if (sticker is not null)
        {
            _stickerCache.Register(sticker.id);
        }
    }

    public void Register(Achievement? achievement)
    {
        if (achievement?.uid is { } uid)
        {
            _achievementCache.Register(uid);
        }
    }

    public StickerStatus? GetStatus(Sticker? sticker) => sticker is null ? null : _stickerCache.Get(sticker.id);

    public AchievementStatus? GetStatus(Achievement? achievement) =>
        achievement?.uid is { } uid ? _achievementCache.Get(uid) : null;

    public void CheckIn(Sticker? sticker)
    {
        if (sticker is not null)
        {
            // Registered first, so that the Refresh after the check-in reply asks for this
            // sticker's status even if no page had registered it.
            _stickerCache.Register(sticker.id);
            StickerController.CheckIn(sticker.id);
        }
    }

    public void CheckIn(Achievement? achievement)
    {
        if (achievement?.uid is { } uid)
        {
            _achievementCache.Register(uid);
            AchievementController.CheckIn(uid);
        }
    }

    public void Refresh()
    {
        // With 1, 2 and 3 registered and 2 cached, this asks for 1 and 3. They are marked as
        // pending before the request, because onStatus needs that list when the reply comes.
        if (_stickerCache.Missing() is { IsEmpty: false } stickers)
        {
            _stickerCache.MarkAsPending(stickers);
            StickerController.GetStatus(stickers);
        }

        if (_achievementCache.Missing() is { IsEmpty: false } achievements)
        {
            _achievementCache.MarkAsPending(achievements);
            AchievementController.GetStatus(achievements);
        }
    }

    // Keys that the reply leaves out are cached without a status, so they are not asked for again.
    private void onStatus<TKey, TStatus>(StatusCache<TKey, TStatus> cache, List<TStatus> statuses, Func<TStatus, TKey?> keyOf)
        where TKey : notnull
        where TStatus : class
    {
        // Has to run before the loop, which then overwrites the nulls. With 1 and 3 pending and
        // only 3 in the reply, 1 ends up as null and 3 with its status; the other way round the
        // nulls would wipe out the new statuses.
        cache.Pending.ForEach(key => cache.Cache(key, null));
        cache.ClearPending();
        foreach (var status in statuses)
        {
            // Passes over an achievement status without a uid, as a dictionary takes no null key.
            // A long id passes with any value, 0 included.
            if (keyOf(status) is { } key)
            {
                cache.Cache(key, status);
            }
        }

        RefreshSignal.Dispatch();
    }

    private void onCheckIn<TKey, TStatus>(StatusCache<TKey, TStatus> cache, Error? error)
        where TKey : notnull
        where TStatus : class
    {
        // Empties the cache after a failure as well as a success. Every registered key of this
        // kind then counts as missing, so the Refresh below asks for all of them again.
        cache.ClearPendingAndCache();
        Notifier.ShowError(error);
        Refresh();
    }
}
