/*
 * Shows the error of a failed connect through the notifier, listening from the moment it is
 * constructed.
 */
using Engine.Injection;
using Lumo.Notifications;

namespace Account.Controllers;

public sealed class ConnectFailureObserver
{
    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    [PostConstruct]
    public void PostConstruct() => ConnectController.FailureSignal.AddListener(error => Notifier.ShowError(error));
}
