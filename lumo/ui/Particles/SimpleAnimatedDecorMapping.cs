/*
 * Holds one view's references to an animation player and a decor.
 */
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Particles;

namespace Lumo.Scripts.Particles;

public sealed class SimpleAnimatedDecorMapping : ViewMapping
{
    public SimpleAnimationPlayerMapping AnimationPlayer;
    public Decor Decor;
}
