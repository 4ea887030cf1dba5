using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Hosting;

/// <summary>
/// Makes a class injectable, as itself and as the server's interfaces it implements: one a request unless stated.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class ServiceAttribute(ServiceLifetime lifetime = ServiceLifetime.Scoped) : Attribute
{
    public ServiceLifetime Lifetime { get; } = lifetime;
}
