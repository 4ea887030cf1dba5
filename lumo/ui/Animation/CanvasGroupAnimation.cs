using Engine;

namespace Lumo.UI.Animation;

public abstract class CanvasGroupAnimation(CanvasGroup group)
{
    protected CanvasGroup Group { get; } = group;
    protected Transform CachedTransform { get; } = group.Transform;
    protected SceneObject CachedObject { get; } = group.Owner;

    /// <summary>Stops whatever animates the group, where it is.</summary>
    protected void KillTweens() => Tweens.Kill(Group);

    /// <summary>An empty sequence that <see cref="KillTweens"/> will reach.</summary>
    protected Sequence NewSequence() => new Sequence().WithTarget(Group);
}
