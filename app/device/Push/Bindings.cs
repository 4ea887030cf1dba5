/*
 * Registers the push manager, the notification controller and the log-in observer for injection,
 * and appends BootCommand to the start commands.
 */
using Engine.Injection;
using Push.Commands;
using Push.Controllers;
using Push.Services;

namespace Push;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Reading Instance creates the manager's scene object if none exists.
        injectionBinder.BindValue<IPushManager>(PushMessagingManager.Instance);
        injectionBinder.BindSingleton<INotificationController, NotificationController>();
        injectionBinder.BindSingleton<LoginObserver>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
