/*
 * Writes attribution calls to an EventLog and reports the launch link as a deep link. Start, Stop
 * and SetConsentData set the two flags that Output checks, and a call made while either is false
 * is lost.
 */
using Engine;
using Microsoft.AspNetCore.WebUtilities;
using Tracking.Trackers.Attribution.Services;

namespace Desktop.Reporting;

/// <summary>Writes only while it is started and has consent. Its one deep link is the link that opened the game.</summary>
public sealed class AttributionLog(string path, string launchLink) : IAttributionKit
{
    private const string DeepLinkPrefix = "deep_link_";

    private readonly EventLog _file = new(path);
    private bool _isStarted;
    private bool _hasConsent;

    private EventLog? Output => _isStarted && _hasConsent ? _file : null;

    /// <summary>
    /// The link is reported whether or not the log is started or has consent, but from a posted
    /// call and not from within Initialize. An empty link brings no callback.
    /// </summary>
    public void Initialize(AttributionSetup setup, Action<DeepLinkEvent> onDeepLink)
    {
        if (launchLink.Length > 0)
        {
            GameLoop.Post(() => onDeepLink(Resolve(launchLink)));
        }
    }

    public void Start() => _isStarted = true;

    public void Stop() => _isStarted = false;

    // The desktop's store takes play money, so there is no revenue to observe.
    public void SetObservingTransactions(bool isObserving)
    {
    }

    public void SetConsentData(AttributionConsent consent)
    {
        // Set before Output is read, so on a started log giving consent is written down and
        // withdrawing it is not.
        _hasConsent = consent.DataUsage;
        Output?.Append("setting", "consent", consent);
    }

    public void SetCustomerUserId(string id) => Output?.Append("setting", "customer_user_id", id);

    public void SendEvent(string name, Lumo.Collections.Dictionary<string, string> values) =>
        Output?.Append("event", name, values.ToDictionary());

    /// <summary>
    /// A link that ends in "?deep_link_value=5&amp;x=1" is Found, with both parameters. One without
    /// a query, or one that cannot be read, is NotFound with none.
    /// </summary>
    private static DeepLinkEvent Resolve(string link)
    {
        var parameters = new Lumo.Collections.Dictionary<string, object?>();
        var query = Uri.TryCreate(link, UriKind.Absolute, out var address) ? address.Query : "";
        foreach (var (name, values) in QueryHelpers.ParseQuery(query))
        {
            // Of a name given more than once, only the first value is kept.
            parameters[name] = values[0];
        }

        var isDeepLink = parameters.Keys.Any(name => name.StartsWith(DeepLinkPrefix, StringComparison.Ordinal));
        return new DeepLinkEvent(isDeepLink ? DeepLinkStatus.Found : DeepLinkStatus.NotFound, parameters);
    }
}
