/*
 * Passes a video address to the player and listens to the player's signals for as long as the
 * level lasts.
 */
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Signals;
using Models;
using Utils;
using Video;

namespace Services;

/// <summary>Keeps a video that covers the game from counting as a pause, and shows the player's errors.</summary>
public sealed class VideoService : IVideoService
{
    private readonly Listeners _listeners = new();

    [Inject] public IApplicationSignals ApplicationSignals { get; set; }
    [Inject] public IVideoPlayer Player { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    /// <summary>
    /// Opening and closing use the same owner, this service, so that the close undoes exactly the
    /// deactivation made by the open. Leaving the level clears the listeners, including the one
    /// that does the clearing.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => _listeners
        .Register(Player.OpenSignal, () => ApplicationSignals.DeactivateFor(this))
        .Register(Player.CloseSignal, () => ApplicationSignals.ActivateFor(this))
        .Register(Player.ErrorSignal, text => Notifier.ShowError(new Error(text)))
        .Register(LevelLoader.LeaveLevel, _listeners.Clear)
        .AddAll();

    public void Play(string? url)
    {
        // Null and empty addresses stop here, as the player expects a real one.
        if (!string.IsNullOrEmpty(url))
        {
            Player.Play(url);
        }
    }
}
