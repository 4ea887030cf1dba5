using Account.Controllers;
using Engine.Injection;

namespace Orbel.Controllers;

/// <summary>Forgets the federation's token when a guest could not be linked, or it would open a stranger's profile.</summary>
public sealed class ConnectFailureObserver
{
    [Inject] public IConnectController ConnectController { get; set; }
    [Inject] public IOrbelAuthController OrbelAuthController { get; set; }

    [PostConstruct]
    private void subscribe() => ConnectController.FailureSignal.AddListener(_ => OrbelAuthController.Logout());
}
