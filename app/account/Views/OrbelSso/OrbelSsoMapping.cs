using Account.Views.Shared;
using Engine;

namespace Account.Views.OrbelSso;

public class OrbelSsoMapping : DialogMapping
{
    public Button CloseButton;
    public Button ContinueButton;
    public OrbelInterstitialMapping OrbelInterstitial;
}

public sealed class OrbelProfileMapping : OrbelSsoMapping;
