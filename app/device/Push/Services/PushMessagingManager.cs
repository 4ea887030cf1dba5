/*
 * Runs a registration as a chain of routines and callbacks: ask for permission, fetch the token,
 * poll the messaging status, then report the token and bring the topic up to date. The locale, the
 * token and the waiting callback are kept in fields between these steps, so they belong to the
 * latest registration. The stored locale code tells a later run which topic to leave.
 */
using System;
using System.Collections;
using System.Threading.Tasks;
using Engine;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Logging;

namespace Push.Services;

/// <summary>Fetches the device's push token, and keeps the device on the one topic of the player's language.</summary>
public sealed class PushMessagingManager : Component, IPushManager
{
    /// <summary>Holds the locale code of the last subscription that succeeded.</summary>
    public const string PrefKey = "PushMessagingManager.Locale";

    public const string TokenType = "instance_id";

    private const string TopicPrefix = "locale_";

    private static PushMessagingManager? _instance;

    private readonly Logger _logger = new(nameof(PushMessagingManager));
    /// <summary>
    /// Empty when there is no token, when the fetch failed or when the status does not allow
    /// messages.
    /// </summary>
    private string _lastToken = "";
    private Locale? _locale;
    /// <summary>
    /// Set by a registration, and dropped when it is called or when the token fetch fails.
    /// </summary>
    private Action<string?, string?>? _pendingCallback;

    /// <summary>
    /// Makes a new object only when the earlier one does not exist, and has it outlive scene
    /// changes.
    /// </summary>
    public static PushMessagingManager Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject(nameof(PushMessagingManager)) { SurvivesSceneLoads = true }.Add<PushMessagingManager>();

    private static IPushKit Kit => PlatformServices.Get<IPushKit>();
    private static IPreferences Preferences => PlatformServices.Preferences;

    public void ClearAllNotifications() => _logger.Log("ClearAllNotifications -> NOOP ");

    public void RegisterForRemoteNotifications(Locale? locale, Action<string?, string?> done)
    {
        (_locale, _pendingCallback) = (locale, done);
        StartRoutine(askForPermission());
    }

    public void OnPermissionGrant(string grant)
    {
        // The grant is only logged; the status polled after the fetch decides whether the token is
        // reported.
        _logger.Log($"OnPermissionGrant: {grant}");
        StartRoutine(fetchToken());
    }

    public void OnMessagingStatus(string status)
    {
        _logger.Log($"retrieved messaging status: {status}");
        // With "denied" or "not_determined" the callback still comes, with the type "instance_id"
        // and an empty token.
        if (status is not (MessagingStatus.Authorized or MessagingStatus.Provisional))
        {
            _lastToken = "";
        }

        // The callback below does not wait for the topic calls to finish.
        StartRoutine(syncTopic());
        var done = _pendingCallback;
        // Cleared before the call, so a second status cannot report twice and a registration made
        // inside the callback is not wiped.
        _pendingCallback = null;
        done?.Invoke(TokenType, _lastToken);
    }

    private static string outcomeOf(Task task) => task.IsCanceled ? "canceled" : task.IsFaulted ? "faulted" : "finished";

    private IEnumerator askForPermission()
    {
        yield return null;
        _logger.Log("Ask for messaging permission");
        Kit.AskForMessagingPermission(OnPermissionGrant);
    }

    private IEnumerator fetchToken()
    {
        _logger.Log("Enable token registration");
        Kit.EnableTokenRegistration();
        _logger.Log("GetTokenAsync");
        var task = Kit.GetTokenAsync();
        // Checks once a frame, because reading Result of an unfinished task would block the
        // thread.
        while (!task.IsCompleted)
        {
            yield return Wait.EndOfFrame;
        }

        // On failure or cancellation Result would throw, so the chain ends here and the caller is
        // not called back.
        if (!task.IsCompletedSuccessfully)
        {
            _logger.Warn($"task is {outcomeOf(task)}");
            (_pendingCallback, _lastToken) = (null, "");
            yield break;
        }

        _lastToken = task.Result;
        _logger.Log("task is finished");
        _logger.Log("polling for messaging status now");
        Kit.PollMessagingStatus(OnMessagingStatus);
    }

    private IEnumerator syncTopic()
    {
        if (_locale is null)
        {
            Preferences.Delete(PrefKey);
            yield break;
        }

        var (oldCode, newCode) = (Preferences.GetText(PrefKey), _locale.LumoValue);
        // An unchanged language needs no call to the push service.
        if (oldCode == newCode)
        {
            yield break;
        }

        // From "de" to "fr" this leaves locale_de, deletes the stored code, joins locale_fr and
        // stores "fr". If only the joining fails, the code stays deleted and the next run tries to
        // join again.
        if (oldCode.Length > 0)
        {
            _logger.Log($"unsubscribe from topic: {TopicPrefix}{oldCode}");
            var leaving = Kit.UnsubscribeAsync(TopicPrefix + oldCode);
            // Waits for the leaving to end, since a late deletion would erase the code that the
            // joining stores.
            yield return follow("unsubscribeTask", leaving, () => Preferences.Delete(PrefKey));
        }

        _logger.Log($"subscribe from topic: {TopicPrefix}{newCode}");
        var joining = Kit.SubscribeAsync(TopicPrefix + newCode);
        yield return follow("subscribeTask", joining, () => Preferences.SetText(PrefKey, newCode));
    }

    private IEnumerator follow(string name, Task task, Action onSuccess)
    {
        while (!task.IsCompleted)
        {
            yield return Wait.EndOfFrame;
        }

        // The preference changes only after the service has confirmed, so a failed call leaves it
        // as it was.
        if (task.IsCompletedSuccessfully)
        {
            onSuccess();
        }

        _logger.Log($"{name} is {outcomeOf(task)}");
    }
}
