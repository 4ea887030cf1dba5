/*
 * Builds a message's address from the boot configuration, which therefore has to be loaded first.
 */
using Controllers;
using Engine.Injection;
using Lumo.Remote;

namespace Services.Remote;

public sealed class Endpoint : IEndpoint
{
    [Inject] public IBootConfigController BootConfigController { get; set; }

    public string UrlFor(string message) => Urls.Join(BootConfigController.Config.api.endpoint, $"{message}.json");
}
