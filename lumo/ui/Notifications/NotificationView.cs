/*
 * Creates, from its own template, a message popup that shows its text unchanged.
 */
using Lumo.UI;

namespace Lumo.Notifications;

public sealed class NotificationView : MessageView
{
    public const string POPUP_TEMPLATE = "Lumo/Notifications/Notification";

    public static NotificationView CreateInstance() => ViewFactory.Create<NotificationView>(POPUP_TEMPLATE);
}
