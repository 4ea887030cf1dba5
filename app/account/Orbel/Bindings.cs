/*
 * Registers the federation sign-on with the injector and queues BootCommand for the start. That
 * command injects the three observers, so their subscriptions exist before a user can sign on or
 * out.
 */
using Engine.Injection;
using Orbel.Commands;
using Orbel.Controllers;
using Orbel.Services;

namespace Orbel;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IOrbelAuthentication, MobileOrbelAuthentication>();
        // Bound as a ready instance, which MobileOrbelAuthentication and MobileOrbelProfile both
        // inject.
        injectionBinder.BindValue(new MobileOrbelAuthenticationStore());
        injectionBinder.BindSingleton<IOrbelProfile, MobileOrbelProfile>();
        injectionBinder.BindSingleton<IOrbelAuthController, OrbelAuthController>();
        injectionBinder.BindSingleton<IOrbelSyncController, OrbelSyncController>();
        injectionBinder.BindSingleton<OrbelLoginObserver>();
        injectionBinder.BindSingleton<LogoutObserver>();
        injectionBinder.BindSingleton<ConnectFailureObserver>();
        injectionBinder.BindSingleton<IOrbelLocaleResolver, OrbelLocaleResolver>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
