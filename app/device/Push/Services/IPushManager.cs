using System;
using Lumo.I18n;

namespace Push.Services;

public interface IPushManager
{
    void ClearAllNotifications();

    /// <summary>Calls back at most once, with the token's type and the token.</summary>
    void RegisterForRemoteNotifications(Locale? locale, Action<string?, string?> done);
}
