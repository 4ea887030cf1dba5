/*
 * Hands PacksView its two pack templates and the holder they fill.
 */
using Engine;
using Lumo.Mediation;

namespace PackOpening.Views.Pack;

public sealed class PacksMapping : ViewMapping
{
    public Template StandardPack;
    public Template PremiumPack;
    public SceneObject PackHolder;
}
