/*
 * Sends the four kinds of log-in and announces the outcome, leaving the wait and the sorting of
 * replies to SessionOpener. SessionController subscribes earlier, so the session is already filled
 * when SuccessLoginSignal is raised.
 */
using Account.Controllers.Tellers;
using Account.Services;
using Engine.Injection;
using Lumo.Signals;
using Models;

namespace Account.Controllers;

public sealed class LoginController : SessionOpener, ILoginController
{
    [Inject] public ISessionTeller Teller { get; set; }
    [Inject] public IInviteObserver InviteObserver { get; set; }

    public Signal SuccessLoginSignal { get; } = new();
    public Signal<Error> FailedLoginSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => new AnyLoginApiBinder(Api, HandleReply).Activate();

    public void LoginViaAccessToken(string token) => Request(() => Teller.LoginViaAccessToken(token));

    public void LoginViaDevice() => Request(() => Teller.LoginViaDevice(InviteObserver.ActiveInvite.ref_token));

    public void LoginViaCredentials(string login, string password) => Request(() => Teller.LoginViaCredentials(login, password));

    public void LoginViaOrbel(string jwt) => Request(() => Teller.LoginViaOrbel(jwt, InviteObserver.ActiveInvite.ref_token));

    protected override void OnFailure(Error error) => FailedLoginSignal.Dispatch(error);

    /// <summary>
    /// Clears the invitation after the signal, so listeners can still read it. A failure or a
    /// registration request does not come here, which keeps the invitation for the next try.
    /// </summary>
    protected override void OnSuccess()
    {
        SuccessLoginSignal.Dispatch();
        InviteObserver.Clear();
    }
}
