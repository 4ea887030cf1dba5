/*
 * Owns the changes to the shared session. Log-in, connect and disconnect replies each have a
 * handler here, and because BootCommand creates this controller first, later subscribers see the
 * session already updated. Logout just sends the request; the clearing waits for the reply.
 */
using Account.Controllers.Tellers;
using Account.Models;
using Account.Services;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;

namespace Account.Controllers;

/// <summary>Fills and clears the session as the server's replies say.</summary>
public sealed class SessionController : ISessionController
{
    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISessionTeller Teller { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject(HookMoment.PreLogout)] public IHook PreLogoutHook { get; set; }
    [Inject(Session.GLOBAL)] public Session Current { get; set; }

    public Signal LogoutSignal { get; } = new();

    public bool IsLoggedIn => Current.HasAccessToken;

    [PostConstruct]
    public void PostConstruct()
    {
        new AnyLoginApiBinder(Api, handleLogin).Activate();
        new AnyConnectApiBinder(Api, handleConnect).Activate();
        Api.Dispatcher.AddSubscriber(Message.Mobile.Session.Disconnect, handleDisconnect);
    }

    public void Logout()
    {
        Suspender.Delay(this);
        Teller.Disconnect(Current.access_token);
    }

    private void handleLogin(ApiResponse reply)
    {
        if (reply.HasError)
        {
            Current.Clear();
        }
        else
        {
            Current.Update(reply.Data);
        }
    }

    /// <summary>
    /// Unlike a failed log-in, a failed connect leaves the session alone, since the guest is still
    /// signed in.
    /// </summary>
    private void handleConnect(ApiResponse reply)
    {
        if (!reply.HasError)
        {
            Current.Update(reply.Data);
        }
    }

    /// <summary>
    /// The reply's error is not looked at. The session is emptied before the pre-logout hook runs,
    /// so its steps can no longer read the account, and LogoutSignal is raised when the hook has
    /// finished.
    /// </summary>
    private void handleDisconnect(ApiResponse reply)
    {
        Suspender.Finish(this);
        Current.Clear();
        PreLogoutHook.Run(LogoutSignal.Dispatch);
    }
}
