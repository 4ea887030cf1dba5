/*
 * Wires the attribution back end into a context: the service, the tracking cases, the observer
 * that feeds them, and a start command.
 */
using Engine.Injection;
using Tracking.Trackers.Attribution.Cases;
using Tracking.Trackers.Attribution.Commands;
using Tracking.Trackers.Attribution.Observers;
using Tracking.Trackers.Attribution.Services;

namespace Tracking.Trackers.Attribution;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Reading Instance creates the scene object during binding if none exists yet; later
        // contexts bind that same object.
        injectionBinder.BindValue<IAttributionService>(AttributionService.Instance);
        injectionBinder.BindSingleton<AppTracking>();
        injectionBinder.BindSingleton<SignalsObserver>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
