using Lumo.Collections;
using Lumo.Signals;

namespace Tracking.Trackers.Attribution.Services;

public interface IAttributionService
{
    /// <summary>Also for links that were not found; listeners test the status.</summary>
    Signal<DeepLinkEvent> DeepLinkReceivedSignal { get; }

    void StartTracking();

    void StopTracking();

    void SetCustomerId(string id);

    void TrackEvent(string eventName, Dictionary<string, string> eventValues);
}
