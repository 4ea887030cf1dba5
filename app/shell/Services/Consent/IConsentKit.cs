using System;
using System.Collections.Generic;

namespace Services.Consent;

/// <summary>The player's decision about one outside service.</summary>
public sealed record ServiceConsent(string TemplateId, string Category, bool Status);

public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>Collects and stores consent. A platform service; each call is answered once, in a later frame.</summary>
public interface IConsentKit
{
    void Initialize(Action<ConsentStatus> onReady, Action<string> onFailure);

    /// <summary>The first question, which has to be answered.</summary>
    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);

    /// <summary>The privacy centre, where earlier decisions are changed.</summary>
    void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);
}
