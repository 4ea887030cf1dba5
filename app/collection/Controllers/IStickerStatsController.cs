using Lumo.Signals;
using Models;

namespace Controllers;

public interface IStickerStatsController
{
    /// <summary>Every listener gets every reply, whoever asked.</summary>
    Signal<StickerStats> StatsLoadedSignal { get; }

    void GetStickerStats(long stickerId);
}
