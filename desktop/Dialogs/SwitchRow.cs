using Engine;
using Theming;

namespace Desktop.Dialogs;

internal static class SwitchRow
{
    /// <summary>A list row with an icon, a name over its explanation, and the switch that allows it.</summary>
    public static Shape Make(string icon, string nameKey, string reasonKey, Toggle toggle) => Kit.ListRow(
        Kit.Disc(Palette.PaleTeal, 92).Holding(Kit.Icon(icon, Palette.Green)),
        Kit.Column(4, Kit.Text(TextStyle.Strong, nameKey).Left(), Kit.Caption(reasonKey)).Flexible(),
        toggle.Wide(108)).Tall(164);
}
