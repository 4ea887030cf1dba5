using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.UI;
using PackOpening.Factories;

namespace PackOpening.Views.Pack;

/// <summary>Keeps the pack of the type on show, and makes another only when the type changes.</summary>
public sealed class PacksView : View<PacksMapping>
{
    private readonly Dictionary<string, Template> _templates = [];
    private string? _shownType;
    private PackView? _pack;

    public PackView GetPackOfType(string type)
    {
        if (_pack is not null && !_pack.IsDestroyed && type == _shownType)
        {
            return _pack;
        }

        ViewHelper.EmptyTransform(ui.PackHolder.Transform);
        _shownType = type;
        var template = _templates.Get(type) ?? _templates.Get(PackTypes.Standard)!;
        return _pack = ViewHelper.AddChild(ui.PackHolder, template).Add<PackView>();
    }

    /// <summary>Makes the pack of the type now, so that the frame in which it comes has less to do.</summary>
    public void Prepare(string type) => GetPackOfType(type);

    [PostConstruct]
    private void setUp()
    {
        _templates[PackTypes.Standard] = ui.StandardPack;
        _templates[PackTypes.Premium] = ui.PremiumPack;
    }
}
