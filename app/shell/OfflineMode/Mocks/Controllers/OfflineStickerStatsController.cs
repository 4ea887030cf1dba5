using Controllers;
using Lumo.Signals;
using Models;

namespace OfflineMode.Mocks.Controllers;

/// <summary>Answers every request at once, with no statistics.</summary>
public sealed class OfflineStickerStatsController : IStickerStatsController
{
    public Signal<StickerStats> StatsLoadedSignal { get; } = new();

    public void GetStickerStats(long stickerId) => StatsLoadedSignal.Dispatch(new StickerStats());
}
