using System;
using Account.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Account.Views.LoginNotification;

/// <summary>Its data is the action that carries on with the log-in.</summary>
public sealed class LoginNotificationMediator : SectionMediator<LoginNotificationView>
{
    private Action? _next;

    [Inject] public ISessionController SessionController { get; set; }

    protected override void Init(object? data)
    {
        _next = data as Action;
        var notice = SessionController.Current.Notification;
        View.UpdateView(notice.title, notice.info);
        Listeners.Register(View.OKSignal, carryOn);
    }

    // Only once: the screen stays while the next step runs, and a second call would skip that step.
    private void carryOn()
    {
        var next = _next;
        _next = null;
        next?.Invoke();
    }
}
