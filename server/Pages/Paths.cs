/*
 * Keeps page routes in one place, so that the Page attributes, which need constants, and the links
 * in pages cannot drift apart. They have no leading slash.
 */
namespace AlbumServer.Pages;

/// <summary>The pages that replies link to.</summary>
internal static class Paths
{
    public const string Ranking = "pages/ranking";
    public const string Rules = "pages/rules";
    public const string Terms = "pages/terms";
    public const string Prizes = "pages/prizes";
    public const string CompletedAlbum = "pages/completed-album";
    public const string Privacy = "pages/privacy";
    public const string Faq = "pages/faq";
    public const string ScanObjects = "pages/scan-objects";
    public const string ChallengeTerms = "pages/challenge-terms";
    public const string Shop = "pages/shop";
    public const string Accessibility = "pages/accessibility";
    public const string Contact = "pages/contact";
    /// <summary>
    /// Only a prefix: the route adds a uid placeholder, and Profile below fills in a real uid.
    /// </summary>
    public const string Profiles = "pages/profile";
    public const string Samples = "samples";
    public const string Welcome = "welcome";

    public static string Profile(string collectorUid) => $"{Profiles}/{collectorUid}";
}
