/*
 * Fills one row of the more menu from its entry and destroys it when the menu is cleared.
 */
using Engine;
using Lumo.Mediation;
using Lumo.UI;

namespace Scenes.Dashboard.Views.Main.More;

public sealed class MoreMenuItemView : View<MoreMenuItemMapping>
{
    /// <summary>
    /// Call it once per row, as each call attaches a click handler.
    /// </summary>
    public void Render(MoreMenuEntry entry)
    {
        ui.Label.Text = entry.Label;
        ui.Icon.Art = VectorArt.Icon(entry.Icon);
        UIHelper.DetectClick(ui.Button, entry.Callback);
    }

    public void Clear() => Owner.Destroy();
}
