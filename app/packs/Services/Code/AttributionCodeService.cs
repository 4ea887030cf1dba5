/*
 * Listens for attribution deep links and keeps the last new code they brought. The code and the
 * set of handled codes are static, so they outlast each instance, while the listener itself is
 * dropped when the level is left. A link must have been found, have the mode "code" and carry a
 * non-empty code to count.
 */
using System;
using System.Collections.Generic;
using Engine.Injection;
using Lumo.Logging;
using Tracking.Trackers.Attribution.Services;

namespace Services.Code;

public sealed class AttributionCodeService : IAttributionCodeService
{
    // A link may arrive scenes before the dashboard can offer its code, so these outlive the context.
    private static readonly HashSet<string> _handledCodes = [];
    private static string _sharedCode = "";

    private readonly Logger _logger = new(nameof(AttributionCodeService));

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    [Inject]
    public IAttributionService AttributionService { get; set; }

    public string CurrentCode => _sharedCode;

    [PostConstruct]
    public void PostConstruct()
    {
        var deepLinkReceived = AttributionService.DeepLinkReceivedSignal;
        deepLinkReceived.AddListener(onDeepLink);
        // Without this, an instance from a level already left would go on handling links.
        LevelLoader.LeaveLevel.AddOnce(() => deepLinkReceived.RemoveListener(onDeepLink));
    }

    private void onDeepLink(DeepLinkEvent? link)
    {
        if (link is null)
        {
            return;
        }

        _logger.Log($"Received deep link with status: {link.Status}");
        if (link.Status != DeepLinkStatus.Found)
        {
            return;
        }

        var parameters = DeepLinkingHelper.GetDeepLinkParameters(link);
        var mode = DeepLinkingHelper.SafeGetParameter(parameters, "deep_link_value");
        _logger.Log($"Extracted mode: {mode}");
        if (!mode.Equals("code", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        var code = DeepLinkingHelper.SafeGetParameter(parameters, "deep_link_sub1");
        _logger.Log($"Extracted code: {code}");
        // Add returns false for a code seen before, so a repeat changes nothing: after A, B, A the
        // current code is still B.
        if (code.Length > 0 && _handledCodes.Add(code))
        {
            _sharedCode = code;
        }
    }
}
