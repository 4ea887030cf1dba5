using Account.Views.Shared;
using Lumo.Signals;

namespace Account.Views.LoginNotification;

public sealed class LoginNotificationView : PoppingDialogView<LoginNotificationMapping>
{
    public Signal OKSignal { get; } = new();

    public override void Init() => ui.OKButton.Clicked += OKSignal.Dispatch;

    public void UpdateView(string title, string notificationText) =>
        (ui.TitleLabel.Text, ui.NotificationTextLabel.Text) = (title, notificationText);
}
