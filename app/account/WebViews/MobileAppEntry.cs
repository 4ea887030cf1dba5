/*
 * Turns a request for a page into a switch to the web view route. Each method picks a title key,
 * an address and a tracking name, and hands them to enrichedWebView. That passes the address
 * through the URL service and switches only when the service calls back with the final one. Most
 * addresses come from the current session; a public profile's is extended here first.
 */
using Account.Controllers;
using Account.Models;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Network;
using Lumo.Sections;
using Models;
using WebViews.Models;
using WebViews.Services;

namespace WebViews;

public sealed class MobileAppEntry : IEntry
{
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public IWebviewUrlService WebviewUrlService { get; set; }

    /// <summary>
    /// Read anew on each use, so a replaced session brings its own addresses and token.
    /// </summary>
    private Session Session => SessionController.Current;

    public void EnterChallengeTerms(string url) => enrichedWebView("challenge.terms.title", url, "challenge_terms");

    public void EnterRankings() => enrichedWebView("welcome.btn_hall_of_fame", Session.WebViews.ranking_url, "hall-of-fame");

    public void EnterRules() => enrichedWebView("rules.title", Session.WebViews.rules_url, "rules-help");

    public void EnterTermsAndConditions() => enrichedWebView("page.terms.title", Session.WebViews.terms_url, "terms-and-conditions");

    public void EnterPrivacyTerms() => enrichedWebView("page.privacy.title", Session.WebViews.privacy_url, "privacy-terms");

    public void EnterPrizes() => enrichedWebView("prizes.title", Session.WebViews.prizes_url, "prizes");

    public void EnterFaq() => enrichedWebView("faq.title", Session.WebViews.faq_url, "faq");

    public void EnterScanObjects() => enrichedWebView("scan_objects.title", Session.WebViews.scan_objects_url, "scan_objects");

    public void EnterPublicProfile(UserInfo.PublicProfile profile)
    {
        // The profile page is told that it runs in a web view and which language to use; the token
        // is added only when the session has one.
        var address = new UriBuilder(profile.url).SetParam("webview", "1").SetParam("locale", Babel.CurrentLocale.LumoValue);
        if (Session.HasAccessToken)
        {
            address.SetParam("access_token", Session.access_token);
        }

        enrichedWebView("public_profiles.title", address.ToString(), "public_profile");
    }

    private void enrichedWebView(string titleKey, string url, string tracking) =>
        WebviewUrlService.EnrichUrl(url, address => Switcher.To(Bindings.Route, new WebViewPayload(Babel.Get(titleKey), address, tracking)));
}
