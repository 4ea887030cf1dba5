/*
 * Subscribes to one message and answers it with an error notice whose callback loads the sign-in
 * scene.
 */
using Engine.Injection;
using Lumo.Logging;
using Lumo.Notifications;
using Lumo.Remote;
using Models;
using Services;

namespace Controllers;

/// <summary>Leads back to the sign-in scene when the server no longer knows the session.</summary>
public sealed class SessionController
{
    private const string LoginRequired = "login_required";

    private readonly Logger _logger = new(nameof(SessionController));

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(LoginRequired, onLoginRequired);
        // The subscription ends with the level, so a late message raises no notice in a scene
        // already being left.
        LevelLoader.LeaveLevel.AddOnce(() => Api.Dispatcher.RemoveSubscriber(LoginRequired, onLoginRequired));
    }

    private void onLoginRequired(ApiResponse response)
    {
        _logger.Warn("The user's session has ended. This shoudn't happen.");
        // The scene is loaded from the callback rather than here, so the notice comes first.
        Notifier.ShowError(new Error("session_expired"), () =>
        {
            _logger.Log("Switch to signin");
            LevelLoader.LoadSignin();
        });
    }
}
