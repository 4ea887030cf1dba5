/*
 * Gives tracking cases the means to build an event or a set of user properties and send it to the
 * platform's IAnalyticsKit. A case fills a builder through chained calls and passes it to
 * TrackEvent or TrackUserProperties, which both send through trackFailSafe. The builders hold the
 * only state, so each event starts from a new one.
 */
using System;
using Engine;
using Engine.Platform;
using Lumo.Collections;
using Tracking.Trackers.Analytics.Services;

namespace Tracking.Trackers.Analytics.Cases;

/// <summary>Builds events and hands them to the analytics service, which alone decides whether they are collected.</summary>
public abstract class AbstractTrackingCase
{
    protected static EventBuilder BuildEvent(string name) => new(name);

    protected static PropertiesBuilder BuildProperties() => new();

    protected static void TrackScreen(string? screenName)
    {
        if (!string.IsNullOrEmpty(screenName))
        {
            TrackEvent(BuildEvent("screen_view").AddParameter("screen_name", screenName));
        }
    }

    /// <summary>
    /// Null means that there is nothing to report, so a caller can pass on the empty outcome of a
    /// switch.
    /// </summary>
    protected static void TrackEvent(EventBuilder? builder)
    {
        if (builder is not null)
        {
            trackFailSafe(kit => kit.LogEvent(builder.GetEventName(), builder.GetParameters()));
        }
    }

    protected static void TrackUserProperties(PropertiesBuilder builder) =>
        trackFailSafe(kit => builder.GetProperties().ForEach(kit.SetUserProperty));

    /// <summary>
    /// The kit is looked up anew for each call, inside the guard, so a failing lookup is handled
    /// like a failing call.
    /// </summary>
    private static void trackFailSafe(Action<IAnalyticsKit> call) => Log.Guard(() => call(PlatformServices.Get<IAnalyticsKit>()));

    /// <summary>Passes over parameters with an empty name or text.</summary>
    protected sealed class EventBuilder(string eventName)
    {
        /// <summary>
        /// A list keeps a repeated name as a second parameter, whereas a repeated property below
        /// replaces the earlier value.
        /// </summary>
        private readonly List<AnalyticsParameter> _parameters = [];

        public EventBuilder AddParameter(string name, string? value) => string.IsNullOrEmpty(value) ? this : add(name, value);

        /// <summary>
        /// Numbers are kept whatever their value, zero included. An int argument binds here and not
        /// to the double overload.
        /// </summary>
        public EventBuilder AddParameter(string name, long value) => add(name, value);

        public EventBuilder AddParameter(string name, double value) => add(name, value);

        public string GetEventName() => eventName;

        public AnalyticsParameter[] GetParameters() => [.. _parameters];

        private EventBuilder add(string name, object value)
        {
            if (!string.IsNullOrEmpty(name))
            {
                _parameters.Add(new AnalyticsParameter(name, value));
            }

            return this;
        }
    }

    protected sealed class PropertiesBuilder
    {
        private readonly Dictionary<string, string> _properties = [];

        public PropertiesBuilder AddProperty(string name, string? value)
        {
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
            {
                _properties[name] = value;
            }

            return this;
        }

        public Dictionary<string, string> GetProperties() => _properties;
    }
}
