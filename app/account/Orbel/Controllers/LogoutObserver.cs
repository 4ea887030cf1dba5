using Account.Controllers;
using Engine.Injection;

namespace Orbel.Controllers;

/// <summary>Forgets the federation's token when the user logs out of the game.</summary>
public sealed class LogoutObserver
{
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public IOrbelAuthController OrbelAuthController { get; set; }

    [PostConstruct]
    private void subscribe() => SessionController.LogoutSignal.AddListener(OrbelAuthController.Logout);
}
