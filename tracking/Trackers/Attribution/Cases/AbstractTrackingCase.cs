/*
 * Shared base for attribution tracking cases: a subclass builds an event, adds parameters and
 * hands it to TrackEvent, which passes it to the injected service. Calls to the service run inside
 * Log.Guard.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Tracking.Trackers.Attribution.Services;

namespace Tracking.Trackers.Attribution.Cases;

public abstract class AbstractTrackingCase
{
    [Inject] public IAttributionService AttributionService { get; set; }

    protected static EventBuilder BuildEvent(string name) => new(name);

    protected void TrackCustomerUserId(string customerId) => trackFailSafe(() => AttributionService.SetCustomerId(customerId));

    /// <summary>
    /// A null builder means there is nothing to report, so callers can pass a condition's result
    /// directly.
    /// </summary>
    protected void TrackEvent(EventBuilder? builder)
    {
        if (builder is not null)
        {
            trackFailSafe(() => AttributionService.TrackEvent(builder.GetEventName(), builder.GetParameters()));
        }
    }

    private static void trackFailSafe(Action call) => Log.Guard(call);

    protected sealed class EventBuilder(string eventName)
    {
        private readonly Dictionary<string, string> _parameters = [];

        /// <summary>
        /// An empty name or value is dropped and the chain goes on; a repeated name keeps the last
        /// value.
        /// </summary>
        public EventBuilder AddParameter(string name, string? value)
        {
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
            {
                _parameters[name] = value;
            }

            return this;
        }

        public string GetEventName() => eventName;

        public Dictionary<string, string> GetParameters() => _parameters;
    }
}
