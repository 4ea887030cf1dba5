using System.Collections.Concurrent;

namespace Engine.Platform;

/// <summary>
/// The services of the machine the game runs on. The host provides them before the first scene; a feature with a service
/// of its own declares the interface where it likes and reaches it through <see cref="Get"/>.
/// </summary>
public static class PlatformServices
{
    private static readonly ConcurrentDictionary<Type, object> Services = new();

    public static IApplication Application => Get<IApplication>();

    public static IDevice Device => Get<IDevice>();

    public static IFiles Files => Get<IFiles>();

    public static ILinkOpener Links => Get<ILinkOpener>();

    public static IPermissions Permissions => Get<IPermissions>();

    public static IPreferences Preferences => Get<IPreferences>();

    public static IProtectedStorage ProtectedStorage => Get<IProtectedStorage>();

    public static IBuildSettings Settings => Get<IBuildSettings>();

    public static ITextResources TextResources => Get<ITextResources>();

    public static IWebRequests Web => Get<IWebRequests>();

    public static void Provide<TService>(TService service) where TService : class
    {
        if (!typeof(TService).IsInterface)
        {
            throw new ArgumentException($"Provide {typeof(TService).Name} under its interface.", nameof(service));
        }

        Services[typeof(TService)] = service;
    }

    public static TService Get<TService>() where TService : class =>
        Services.TryGetValue(typeof(TService), out var service)
            ? (TService)service
            : throw new InvalidOperationException($"The host has provided no {typeof(TService).Name}.");
}
