using Account.Views.Shared;
using Engine;
using Theming;
using Tracking.Models;

namespace Account.Views.NewAccount;

internal static class NewAccountTemplate
{
    [ResourcePath("Account/Section - NewAccount")]
    public static SceneObject Build() => Kit.Section<NewAccountMapping>(ui =>
    [
        ui.BgDecoAnim = AccountKit.Festivities(),
        ui.Dialog = AccountKit.Feature(Palette.Berry, AccountKit.Pass(860), "account.new.title",
            Kit.Body("account.new.text"),
            AccountKit.Perks(ui.ContainedCodeHints),
            Kit.Row(
                ui.SignUpButton = Kit.PrimaryButton("account.sign_up").Flexible(1.3f),
                ui.SignInButton = Kit.Button("account.sign_in").Flexible()),
            Kit.Divider(),
            Kit.Caption("account.new.guest_hint").Centered(),
            ui.GuestButton = Kit.Button(ButtonStyle.Berry, "account.new.play_as_guest", "soccer").Tracked(ClickEvent.LoginGuest),
            ui.CloseButton = AccountKit.CloseButton()),
    ]);
}
