using Engine;
using Lumo.Mediation;

namespace Account.Views.Shared;

public sealed class OrbelInterstitialMapping : ViewMapping
{
    public Button TaveloPrivacyButton;
    public Button OrbelPrivacyButton;
}
