/*
 * Passes log-in errors to the notifier from construction on, and lets other code pause and resume
 * that through Disable and Enable.
 */
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Signals;

namespace Account.Controllers;

/// <summary>Shows why a log-in failed, unless it is switched off.</summary>
public sealed class LoginFailureObserver
{
    private readonly Listeners _listeners = new();

    [Inject] public ILoginController LoginController { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    [PostConstruct]
    public void PostConstruct() =>
        _listeners.Register(LoginController.FailedLoginSignal, error => Notifier.ShowError(error)).AddAll();

    public void Enable() => _listeners.AddAll();

    /// <summary>
    /// Detaches the listener but keeps its registration, which is why Enable can attach it again
    /// without registering anew.
    /// </summary>
    public void Disable() => _listeners.RemoveAll();
}
