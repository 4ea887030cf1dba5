/*
 * Asks the server to sync the federation profile and reports the outcome. Sync suspends and sends;
 * the reply reaches onSync through the dispatcher, which ends the suspension and raises
 * SyncedSignal or shows the error.
 */
using Account.Controllers;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;

namespace Orbel.Controllers;

public sealed class OrbelSyncController : IOrbelSyncController
{
    private const string SyncMessage = "orbel/sync";

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    public Signal SyncedSignal { get; } = new();

    public void Sync()
    {
        Suspender.Delay(this);
        // This is the game session's token, not the identity token that OrbelAuthController holds.
        Api.Send(SyncMessage, new ApiObject { ["access_token"] = SessionController.Current.access_token });
    }

    [PostConstruct]
    private void subscribe() => Api.Dispatcher.AddSubscriber(SyncMessage, onSync);

    private void onSync(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.HasError)
        {
            Notifier.ShowError(response.GetError());
        }
        else
        {
            SyncedSignal.Dispatch();
        }
    }
}
