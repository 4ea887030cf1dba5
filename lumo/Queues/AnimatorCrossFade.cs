using Engine;

namespace Lumo.Queues;

/// <summary>Fades to a state and completes when it has played to its end, or when the animator is switched off or gone.</summary>
public class AnimatorCrossFade(Animator? animator, string target, float duration, int layerIndex = 0, bool resetAnimation = false)
    : Base
{
    protected override void Execute()
    {
        if (animator is not { IsRunning: true })
        {
            Finished();
            return;
        }

        animator.CrossFade(target, duration, layerIndex, resetAnimation);
        var layer = animator.Layers[layerIndex];
        var hasArrived = false;
        FinishUnless(() =>
        {
            hasArrived |= layer.State == target;
            return animator.IsRunning && (!hasArrived || layer.NormalizedTime < 1);
        });
    }
}
