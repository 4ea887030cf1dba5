/*
 * Holds the parts of a menu row that MoreMenuTemplate assigns and MoreMenuItemView fills.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main.More;

public sealed class MoreMenuItemMapping : ViewMapping
{
    public Label Label;
    public VectorImage Icon;
    public Button Button;
}
