/*
 * Passes the current locale to the push manager and sends the token it calls back with to the
 * server.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Remote;
using Push.Services;

namespace Push.Controllers;

public sealed class NotificationController : INotificationController
{
    [Inject] public IMobileApi Api { get; set; }
    [Inject] public IPushManager PushManager { get; set; }
    [Inject] public IBabel Babel { get; set; }

    public void RegisterDeviceToken() => PushManager.RegisterForRemoteNotifications(Babel.CurrentLocale, handleRegistration);

    public void ClearAll() => PushManager.ClearAllNotifications();

    private void handleRegistration(string? tokenType, string? deviceToken)
    {
        // Without a type, as NullPushManager answers, nothing is sent.
        if (!string.IsNullOrEmpty(tokenType))
        {
            // An empty token is sent all the same, since it tells the server that the permission
            // is missing.
            Api.Send("register_device_token", new ApiObject
            {
                ["bundle_id"] = PlatformServices.Settings["BundleId"],
                ["token_type"] = tokenType,
                ["device_token"] = deviceToken ?? "",
            });
        }
    }
}
