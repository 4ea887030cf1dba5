using Engine;

namespace Lumo.Notifications;

/// <summary>A popup with a text and one button that closes it.</summary>
public abstract class MessageMapping : AbstractNotificationMapping
{
    public Label MessageLabel;
    public Button OkButton;
}

public sealed class NotificationMapping : MessageMapping;

public sealed class ErrorMapping : MessageMapping;
