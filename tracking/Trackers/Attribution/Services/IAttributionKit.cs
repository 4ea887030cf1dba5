using System;
using Lumo.Collections;

namespace Tracking.Trackers.Attribution.Services;

/// <param name="IsDebug">Also puts the purchase connector into its sandbox.</param>
/// <param name="CollectsAdIdentifiers">Advertising identifiers, ad-support data and search-ad attribution.</param>
public sealed record AttributionSetup(string DevKey, string StoreAppId, bool IsDebug, bool CollectsAdIdentifiers);

public sealed record AttributionConsent(bool IsSubjectToRegulation, bool DataUsage, bool AdsPersonalization, bool AdStorage);

/// <summary>The install-attribution service, a platform service. It records nothing unless it is started.</summary>
public interface IAttributionKit
{
    /// <summary>Links arrive on the game's thread, in a later frame.</summary>
    void Initialize(AttributionSetup setup, Action<DeepLinkEvent> onDeepLink);

    void Start();

    void Stop();

    /// <summary>Whether the revenue of in-app purchases is logged.</summary>
    void SetObservingTransactions(bool isObserving);

    void SetConsentData(AttributionConsent consent);

    void SetCustomerUserId(string id);

    void SendEvent(string name, Dictionary<string, string> values);
}
