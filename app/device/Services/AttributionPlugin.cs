/*
 * Supplies attribution with its settings, the signal for leaving a level and the player's
 * identifier. Each property reads its source on access and keeps no copy.
 */
using Account.Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Signals;
using Tracking.Trackers.Attribution.Services;

namespace Services;

public sealed class AttributionPlugin : IPlugin
{
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    public bool Debug => AppConfig.Build.CurrentConfig.IsDevelopment;
    public string DevKey => PlatformServices.Settings["Attribution:DevKey"];
    public string AppleAppId => PlatformServices.Settings["Attribution:StoreAppId"];
    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    /// <summary>
    /// Needs a current session with a login.
    /// </summary>
    public string UserId => SessionController.Current.Login.uid;
}
