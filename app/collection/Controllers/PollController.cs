/*
 * Runs on one timer that restartWait sets back when a message arrives, so a poll goes out after a
 * full interval of silence. Nothing is timed until the server has sent its first interval. Leaving
 * the level clears the listeners and aborts the timer.
 */
using Engine.Injection;
using Lumo.Async;
using Lumo.Logging;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Services;

namespace Controllers;

/// <summary>Asks the server for news whenever it has been silent for as long as it wishes to be left alone.</summary>
public sealed class PollController
{
    private const string IntervalAction = "poll_interval";
    private const long DefaultMillis = 5000;

    private readonly Logger _logger = new(nameof(PollController));
    private readonly Listeners _listeners = new();
    private IDeferred? _deferred;

    /// <summary>In whole seconds; null until the server has sent one.</summary>
    private long? _pollInterval;

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ITiming Timing { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    [PostConstruct]
    public void PostConstruct() => _listeners
        .Register(Api.Dispatcher, IntervalAction, onPollInterval)
        .Register(Api.Dispatcher, Message.Connection.__AnyMessage__, onAnyMessage)
        .Register(LevelLoader.LeaveLevel, onLeaveLevel)
        .AddAll();

    private void onPollInterval(ApiResponse response)
    {
        var isFirst = _pollInterval is null;
        // Whole-number division drops the rest: 5999 becomes 5, and so does the default of 5000.
        _pollInterval = Reader.Long(response.Data, "millis", DefaultMillis) / 1000;
        _logger.Log(() => $"Receives poll interval: {_pollInterval}");
        // A later interval lets the running wait end as it was and counts from the next restart.
        if (isFirst)
        {
            restartWait();
        }
    }

    private void onAnyMessage(ApiResponse response)
    {
        if (response.Action != IntervalAction)
        {
            restartWait();
        }
    }

    private void restartWait()
    {
        _deferred?.Abort();
        if (_pollInterval is { } seconds)
        {
            // The callback sets no new timer; the next wait begins when another message comes in.
            _deferred = Timing.After(seconds, () => Api.Send("poll", []));
        }
    }

    private void onLeaveLevel()
    {
        _listeners.Clear();
        _deferred?.Abort();
    }
}
