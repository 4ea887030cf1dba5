using Account.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Account.Views.Login;

public sealed class LoginMediator : SectionMediator<LoginView>
{
    [Inject] public ILoginController LoginController { get; set; }

    protected override void Init(object? data) => Listeners
        .Register(View.SubmitSignal, () => LoginController.LoginViaCredentials(View.Data.Login, View.Data.Password))
        .Register(View.CloseSignal, Switcher.Back)
        .Register(View.PasswordResetSignal, () => Switcher.To("PasswordReset"));

    protected override void Prepare() => View.Data = new LoginView.FormData("", "");
}
