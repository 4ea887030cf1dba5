/*
 * Goes back when the credits dialog closes, and turns each link key that the view sends into an
 * address to open.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Sections;
using Tracking.Signals;

namespace Scenes.Dashboard.Views;

public sealed class CreditsMediator : SectionMediator<CreditsView>
{
    [Inject] public IBabel Babel { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    protected override void Init(object? data) =>
        Listeners.Register(View.CloseSignal, Switcher.Back).Register(View.OpenLinkSignal, onOpenLink);

    private void onOpenLink(string key)
    {
        // Tracked before the address is looked up, so the press counts whether or not a link
        // opens.
        if (key == CreditsView.ContactFormLink)
        {
            Tracker.ContactForm();
        }

        if (addressOf(key) is { } address)
        {
            PlatformServices.Links.Open(address);
        }
    }

    /// <summary>
    /// An unknown key gives null, and onOpenLink then opens nothing. The contact form's address is
    /// a translation, so it can differ by language.
    /// </summary>
    private string? addressOf(string key) => key switch
    {
        CreditsView.TaveloLink => AppConfig.Links.Tavelo,
        CreditsView.SponsorLink => AppConfig.Links.Sponsor,
        CreditsView.AssociationLink => AppConfig.Links.Association,
        CreditsView.QuillonLink => AppConfig.Links.Quillon,
        CreditsView.ContactFormLink => Babel.Get("credits.contact_form_url"),
        _ => null,
    };
}
