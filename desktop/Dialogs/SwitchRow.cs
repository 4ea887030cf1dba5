using Engine;
using Theming;

namespace Desktop.Dialogs;

internal static class SwitchRow
{
    /// <summary>A list row with an icon, the texts "name" and "reason" under the key, and a switch.</summary>
    public static Shape Make(string icon, string textKey, bool isOn, Action<bool> changed)
    {
        var toggle = Kit.Switch().Named($"{textKey}.switch").Wide(108);
        toggle.SetSilently(isOn);
        toggle.ValueChanged += changed;
        return Kit.ListRow(
            Kit.Disc(Palette.PaleTeal, 92).Holding(Kit.Icon(icon, Palette.Green)),
            Kit.Column(4, Kit.Text(TextStyle.Strong, $"{textKey}.name").Left(), Kit.Caption($"{textKey}.reason")).Flexible(),
            toggle).Tall(148);
    }
}
