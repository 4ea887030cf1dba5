/*
 * Registers the analytics back end, with its event cases and observers, and appends its start
 * command.
 */
using Engine.Injection;
using Tracking.Trackers.Analytics.Cases;
using Tracking.Trackers.Analytics.Commands;
using Tracking.Trackers.Analytics.Observers;

namespace Tracking.Trackers.Analytics;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<AppTracking>();
        injectionBinder.BindSingleton<LifecycleObserver>();
        // Comes from the Analytics namespaces, as BootCommand below does; the core library has
        // classes of both names.
        injectionBinder.BindSingleton<SignalsObserver>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
