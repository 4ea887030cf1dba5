using Engine;
using Lumo.Notifications;

namespace Account.Views.Connect.Popup;

public sealed class GuestPopupMapping : AbstractNotificationMapping
{
    public Button BackdropButton;
    public Button CloseButton;
    public Button CompleteButton;
}
