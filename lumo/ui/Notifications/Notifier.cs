/*
 * Turns each message request into a queued action that creates, fills and shows a popup. Nothing
 * is created before the popup's turn comes. When the popup has gone out, its close signal leads to
 * close, which runs the caller's callback and passes the turn on; only an urgent error can bypass
 * this path.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;

namespace Lumo.Notifications;

public sealed class Notifier : INotifier
{
    [Inject] public IPopupQueue PopupQueue { get; set; }

    public void ShowNotification(string notificationText, Action? onExit = null) => PopupQueue.Enqueue(() =>
    {
        var view = NotificationView.CreateInstance();
        view.CloseSignal.AddOnce(() => close(onExit));
        view.Init(notificationText);
        view.Show();
    });

    public void ShowError(string messageText, Dictionary<string, string> messageArgs, string debugText, Action? onExit = null) =>
        PopupQueue.Enqueue(() =>
        {
            var view = ErrorView.CreateInstance();
            view.CloseSignal.AddOnce(() => close(onExit));
            view.Init(messageText, messageArgs);
            view.Show();
        });

    public void ShowUrgentError(string messageText, Dictionary<string, string> messageArgs, Action? onExit = null)
    {
        // With the turn free, the ordinary route is just as quick and keeps later popups waiting
        // behind this one.
        if (!PopupQueue.IsBusy)
        {
            ShowError(messageText, messageArgs, "", onExit);
            return;
        }

        var view = ErrorView.CreateInstance();
        // Does not call Next: the turn belongs to the other popup, and passing it on here would
        // let a third one appear over it.
        view.CloseSignal.AddOnce(() => Log.Guard(onExit));
        view.Init(messageText, messageArgs);
        view.Show();
    }

    public void ShowQuestion(
        string questionText,
        string? yesButtonLabel = null,
        string? noButtonLabel = null,
        Action? onYes = null,
        Action? onNo = null) =>
        PopupQueue.Enqueue(() =>
        {
            var view = QuestionView.CreateInstance();
            view.CloseSignal.AddOnce(isYes => close(isYes ? onYes : onNo));
            view.Init(questionText, yesButtonLabel, noButtonLabel);
            view.Show();
        });

    // A callback that fails must not keep the queue busy for good.
    private void close(Action? callback)
    {
        Log.Guard(callback);
        // Comes after the callback, so a popup that the callback asks for lines up behind those
        // already waiting.
        PopupQueue.Next();
    }
}
