/*
 * Supplies tracking with the signal for leaving a level and with the player's data. The data is
 * read from the current session on access, so it follows a change of session.
 */
using Account.Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Tracking.Services;

namespace Services;

public sealed class TrackingPlugin : IPlugin
{
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public string UserUid => SessionController.Current.Login.uid;
    public bool Guest => SessionController.Current.UserProfile.guest;
    public Dictionary<string, object?> TrackingData => SessionController.Current.Tracking;
}
