using Engine;
using Lumo.Mediation;

namespace Lumo.UI;

/// <summary>Names the object to which a covering view passes on the pointer events that hit this one.</summary>
public sealed class HitTargetMapping : ViewMapping
{
    public SceneObject Target;
}
