using Account.Views.Shared;
using Engine;
using Theming;

namespace Account.Views.Connect.Popup;

internal static class GuestPopupTemplate
{
    [ResourcePath(GuestPopupView.POPUP_TEMPLATE)]
    public static SceneObject Build() => Kit.Popup<GuestPopupMapping>(ui =>
    {
        ui.BackdropButton = ui.NotificationBackdrop.Owner.Add<Button>();
        return AccountKit.Feature(Palette.Berry, AccountKit.Pass(), "account.guest_popup.title",
            Kit.Body("account.guest_popup.text"),
            AccountKit.Perk("book-open-page-variant", "account.guest_popup.keep"),
            ui.CompleteButton = Kit.PrimaryButton("account.guest_popup.complete", "account-check").Tall(120),
            ui.CloseButton = AccountKit.CloseButton());
    });
}
