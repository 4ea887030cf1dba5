using Engine.Platform;
using Lumo.Models;

namespace Account.Models.LoginSession;

/// <summary>The addresses of the in-app web pages.</summary>
public sealed class WebViews : Model
{
    /// <summary>The game's public address, which stands in for a page that the server has not named.</summary>
    public static string FallbackUrl =>
        PlatformServices.Settings["FallbackUrl"] is { Length: > 0 } url ? url : PlatformServices.Settings.BootServer;

    public string ranking_url => address("ranking_url");
    public string rules_url => address("rules_url");
    public string terms_url => address("terms_url");
    public string prizes_url => address("prizes_url");
    public string completed_album_url => address("completed_album_url");
    public string privacy_url => address("privacy_url");
    public string profile_url => address("profile_url");
    public string faq_url => address("faq_url");
    public string scan_objects_url => address("scan_objects_url");

    // The addresses may carry a token.
    public override string ToString() => $"<WebViews {string.Join(", ", attributes)}>";

    private string address(string key) => this[key] as string ?? FallbackUrl;
}
