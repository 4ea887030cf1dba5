/*
 * Registers the tracking services as shared singletons and appends the start command whose
 * injection creates the observer.
 */
using Engine.Injection;
using Tracking.Commands;
using Tracking.Observers;
using Tracking.Services;
using Tracking.Services.Bitly;
using Tracking.Signals;

namespace Tracking;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Tracker dispatches on this one instance and listeners must subscribe to the same one,
        // hence a singleton.
        injectionBinder.BindSingleton<ITrackingSignals, TrackingSignals>();
        injectionBinder.BindSingleton<ITracker, Tracker>();
        injectionBinder.BindSingleton<ITrackingAuthorization, NullTrackingAuthorization>();
        injectionBinder.BindSingleton<IBitlyService, AndroidBitlyService>();
        injectionBinder.BindSingleton<SignalsObserver>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
