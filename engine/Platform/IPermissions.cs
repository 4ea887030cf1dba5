namespace Engine.Platform;

/// <summary>Runtime permissions, by the names in <see cref="PermissionNames"/>.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the user. There is no callback: look at <see cref="IsGranted"/> again later.</summary>
    void Request(string permission);

    /// <summary>Shows the page on which the user can change earlier answers.</summary>
    void OpenAppSettings();
}

public static class PermissionNames
{
    public const string Camera = "android.permission.CAMERA";
    public const string Notifications = "android.permission.POST_NOTIFICATIONS";
    public const string Storage = "android.permission.READ_EXTERNAL_STORAGE";
}
