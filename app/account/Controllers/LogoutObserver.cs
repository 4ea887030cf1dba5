/*
 * Reacts to the log-out signal, which SessionController raises after clearing the session and
 * running the pre-logout hook.
 */
using Engine.Injection;
using Lumo.Network.Http;
using Lumo.Signals;
using Services;

namespace Account.Controllers;

/// <summary>After a log-out, drops the cookies and returns to the sign-in.</summary>
public sealed class LogoutObserver
{
    private readonly Listeners _listeners = new();

    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IClient Client { get; set; }

    /// <summary>
    /// Leaving the level empties the listener list, so an observer from an earlier level does not
    /// load the sign-in a second time.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => _listeners
        .Register(SessionController.LogoutSignal, onLogout)
        .Register(LevelLoader.LeaveLevel, _listeners.Clear)
        .AddAll();

    private void onLogout()
    {
        Client.Cookies.Clear();
        LevelLoader.LoadSignin();
    }
}
