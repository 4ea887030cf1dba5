using Lumo.Collections;
using Lumo.Signals;
using Models;
using IStickerChallengeController = Challenges.Controllers.IStickerChallengeController;
using StickerStatus = Challenges.Models.StickerStatus;

namespace OfflineMode.Mocks.Challenges.Controllers;

/// <summary>No challenge runs offline: a check-in fails at once without an error, and no sticker is needed.</summary>
public sealed class OfflineStickerChallengeController : IStickerChallengeController
{
    public Signal<bool, Error?> CheckInSignal { get; } = new();
    public Signal<List<StickerStatus>> StatusSignal { get; } = new();

    public void CheckIn(long key) => CheckInSignal.Dispatch(false, null);

    public void GetStatus(List<long> keys) => StatusSignal.Dispatch([]);
}
