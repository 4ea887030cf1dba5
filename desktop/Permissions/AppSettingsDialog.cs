/*
 * Shows a switch for each entry of PermissionTopic.All, set to the answer now in force. A flip is
 * stored at once through DesktopPermissions, so closing has nothing left to save.
 */
using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Permissions;

/// <summary>The panel on which earlier answers are changed.</summary>
internal sealed class AppSettingsDialog(DesktopPermissions permissions) : HostDialog
{
    public Button CloseButton { get; private set; } = null!;

    protected override bool StopsClock => true;

    protected override ISceneElement Build()
    {
        CloseButton = Kit.CloseButton();
        CloseButton.Clicked += () => Close();
        return Kit.Dialog("host.permissions.title", [.. PermissionTopic.All.Select(Row), CloseButton]);
    }

    /// <summary>
    /// A stored switch counts as an answer, so Ask puts no question for that permission afterwards.
    /// </summary>
    private Shape Row(PermissionTopic topic) => SwitchRow.Make(
        topic.Icon, topic.TextKey, permissions.IsGranted(topic.Permission), isOn => permissions.Store(topic.Permission, isOn));
}
