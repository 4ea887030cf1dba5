/*
 * Supplies a fixed game configuration, built once on creation, and answers a request by
 * dispatching the signal without loading anything.
 */
using Controllers;
using Lumo.Signals;
using Models.GameConfigs;

namespace OfflineMode.Mocks.Controllers;

/// <summary>A configuration whose album has the offline chapters.</summary>
public sealed class OfflineGameConfigController : IGameConfigController
{
    public Signal GameConfigReceiveSignal { get; } = new();

    /// <summary>
    /// The spread copies the chapters, so changing this list leaves AppConfig untouched.
    /// </summary>
    public GameConfig GameConfigInfo { get; } = new() { album_chapters = [.. AppConfig.OfflineMode.Chapters] };

    public void RequestGameConfig() => GameConfigReceiveSignal.Dispatch();
}
