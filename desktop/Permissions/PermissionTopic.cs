using Engine.Platform;

namespace Desktop.Permissions;

/// <summary>A permission that the player decides on, with the prefix of its texts and its icon.</summary>
internal sealed record PermissionTopic(string Permission, string TextKey, string Icon)
{
    public static readonly PermissionTopic[] All =
    [
        new(PermissionNames.Camera, "host.permissions.camera", "camera"),
        new(PermissionNames.Notifications, "host.permissions.push", "bell-ring"),
    ];

    public static PermissionTopic? Of(string permission) => Array.Find(All, topic => topic.Permission == permission);
}
