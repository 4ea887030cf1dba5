/*
 * Holds the parts of one list row, which OverviewTemplate assigns and ItemView fills, shows and
 * hides.
 */
using Engine;
using Lumo.Mediation;

namespace RareItems.Views.Overview.Item;

public sealed class ItemMapping : ViewMapping
{
    public SceneObject RareItemHolder;
    public SceneObject PrizeHolder;
    public Label DescriptionLabel;
    public SceneObject StateFreeHolder;
    public SceneObject StateOwnedHolder;
    public Label OwnedOwnerLabel;
    public Label OwnedInfoLabel;
    public SceneObject OwnedOwnHolder;
}
