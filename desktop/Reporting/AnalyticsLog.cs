/*
 * Writes analytics calls to an EventLog, each by way of Output, which is null while collection is
 * off. A call made in that time is dropped, not kept for later.
 */
using Tracking.Trackers.Analytics.Services;

namespace Desktop.Reporting;

/// <summary>Writes nothing, not even a refusal, until consent has switched it on.</summary>
public sealed class AnalyticsLog(string path) : IAnalyticsKit
{
    private readonly EventLog _file = new(path);
    private bool _isCollecting;

    private EventLog? Output => _isCollecting ? _file : null;

    public void SetCollectionEnabled(bool isEnabled) => _isCollecting = isEnabled;

    public void SetConsent(AnalyticsConsent consent) => Output?.Append("setting", "consent", consent);

    public void SetUserProperty(string name, string value) => Output?.Append("user_property", name, value);

    /// <summary>
    /// Parameter names must differ within an event, as ToDictionary throws on a repeated one.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Output?.Append("event", name, parameters.ToDictionary(each => each.Name, each => each.Value));
}
