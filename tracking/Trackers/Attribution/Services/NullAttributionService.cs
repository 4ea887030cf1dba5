/*
 * Stands in for the attribution service where nothing should be tracked: calls do nothing, and
 * listeners may subscribe to a signal this class never dispatches.
 */
using Lumo.Collections;
using Lumo.Signals;

namespace Tracking.Trackers.Attribution.Services;

public sealed class NullAttributionService : IAttributionService
{
    public Signal<DeepLinkEvent> DeepLinkReceivedSignal { get; } = new();

    public void StartTracking() { }
    public void StopTracking() { }
    public void SetCustomerId(string id) { }
    public void TrackEvent(string eventName, Dictionary<string, string> eventValues) { }
}
