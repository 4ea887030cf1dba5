/*
 * Goes through the received consents in order and hands each status to the method for its service.
 * Analytics is set through the platform's kit, while Bitly and attribution are started or stopped
 * through injected services. Nothing is remembered between calls, so each call applies its whole
 * list again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Injection;
using Engine.Platform;
using Lumo.Logging;
using Services.Consent;
using Tracking.Services.Bitly;
using Tracking.Trackers.Analytics.Services;
using Tracking.Trackers.Attribution.Services;

namespace Services;

/// <summary>Switches the outside services as the player has decided. One without a decision stays as it is.</summary>
public sealed class ConsentApplier
{
    private const string PropTrue = "true";
    private const string PropFalse = "false";

    private readonly Logger _logger = new(nameof(ConsentApplier));

    [Inject] public IAttributionService AttributionService { get; set; }
    [Inject] public IBitlyService BitlyService { get; set; }

    public void Apply(IReadOnlyList<ServiceConsent> consents)
    {
        // Passed as a function, so the logger can decide whether the text gets built.
        _logger.Log(() => "received consents: " + string.Concat(
            consents.Select(each => $"Category: {each.Category} TemplateId: {each.TemplateId} Status: {each.Status}\n")));
        foreach (var consent in consents)
        {
            // A template that matches none of the three gives null and is skipped. If one occurs
            // twice, both are applied in list order and the later status stands.
            Action<bool>? apply = consent.TemplateId switch
            {
                TemplateId.Analytics => applyAnalytics,
                TemplateId.Bitly => applyBitly,
                TemplateId.Attribution => applyAttribution,
                _ => null,
            };
            apply?.Invoke(consent.Status);
        }
    }

    /// <summary>
    /// One decision governs collection, all four consent values and the property for personalized
    /// ads.
    /// </summary>
    private void applyAnalytics(bool granted)
    {
        _logger.Log("Analytics status:", granted);
        var analytics = PlatformServices.Get<IAnalyticsKit>();
        analytics.SetCollectionEnabled(granted);
        analytics.SetConsent(new AnalyticsConsent(granted, granted, granted, granted));
        // The user property is sent as the text "true" or "false".
        analytics.SetUserProperty("allow_personalized_ads", granted ? PropTrue : PropFalse);
    }

    private void applyBitly(bool granted)
    {
        _logger.Log($"Bitly status: {granted}");
        // No earlier state is compared, so a repeated grant calls StartService again and a
        // repeated refusal StopService.
        if (granted)
        {
            BitlyService.StartService();
        }
        else
        {
            BitlyService.StopService();
        }
    }

    private void applyAttribution(bool granted)
    {
        _logger.Log("Attribution status:", granted);
        // As with Bitly, the call is made even when the status has not changed.
        if (granted)
        {
            AttributionService.StartTracking();
        }
        else
        {
            AttributionService.StopTracking();
        }
    }

    /// <summary>The consent kit's public identifiers of the services.</summary>
    public static class TemplateId
    {
        /// <summary>
        /// Each value must equal the kit's identifier exactly, including case, or the switch in
        /// Apply passes the consent over.
        /// </summary>
        public const string Analytics = "kjk3gPD2cxt_Ea";
        public const string Bitly = "JIj_cvurqEgO1k";
        public const string Attribution = "Gx9iMF__f";
    }
}
