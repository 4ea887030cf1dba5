/*
 * Builds a new script on each call, which waits for the configured timeout and then cross-fades
 * the animator to the state for that direction.
 */
using Lumo.Mediation;
using Lumo.Queues;

namespace Lumo.Animation;

/// <summary>An animator's in and out animations as steps.</summary>
public sealed class SimpleAnimationPlayer : View<SimpleAnimationPlayerMapping>
{
    /// <summary>
    /// Passed to the cross-fade as the state's name, so it must match the animator.
    /// </summary>
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";

    public IQueueable BuildIn() => build(InAnimation, ui.InAnimation);

    public IQueueable BuildOut() => build(OutAnimation, ui.OutAnimation);

    private Script build(string state, SimpleAnimationPlayerMapping.AnimationSetup setup) => Q.Script(
        Q.Timeout(setup.Timeout),
        new AnimatorCrossFade(ui.Animator, state, setup.TransitionDuration, setup.Layer, setup.ResetAnimation));
}
