using Engine;
using Engine.Platform;

namespace Desktop.Permissions;

/// <summary>Storage is granted. The camera and notifications are asked for once, and the answers are kept.</summary>
public sealed class DesktopPermissions(IPreferences preferences) : IPermissions
{
    private readonly Dictionary<string, Action<bool>?> _waiting = [];

    public bool IsGranted(string permission) =>
        permission == PermissionNames.Storage || preferences.GetInt(KeyOf(permission)) == 1;

    public void Request(string permission) => Ask(permission, answered: null);

    /// <summary>Answers in a later frame, after a question to the player unless they have answered it before.</summary>
    public void Ask(string permission, Action<bool>? answered)
    {
        if (preferences.Has(KeyOf(permission)) || PermissionTopic.Of(permission) is not { } topic)
        {
            GameLoop.Post(() => answered?.Invoke(IsGranted(permission)));
        }
        else if (_waiting.TryAdd(permission, answered))
        {
            new PermissionDialog(topic, isGranted => Settle(permission, isGranted)).Open();
        }
        else
        {
            _waiting[permission] += answered;
        }
    }

    public void OpenAppSettings() => new AppSettingsDialog(this).Open();

    internal void Store(string permission, bool isGranted) => preferences.SetInt(KeyOf(permission), isGranted ? 1 : 0);

    private static string KeyOf(string permission) => $"Desktop.Permissions.{permission}";

    private void Settle(string permission, bool isGranted)
    {
        Store(permission, isGranted);
        _waiting.Remove(permission, out var answered);
        answered?.Invoke(isGranted);
    }
}
