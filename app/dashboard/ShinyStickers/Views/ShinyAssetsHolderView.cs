/*
 * Offers its mapped object as the parent under which the decor pools keep idle decors.
 */
using Engine;
using Lumo.Mediation;

namespace ShinyStickers.Views;

public sealed class ShinyAssetsHolderView : View<ShinyAssetsHolderMapping>, IShinyAssetsHolder
{
    public SceneObject Go => ui.Go;
}

public sealed class ShinyAssetsHolderMapping : ViewMapping
{
    public SceneObject Go;
}
