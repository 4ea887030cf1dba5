/*
 * Answers a registration at once with two nulls, on which NotificationController sends nothing.
 */
using System;
using Lumo.I18n;

namespace Push.Services;

public sealed class NullPushManager : IPushManager
{
    public void ClearAllNotifications() { }

    public void RegisterForRemoteNotifications(Locale? locale, Action<string?, string?> done) => done(null, null);
}
