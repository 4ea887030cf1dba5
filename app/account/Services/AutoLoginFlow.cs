/*
 * Puts the log-in with a remembered token behind the PreCheckRememberMe hook. Whether there is a
 * token is asked only when the hook runs the callback, which then calls one of the two given
 * actions.
 */
using System;
using Account.Controllers;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;

namespace Account.Services;

public sealed class AutoLoginFlow
{
    [Inject] public IRememberMeController RememberMeController { get; set; }
    [Inject(HookMoment.PreCheckRememberMe)] public IHook PreCheckHook { get; set; }
    [Inject] public ILoginController LoginController { get; set; }

    /// <summary>Logs in with the remembered token, if there is one.</summary>
    public void TryAutoLogin(Action onAvailable, Action onNotAvailable) => PreCheckHook.Run(() =>
    {
        if (RememberMeController.AutoLoginAvailable)
        {
            // Comes before the log-in starts, so the caller's waiting screen is already on its
            // way.
            onAvailable();
            LoginController.LoginViaAccessToken(RememberMeController.Remember.access_token);
        }
        else
        {
            onNotAvailable();
        }
    });
}
