using Account.Controllers;
using Engine.Injection;

namespace Account.Commands;

public sealed class BootCommand : Command
{
    // Controllers subscribe as they are made, so this is the order in which they hear a reply: the session is filled and the
    // token remembered before the outcome of a log-in is announced.
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public IRememberMeController RememberMeController { get; set; }
    [Inject] public ILoginController LoginController { get; set; }
    [Inject] public LoginFailureObserver LoginFailureObserver { get; set; }
    [Inject] public ConnectFailureObserver ConnectFailureObserver { get; set; }
    [Inject] public LogoutObserver LogoutObserver { get; set; }
    [Inject] public LoginNotificationController LoginNotificationController { get; set; }
    [Inject] public IStrategyController StrategyController { get; set; }
    [Inject] public IInviteObserver InviteObserver { get; set; }

    public override void Execute()
    {
        if (RememberMeController.Remember.HasAccessToken)
        {
            SessionController.Current.access_token = RememberMeController.Remember.access_token;
        }
    }
}
