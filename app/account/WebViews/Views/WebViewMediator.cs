/*
 * Connects one showing of the web view with the rest of the game. Init keeps the payload, has the
 * view load the page and ties the page's signals to navigation, tracking, logout and sharing.
 * Activate reports the screen and Deactivate closes the page, and both rely on Init having run
 * first.
 */
using Account.Controllers;
using Achievements.Models;
using Challenges.Models;
using Engine.Injection;
using Lumo;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Sections;
using Social.Services.Share;
using Tracking.Signals;
using WebViews.Models;
using WebViews.Signals;

namespace WebViews.Views;

public sealed class WebViewMediator : SectionMediator<WebViewView>
{
    private readonly Logger _logger = new("WebView");
    private WebViewPayload _payload;

    [Inject] public WebViewSignals Signals { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    protected override void Init(object? data)
    {
        // The cast makes WebViewPayload the only data this route accepts; Activate needs it again
        // for the tracking name.
        _payload = (WebViewPayload)data!;
        View.Render(_payload.Title, _payload.Url);
        Listeners
            .Register(Signals.Close, Switcher.Back)
            .Register(Signals.TrackingEvent, Tracker.RawEvent)
            .Register(Signals.OpenUrl, onOpenUrl)
            .Register(Signals.Logout, SessionController.Logout)
            .Register(Signals.Share, onShare);
    }

    protected override void Activate() => Tracker.ViewChange(_payload.Tracking);

    protected override void Deactivate() => View.CloseWebView();

    /// <summary>
    /// Ignores a missing or empty address, which the signal may carry.
    /// </summary>
    private static void onOpenUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            External.OpenUrl(url);
        }
    }

    private void onShare(Dictionary<string, string> args)
    {
        // An action matches only when its arguments are present and not empty. With "team", an id
        // and no password, no case applies and nothing is shared or logged. An unknown action such
        // as "sticker" reaches the last case and is logged, as is a missing one.
        switch (args.Get("action"))
        {
            case "achievement" when given("uid") is { } uid:
                SharingService.ShareAchievement(new Achievement { uid = uid });
                break;
            case "challenge" when given("uid") is { } uid:
                SharingService.ShareChallenge(new Challenge { uid = uid });
                break;
            case "team" when given("id") is { } id && given("password") is { } password:
                SharingService.ShareCollectorsTeam(id, password);
                break;
            case "game":
                SharingService.ShareGame();
                break;
            case "public_profile" when given("ref_token") is { } token:
                SharingService.SharePublicProfile(token);
                break;
            case not ("achievement" or "challenge" or "team" or "public_profile") and var action:
                _logger.Warn("Non supported sharing: " + action);
                break;
        }

        string? given(string name) => args.Get(name) is { Length: > 0 } value ? value : null;
    }
}
