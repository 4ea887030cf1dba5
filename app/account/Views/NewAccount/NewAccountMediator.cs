using Account.Controllers;
using Account.Views.OrbelSso;
using Engine.Injection;
using Lumo.Sections;
using Models.Boot;

namespace Account.Views.NewAccount;

public sealed class NewAccountMediator : SectionMediator<NewAccountView>
{
    [Inject] public ILoginController LoginController { get; set; }
    [Inject] public Config BootConfig { get; set; }

    protected override void Init(object? data)
    {
        if (BootConfig.features.ios_review_info)
        {
            View.HideCodeHints();
        }

        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.PlayAsGuestSignal, LoginController.LoginViaDevice)
            .Register(View.SignUpSignal, () => Switcher.To("OrbelSso", new OrbelSsoPayload(OrbelSsoMode.Register)))
            .Register(View.SignInSignal, () => Switcher.To("OrbelSso", new OrbelSsoPayload(OrbelSsoMode.Login)));
    }
}
