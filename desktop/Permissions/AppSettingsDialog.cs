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

    private Shape Row(PermissionTopic topic)
    {
        var toggle = Kit.Switch().Named($"{topic.TextKey}.switch");
        toggle.SetSilently(permissions.IsGranted(topic.Permission));
        toggle.ValueChanged += isOn => permissions.Store(topic.Permission, isOn);
        return SwitchRow.Make(topic.Icon, $"{topic.TextKey}.name", $"{topic.TextKey}.reason", toggle);
    }
}
