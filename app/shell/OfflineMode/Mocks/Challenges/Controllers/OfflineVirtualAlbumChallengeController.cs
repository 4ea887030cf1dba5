/*
 * Lets the album's views use challenges without any running. Registering, checking in, activating
 * and resetting do nothing, status lookups give null, and only Refresh has an effect: it
 * dispatches its signal.
 */
using Lumo.Signals;
using Models;
using Achievement = Achievements.Models.Achievement;
using AchievementStatus = Challenges.Models.AchievementStatus;
using IVirtualAlbumChallengeController = Challenges.Controllers.IVirtualAlbumChallengeController;
using StickerStatus = Challenges.Models.StickerStatus;

namespace OfflineMode.Mocks.Challenges.Controllers;

/// <summary>Knows no status; a refresh is answered at once.</summary>
public sealed class OfflineVirtualAlbumChallengeController : IVirtualAlbumChallengeController
{
    public Signal RefreshSignal { get; } = new();

    public void ResetAll()
    {
    }

    public void ResetRegistered()
    {
    }

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    public void Register(Sticker? sticker)
    {
    }

    public void Register(Achievement? achievement)
    {
    }

    /// <summary>
    /// Null here means that no status is known, so callers have to cope with it for every sticker,
    /// registered or not.
    /// </summary>
    public StickerStatus? GetStatus(Sticker? sticker) => null;

    public AchievementStatus? GetStatus(Achievement? achievement) => null;

    public void CheckIn(Sticker? sticker)
    {
    }

    public void CheckIn(Achievement? achievement)
    {
    }

    /// <summary>
    /// Dispatches within the call, so a listener has to be attached before it asks for the refresh.
    /// </summary>
    public void Refresh() => RefreshSignal.Dispatch();
}
