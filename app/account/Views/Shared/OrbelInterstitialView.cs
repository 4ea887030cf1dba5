using Engine.Injection;
using Lumo;
using Lumo.I18n;
using Lumo.Mediation;

namespace Account.Views.Shared;

/// <summary>The two privacy policies that apply to a federation account.</summary>
public sealed class OrbelInterstitialView : View<OrbelInterstitialMapping>
{
    [Inject] public IBabel Babel { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        ui.TaveloPrivacyButton.Clicked += () => External.OpenUrl(Babel.Get("url.privacy_policy"));
        ui.OrbelPrivacyButton.Clicked += () => External.OpenUrl(Babel.Get("url.orbel_privacy_policy"));
    }
}
