/*
 * Gives tracking a user without identity, and passes on the level loader's own leave signal.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Services;

namespace OfflineMode.Mocks.Services;

/// <summary>Tracks an anonymous guest.</summary>
public sealed class OfflineTrackingPlugin : Tracking.Services.IPlugin
{
    [Inject] public ILevelLoader LevelLoader { get; set; }

    /// <summary>
    /// Read from the injected loader on each access, so it is usable only after injection.
    /// </summary>
    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public string UserUid => "";
    public bool Guest => true;
    public Dictionary<string, object?> TrackingData { get; } = [];
}
