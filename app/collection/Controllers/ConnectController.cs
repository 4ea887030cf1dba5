/*
 * Sends "init" to the server and moves to the "Main" section once an answer without error has
 * come. Startup begins a chain of tries in which retry sends and sets the timer for the next one;
 * onInit or onFailure ends the chain by setting _alreadyGotResponse. A good answer leads through a
 * short timer to performReady, a bad one to a critical error that is kept. A later Startup reuses
 * that outcome instead of asking again.
 */
using Engine.Injection;
using Lumo.Async;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Sections;
using Models;
using Services;

namespace Controllers;

public sealed class ConnectController : IConnectController
{
    /// <summary>How often "init" is sent in all.</summary>
    public const int MAX_RETRIES = 3;

    /// <summary>Seconds.</summary>
    public const float RETRY_AFTER = 10;

    private const float SecondsUntilReady = 0.2f;

    private int _currentTry;
    private bool _alreadyGotResponse;
    private Error? _initError;
    private IDeferred? _retryTimer;
    private IDeferred? _readyTimer;

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ITiming Timing { get; set; }

    [Inject]
    public ISwitcher Switcher { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    [Inject]
    public IShowInterstitialController ShowInterstitialController { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    [Inject]
    public IStickerRepository StickerRepository { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber("init", onInit);
        Api.Dispatcher.AddSubscriber(Message.Connection.Error, onFailure);
        LevelLoader.LeaveLevel.AddOnce(abortTimers);
    }

    public void Startup()
    {
        // There is no desk without the catalogue; the repository has said so and starts the game over.
        if (!StickerRepository.IsLoaded)
        {
            return;
        }

        if (!_alreadyGotResponse)
        {
            _currentTry = 0;
            // A second Startup before any answer would otherwise leave the old timer running
            // beside the new chain.
            _retryTimer?.Abort();
            retry();
        }
        else if (_initError is not null)
        {
            Notifier.ShowCriticalError(_initError);
        }
        else
        {
            performReady();
        }
    }

    private void retry()
    {
        if (_alreadyGotResponse)
        {
            return;
        }

        // With 3 tries 10 seconds apart, "init" goes out at 0, 10 and 20 seconds, and the error
        // shows at 30 if no answer has come.
        if (_currentTry >= MAX_RETRIES)
        {
            Notifier.ShowCriticalError(new Error("connect.no_connection.error_text"));
            return;
        }

        _currentTry++;
        Api.Send("init", []);
        _retryTimer = Timing.After(RETRY_AFTER, retry);
    }

    private void onInit(ApiResponse response)
    {
        if (response.HasError)
        {
            onFailure(response);
            return;
        }

        // A slow server answers every try. Only the first answer may lead to the desk: the user may have left it since.
        _alreadyGotResponse = true;
        // Later answers find the field set, so the desk is scheduled once.
        _readyTimer ??= Timing.After(SecondsUntilReady, performReady);
    }

    private void onFailure(ApiResponse response)
    {
        _alreadyGotResponse = true;
        _initError = response.GetError();
        Notifier.ShowCriticalError(_initError);
    }

    private void performReady()
    {
        // The interstitial takes the place of the desk here, and Ready is not raised. Handling it
        // clears it, so a later Startup can get past this check.
        if (ShowInterstitialController.HasInterstitialFor(InterstitialType.connect_guest))
        {
            ShowInterstitialController.HandleInterstitialNow();
            return;
        }

        Api.Receive(Message.Connection.Ready, []);
        Switcher.RootAndTo("Main");
    }

    private void abortTimers()
    {
        _retryTimer?.Abort();
        _readyTimer?.Abort();
    }
}
