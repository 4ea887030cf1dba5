using Services;

namespace Desktop.Consent;

/// <summary>An outside service that runs only with consent, with the prefix of its texts and its icon.</summary>
internal sealed record ConsentTopic(string TemplateId, string Category, string TextKey, string Icon)
{
    public static readonly ConsentTopic[] All =
    [
        new(ConsentApplier.TemplateId.Analytics, "functional", "host.consent.analytics", "chart-bar"),
        new(ConsentApplier.TemplateId.Bitly, "functional", "host.consent.links", "link-variant"),
        new(ConsentApplier.TemplateId.Attribution, "marketing", "host.consent.attribution", "bullhorn"),
    ];
}
