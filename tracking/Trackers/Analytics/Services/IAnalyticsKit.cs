using System.Collections.Generic;

namespace Tracking.Trackers.Analytics.Services;

/// <param name="Value">A text, a 64-bit integer or a real.</param>
public sealed record AnalyticsParameter(string Name, object Value);

/// <summary>Which uses of the data the user has granted.</summary>
public sealed record AnalyticsConsent(bool AdUserData, bool AdStorage, bool AnalyticsStorage, bool AdPersonalization);

/// <summary>The analytics service, a platform service. It records nothing until collection is switched on.</summary>
public interface IAnalyticsKit
{
    void SetCollectionEnabled(bool isEnabled);

    void SetConsent(AnalyticsConsent consent);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
