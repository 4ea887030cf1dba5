using Engine;
using Lumo.Mediation;

namespace Lumo.Animation;

public sealed class SimpleAnimationPlayerMapping : ViewMapping
{
    /// <summary>With the states "In" and "Out".</summary>
    public Animator Animator;

    public AnimationSetup InAnimation;
    public AnimationSetup OutAnimation;

    /// <param name="Timeout">Seconds to wait before the cross-fade.</param>
    /// <param name="TransitionDuration">Seconds that the cross-fade takes.</param>
    /// <param name="ResetAnimation">Whether a state that is already playing starts over.</param>
    /// <param name="Layer">The animator's layer.</param>
    public readonly record struct AnimationSetup(
        float Timeout = 0, float TransitionDuration = 0, bool ResetAnimation = false, int Layer = 0);
}
