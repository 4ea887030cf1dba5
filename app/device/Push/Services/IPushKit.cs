using System;
using System.Threading.Tasks;

namespace Push.Services;

/// <summary>The push service and the permission for it, a platform service. Callbacks arrive in a later frame.</summary>
public interface IPushKit
{
    void AskForMessagingPermission(Action<string> onGrant);

    /// <summary>Answers with one of <see cref="MessagingStatus"/>.</summary>
    void PollMessagingStatus(Action<string> onStatus);

    void EnableTokenRegistration();

    Task<string> GetTokenAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);
}

public static class MessagingStatus
{
    public const string Authorized = "authorized";
    public const string Provisional = "provisional";
    public const string Denied = "denied";
    public const string NotDetermined = "not_determined";
}
