/*
 * Sends the request that connects the signed-in guest to a federation account and announces the
 * outcome. Replies come back through SessionOpener.HandleReply, which picks the signal to raise
 * and, after a success, runs the post-login hook and loads the download scene.
 */
using Account.Controllers.Tellers;
using Account.Services;
using Engine.Injection;
using Lumo.Signals;
using Models;

namespace Account.Controllers;

public sealed class ConnectController : SessionOpener, IConnectController
{
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public IConnectTeller Teller { get; set; }

    public Signal SuccessSignal { get; } = new();
    public Signal<Error> FailureSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => new AnyConnectApiBinder(Api, HandleReply).Activate();

    /// <summary>
    /// The guest's current token goes along to name the account being connected.
    /// </summary>
    public void ConnectWithOrbel(string jwt) => Request(() => Teller.WithOrbel(jwt, SessionController.Current.access_token));

    protected override void OnFailure(Error error) => FailureSignal.Dispatch(error);

    protected override void OnSuccess() => SuccessSignal.Dispatch();
}
