/*
 * Watches pause and resume through two sets of listeners that start at different times.
 * PostConstruct adds the first set at once; its Ready handler adds the background set, so pauses
 * are measured once the connection is ready. Leaving the level clears both.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Timing;
using Services;
using Utils;

namespace Controllers;

/// <summary>Reloads the dashboard after a long pause, and ends everyone's server subscriptions when the scene is left.</summary>
public sealed class DisconnectController : IDisconnectController
{
    public const float ReconnectAfterInBackgroundForSeconds = 120;

    private readonly Listeners _listeners = new();
    private readonly Listeners _backgroundListeners = new();

    /// <summary>Real seconds since the start.</summary>
    private float _pausedAt;

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; }

    [Inject]
    public ITimeService TimeService { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        // Nothing is added yet, so a resume before Ready cannot cause a reload.
        _backgroundListeners
            .Register(ApplicationSignals.PauseSignal, onPause)
            .Register(ApplicationSignals.ResumeSignal, onResume);
        _listeners
            .Register(Api.Dispatcher, Message.Connection.Ready, _ => _backgroundListeners.AddAll())
            .Register(LevelLoader.LeaveLevel, onLeaveLevel)
            .AddAll();
    }

    public void OnDisconnect() => LevelLoader.LoadDashboard();

    private void onPause() => _pausedAt = TimeService.SecondsSinceStartup;

    private void onResume()
    {
        // A pause of 119 seconds changes nothing; one of 120 reloads.
        if (TimeService.SecondsSinceStartup - _pausedAt >= ReconnectAfterInBackgroundForSeconds)
        {
            OnDisconnect();
        }
    }

    private void onLeaveLevel()
    {
        // This takes away the subscriptions of other controllers too, such as
        // GameConfigController, which removes none itself.
        Api.Dispatcher.RemoveAllSubscribers();
        _listeners.Clear();
        _backgroundListeners.Clear();
    }
}
