using Account.Views.Shared;
using Engine;

namespace Account.Views.LoginNotification;

public sealed class LoginNotificationMapping : DialogMapping
{
    public Label TitleLabel;
    public Label NotificationTextLabel;
    public Button OKButton;
}
