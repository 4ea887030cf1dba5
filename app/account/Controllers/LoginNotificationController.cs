/*
 * Puts a step in front of the post-login hook that opens the notice section when the session holds
 * a complete notice.
 */
using System;
using Engine.Injection;
using Hooks;
using Lumo.Hooks;
using Lumo.Sections;

namespace Account.Controllers;

/// <summary>Shows the server's notice, if there is one, as the first step after a log-in.</summary>
public sealed class LoginNotificationController
{
    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    [PostConstruct]
    public void PostConstruct() => PostLoginHook.Prepend(showNotice);

    private void showNotice(Action done)
    {
        // Both texts must be filled: a title with an empty info goes straight to done, and the
        // hook moves on.
        if (SessionController.Current.Notification is { title.Length: > 0, info.Length: > 0 })
        {
            Switcher.To("LoginNotification", done);
        }
        else
        {
            done();
        }
    }
}
