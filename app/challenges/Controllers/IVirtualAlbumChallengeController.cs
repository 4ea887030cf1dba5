using Achievements.Models;
using Challenges.Models;
using Lumo.Signals;
using Models;

namespace Challenges.Controllers;

/// <summary>
/// The album's cache of challenge statuses: it asks the server only for what the open pages show and it does not know yet.
/// A null sticker or achievement is ignored.
/// </summary>
public interface IVirtualAlbumChallengeController
{
    /// <summary>Statuses have come in: marks read them again.</summary>
    Signal RefreshSignal { get; }

    void ResetAll();

    /// <summary>Forgets what is shown, and keeps the statuses.</summary>
    void ResetRegistered();

    void Activate();

    /// <summary>Replies that come in while deactivated are not seen.</summary>
    void Deactivate();

    void Register(Sticker? sticker);

    void Register(Achievement? achievement);

    /// <summary>Null when it is not cached yet, or the server gave it no status.</summary>
    StickerStatus? GetStatus(Sticker? sticker);

    AchievementStatus? GetStatus(Achievement? achievement);

    void CheckIn(Sticker? sticker);

    void CheckIn(Achievement? achievement);

    /// <summary>Asks for the statuses of everything registered and not cached; nothing is sent when there is none.</summary>
    void Refresh();
}
