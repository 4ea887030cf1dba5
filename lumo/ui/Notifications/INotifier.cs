using System;
using Lumo.Collections;

namespace Lumo.Notifications;

/// <summary>Message popups. Each waits its turn in the popup queue; its callback runs once it has gone out.</summary>
public interface INotifier
{
    /// <summary>Shows the text as it is.</summary>
    void ShowNotification(string notificationText, Action? onExit = null);

    /// <summary>Shows the message as <see cref="ErrorText"/> words it. The debug text is never shown.</summary>
    void ShowError(string messageText, Dictionary<string, string> messageArgs, string debugText, Action? onExit = null);

    /// <summary>
    /// For a failure whose popup leads out of the scene: shown at once, out of turn if another popup has the turn, since that
    /// one may wait for input that only the way out frees. It leaves the turn alone, as leaving the scene ends every popup.
    /// </summary>
    void ShowUrgentError(string messageText, Dictionary<string, string> messageArgs, Action? onExit = null);

    /// <summary>A label that is left out reads "Yes" or "No" in the player's language.</summary>
    void ShowQuestion(
        string questionText,
        string? yesButtonLabel = null,
        string? noButtonLabel = null,
        Action? onYes = null,
        Action? onNo = null);
}
