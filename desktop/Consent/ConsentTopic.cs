namespace Desktop.Consent;

/// <summary>An outside service that runs only with consent, with the prefix of its texts and its icon.</summary>
internal sealed record ConsentTopic(string TemplateId, string Category, string TextKey, string Icon)
{
    public static readonly ConsentTopic[] All =
    [
        new("kjk3gPD2cxt_Ea", "functional", "host.consent.analytics", "chart-bar"),
        new("JIj_cvurqEgO1k", "functional", "host.consent.links", "link-variant"),
        new("Gx9iMF__f", "marketing", "host.consent.attribution", "bullhorn"),
    ];
}
