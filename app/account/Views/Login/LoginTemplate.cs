using Account.Views.Shared;
using Engine;
using Theming;

namespace Account.Views.Login;

internal static class LoginTemplate
{
    [ResourcePath("Account/Section - Login")]
    public static SceneObject Build() => Kit.Section<LoginMapping>(ui =>
    [
        ui.Dialog = AccountKit.Feature(Palette.Teal, AccountKit.Pass(), "account.login.title",
            Kit.Captioned("account.login.name", ui.LoginInput = Kit.Field()),
            Kit.Captioned("account.login.password", ui.PasswordInput = Kit.Field().Tuned(it => it.IsMasked = true)),
            ui.LoginButton = Kit.PrimaryButton("account.sign_in", "login"),
            ui.PasswordResetButton = Kit.LinkButton("account.login.forgot"),
            ui.CloseButton = AccountKit.CloseButton()),
    ]);
}
