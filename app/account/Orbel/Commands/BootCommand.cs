/*
 * Constructs the observers by having them injected; each subscribes in its own PostConstruct
 * method, so Execute has nothing left to do.
 */
using Engine.Injection;
using Orbel.Controllers;

namespace Orbel.Commands;

/// <summary>Has the module's observers constructed.</summary>
public sealed class BootCommand : Command
{
    [Inject] public OrbelLoginObserver OrbelLoginObserver { get; set; }
    [Inject] public LogoutObserver LogoutObserver { get; set; }
    [Inject] public ConnectFailureObserver ConnectFailureObserver { get; set; }

    public override void Execute()
    {
    }
}
