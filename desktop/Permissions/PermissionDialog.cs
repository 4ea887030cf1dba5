/*
 * Puts one permission question to the player and passes the choice to the answer callback through
 * Close. DesktopPermissions opens it and, once answered, stores the choice and tells those who
 * were waiting.
 */
using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Permissions;

internal sealed class PermissionDialog(PermissionTopic topic, Action<bool> answer) : HostDialog
{
    public Button AllowButton { get; private set; } = null!;
    public Button DenyButton { get; private set; } = null!;

    protected override bool StopsClock => true;

    protected override ISceneElement Build()
    {
        (DenyButton, AllowButton) = (Kit.Button("host.permissions.deny"), Kit.PrimaryButton("host.permissions.allow"));
        DenyButton.Clicked += () => Close(() => answer(false));
        AllowButton.Clicked += () => Close(() => answer(true));
        // The texts come from the topic's prefix: "host.permissions.camera" gives
        // "host.permissions.camera.question" and "host.permissions.camera.reason".
        return Kit.Notice(Palette.Green, topic.Icon,
            Kit.Heading($"{topic.TextKey}.question").Left(),
            Kit.Body($"{topic.TextKey}.reason"),
            Kit.Row(DenyButton, AllowButton).Gathered(ChildAlignment.MiddleRight));
    }
}
