/*
 * Builds addresses from the build's boot server, without the boot configuration.
 */
using Lumo.Remote;

namespace Services.Remote;

public sealed class MobileEndpoint : IMobileEndpoint
{
    public string UrlFor(string message) => Urls.Join(AppConfig.Build.CurrentConfig.BootServer, $"mobile/{message}.json");
}
