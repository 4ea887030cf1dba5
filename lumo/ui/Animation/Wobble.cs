using System.Numerics;
using Engine;

namespace Lumo.UI.Animation;

/// <summary>Swells a widget and lets it spring back, which takes a quarter longer than the duration given.</summary>
public sealed class Wobble(CanvasGroup group, Vector3? targetScale = null) : CanvasGroupAnimation(group), IHighlight
{
    private static readonly Vector3 WobbleScale = new(1.1f);

    public void Perform(float duration, bool imidiateVisibility)
    {
        KillTweens();
        var scale = CachedTransform.AnimatedLocalScale;
        NewSequence()
            .Append(scale.TweenTo(targetScale ?? WobbleScale, duration / 4).WithEase(Ease.OutCubic))
            .Append(scale.TweenTo(Vector3.One, duration).WithEase(Ease.OutElastic))
            .Insert(0, Group.AnimatedAlpha.TweenTo(1, imidiateVisibility ? 0 : duration).WithEase(Ease.OutCubic));
    }
}
