using Lumo.Signals;
using Lumo.UI;

namespace Lumo.Notifications;

/// <summary>A popup with a text and one button that closes it.</summary>
public abstract class MessageView : AbstractNotificationView<MessageMapping>
{
    public Signal CloseSignal { get; } = new();

    public void Init(string text)
    {
        ui.MessageLabel.Text = text;
        UIHelper.DetectClick(ui.OkButton, Hide);
    }

    protected override void OnHide() => CloseSignal.Dispatch();
}
