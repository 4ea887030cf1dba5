using Engine;
using Lumo.Mediation;

namespace Lumo.Suspending;

public sealed class KringlerMapping : ViewMapping
{
    public SceneObject Go;

    /// <summary>With the states "In" and "Out". Without one the spinner is just switched on and off.</summary>
    public Animator? Animator;
}
