using Engine;
using Lumo.Mediation;

namespace Lumo.Particles;

/// <summary>A decor's template, and the object under which a feature keeps its copies.</summary>
public sealed class DecorMapping : ViewMapping
{
    public Template DecorTemplate;
    public SceneObject DecorHolder;
}
