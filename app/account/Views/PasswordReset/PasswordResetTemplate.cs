using Account.Views.Shared;
using Engine;
using Scenes.Shared;
using Theming;

namespace Account.Views.PasswordReset;

internal static class PasswordResetTemplate
{
    [ResourcePath("Account/Section - PasswordReset")]
    public static SceneObject Build() => Kit.Section<PasswordResetMapping>(ui =>
    [
        ui.Dialog = AccountKit.Feature(Palette.Green, StartupKit.Art("keeper").Sized(560, 586), "password_reset.title",
            Kit.Body("password_reset.text"),
            Kit.Captioned("password_reset.username", ui.Username = Kit.Field()),
            Kit.Captioned("password_reset.email", ui.Email = Kit.Field()),
            ui.PasswordResetButton = Kit.PrimaryButton("password_reset.submit", "email-fast"),
            ui.CloseButton = AccountKit.CloseButton()),
    ]);
}
