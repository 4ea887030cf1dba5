/*
 * Catches the referral token of an incoming deep link and keeps it, in memory and in the
 * preferences, until a log-in succeeds. LoginController reads ActiveInvite when it sends a request
 * and calls Clear on success. The stored invitation is loaded before the link listener is added,
 * so a new link is compared with what an earlier run left behind.
 */
using System.Collections.Generic;
using Account.Models;
using Engine.Injection;
using Engine.Platform;
using Lumo.Logging;
using Services;
using Tracking.Trackers.Attribution.Services;
using Persistence = Lumo.ModelPersistence.ModelPersistence;

namespace Account.Controllers;

public sealed class AttributionInviteObserver : IInviteObserver
{
    private const string ParameterKey = "deep_link_sub2";

    // For the whole process, so that a link delivered again does not bring back an invitation that has been used.
    private static readonly HashSet<string> _handledTokens = [];

    private readonly Logger _logger = new(nameof(AttributionInviteObserver));
    private readonly Persistence _persistence;

    public AttributionInviteObserver() => _persistence = new Persistence(
        ActiveInvite, "singleton", new() { [Invite.RefTokenKey] = Persistence.DumpType.String }, PlatformServices.Preferences);

    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public IAttributionService AttributionService { get; set; }

    public Invite ActiveInvite { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        _persistence.Load();
        var deepLinkReceived = AttributionService.DeepLinkReceivedSignal;
        deepLinkReceived.AddListener(onDeepLink);
        // The listener goes when the level is left, so a discarded observer does not keep reacting
        // beside its successor.
        LevelLoader.LeaveLevel.AddOnce(() => deepLinkReceived.RemoveListener(onDeepLink));
    }

    public void Clear()
    {
        ActiveInvite.Clear();
        _persistence.Delete();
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

        var refToken = DeepLinkingHelper.SafeGetParameter(DeepLinkingHelper.GetDeepLinkParameters(link), ParameterKey);
        _logger.Log($"Extracted refToken: {refToken}");
        // Add runs before the comparison, so a token equal to the active one is marked as handled
        // too. Say "abc" was restored from storage and its link arrives again: nothing is saved,
        // and once a log-in has cleared it, a third "abc" is ignored.
        if (refToken.Length > 0 && _handledTokens.Add(refToken) && refToken != ActiveInvite.ref_token)
        {
            ActiveInvite.ref_token = refToken;
            _persistence.Save();
        }
    }
}
