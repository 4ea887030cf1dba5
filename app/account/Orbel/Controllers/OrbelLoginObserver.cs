/*
 * Connects the sign-on controller to the account controllers. It subscribes once after injection;
 * a login signal then hands the identity token to one of two controllers, and an error signal goes
 * to the notifier.
 */
using Account.Controllers;
using Engine.Injection;
using Lumo.Notifications;

namespace Orbel.Controllers;

/// <summary>Turns a completed sign-on into a log-in, or into linking the guest while a connect flow runs.</summary>
public sealed class OrbelLoginObserver
{
    [Inject] public IOrbelAuthController OrbelController { get; set; }
    [Inject] public ILoginController LoginController { get; set; }
    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public IStrategyController StrategyController { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    [PostConstruct]
    private void subscribe()
    {
        OrbelController.LoginSignal.AddListener(onOrbelLogin);
        OrbelController.ErrorSignal.AddListener(error => Notifier.ShowError(error));
    }

    /// <summary>
    /// IsConnecting is read when the token arrives, not when the attempt starts, so the state at
    /// that moment decides between linking and logging in.
    /// </summary>
    private void onOrbelLogin()
    {
        if (StrategyController.IsConnecting)
        {
            ConnectController.ConnectWithOrbel(OrbelController.AccessToken);
        }
        else
        {
            LoginController.LoginViaOrbel(OrbelController.AccessToken);
        }
    }
}
