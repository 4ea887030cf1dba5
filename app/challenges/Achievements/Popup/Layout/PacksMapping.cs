using Engine;
using Lumo.Mediation;

namespace Lumo.Notifications.Layout;

public sealed class PacksMapping : ViewMapping
{
    public Template PackTemplate;

    /// <summary>May be absent: then one pack is laid out like several.</summary>
    public SingleLayoutMapping? SinglePack;

    public MultipleLayoutMapping MultiplePacks;
    public Label PacksLabel;
}
