/*
 * Finds the methods that carry a route attribute and calls them with arguments chosen by parameter
 * type. All is filled by reflection, Named picks an entry from it, and Invoke fetches the service
 * and its arguments from the request's provider. Caller supplies the collector and enforces log-in
 * and membership on the way.
 */
using System.Reflection;
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Wire;

/// <summary>A method that answers a route.</summary>
internal sealed class Handler<TRoute>(TRoute route, MethodInfo method)
    where TRoute : RouteAttribute
{
    /// <summary>
    /// Each kind of route has its own list, built once. Only public instance methods declared in a
    /// [Service] class itself are found, and a method with two attributes appears twice.
    /// </summary>
    public static IReadOnlyList<Handler<TRoute>> All { get; } =
    [
        .. from type in typeof(TRoute).Assembly.GetTypes()
           where type.IsDefined(typeof(ServiceAttribute))
           from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
           from route in method.GetCustomAttributes<TRoute>()
           select new Handler<TRoute>(route, method),
    ];

    public TRoute Route { get; } = route;

    /// <summary>Whether it takes the request's values, or only who sends it.</summary>
    public bool ReadsInput => method.GetParameters().Any(parameter => parameter.ParameterType == typeof(Input));

    /// <summary>
    /// Names must match exactly, including case, and the first match wins.
    /// </summary>
    public static Handler<TRoute> Named(string name) =>
        All.FirstOrDefault(handler => handler.Route.Name == name) ?? throw new Refusal(Errors.UnknownRequest);

    public object? Invoke(IServiceProvider services, Input input)
    {
        // A MembersOnly handler must take a Collector, because the check runs while that argument
        // is filled in.
        var arguments = method.GetParameters().Select(parameter => parameter.ParameterType).Select(type =>
            type == typeof(Input) ? input : type == typeof(Collector) ? Caller(services) : services.GetRequiredService(type));
        var target = services.GetRequiredService(method.DeclaringType!);
        // Without DoNotWrapExceptions, a Refusal or PasswordToCheck would arrive wrapped in a
        // TargetInvocationException and miss its catch in Exchange.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    private Collector Caller(IServiceProvider services)
    {
        var caller = services.GetRequiredService<Logins>().Caller() ?? throw new Refusal(Errors.NotSignedIn);
        Refusal.If(Route.MembersOnly && caller.IsGuest, Errors.MembersOnly);
        return caller;
    }
}
