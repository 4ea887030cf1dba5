/*
 * Answers the game's push calls from local state alone. Permission questions go to
 * DesktopPermissions and come back as messaging status texts; the token lives in the protected
 * storage and topic marks in the preferences. EnableTokenRegistration has to run once before
 * GetTokenAsync has a stored token to return.
 */
using System.Security.Cryptography;
using Desktop.Permissions;
using Engine;
using Engine.Platform;
using Push.Services;

namespace Desktop.Services;

/// <summary>No message ever reaches the desktop. It asks for the permission, and keeps a token and the topics.</summary>
public sealed class StoredPushKit(DesktopPermissions permissions, IPreferences preferences, IProtectedStorage secrets) : IPushKit
{
    private const string TokenKey = "Desktop.Push.Token";
    /// <summary>
    /// Topic "news" is kept under "Desktop.Push.Topics.news"; the key's presence marks the
    /// subscription, and unsubscribing deletes it.
    /// </summary>
    private const string TopicPrefix = "Desktop.Push.Topics.";

    public void AskForMessagingPermission(Action<string> onGrant) =>
        permissions.Ask(PermissionNames.Notifications, isGranted => onGrant(StatusOf(isGranted)));

    /// <summary>
    /// The permission is read when the posted action runs, not when this is called.
    /// </summary>
    public void PollMessagingStatus(Action<string> onStatus) =>
        GameLoop.Post(() => onStatus(StatusOf(permissions.IsGranted(PermissionNames.Notifications))));

    public void EnableTokenRegistration()
    {
        // Made only once, so that repeated calls keep the same token.
        if (!secrets.Has(TokenKey))
        {
            secrets.SetText(TokenKey, RandomNumberGenerator.GetHexString(64, lowercase: true));
        }
    }

    public Task<string> GetTokenAsync() => Task.FromResult(secrets.GetText(TokenKey));

    public Task SubscribeAsync(string topic)
    {
        preferences.SetInt(TopicPrefix + topic, 1);
        return Task.CompletedTask;
    }

    public Task UnsubscribeAsync(string topic)
    {
        preferences.Delete(TopicPrefix + topic);
        return Task.CompletedTask;
    }

    private static string StatusOf(bool isGranted) => isGranted ? MessagingStatus.Authorized : MessagingStatus.Denied;
}
