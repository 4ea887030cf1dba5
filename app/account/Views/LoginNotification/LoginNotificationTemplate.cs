using Account.Views.Shared;
using Engine;
using Scenes.Shared;
using Theming;

namespace Account.Views.LoginNotification;

internal static class LoginNotificationTemplate
{
    private const float TextHeight = 400;

    [ResourcePath("Account/Section - LoginNotification")]
    public static SceneObject Build() => Kit.Section<LoginNotificationMapping>(ui =>
    [
        ui.Dialog = AccountKit.Feature(Palette.Violet, AccountKit.Art("friends").Sized(620, 600),
            ui.TitleLabel = StartupKit.Headline(),
            Kit.Scroller(Kit.Column(ui.NotificationTextLabel = Kit.Body())).Tall(TextHeight),
            ui.OKButton = Kit.PrimaryButton("general.ok")),
    ]);
}
