/*
 * Shows a widget by activating its object before alpha and scale rise, and hides it by lowering
 * both and deactivating the object once the sequence completes. Each path first goes through
 * Prepare, which records the wanted state and then kills the running tweens, so an interrupted Out
 * cannot switch off a widget that is being shown again.
 */
using System.Numerics;
using Engine;

namespace Lumo.UI.Animation;

/// <summary>Fades a widget in while it grows to full size, and the reverse. It starts out hidden.</summary>
public sealed class Pop : CanvasGroupTransition, IAnimation
{
    public const float Duration = 0.3f;

    private static readonly Vector3 Hide = new(0.35f);

    public Pop(CanvasGroup group) : base(group) => Out(immediate: true);

    public void In(bool immediate = false)
    {
        if (immediate)
        {
            show(alpha: 1, Vector3.One);
        }
        else
        {
            In(Duration);
        }
    }

    public void In(float duration)
    {
        // Restarts from transparent and small, even when an Out was only halfway.
        show(alpha: 0, Hide);
        NewSequence()
            .Append(Group.AnimatedAlpha.TweenTo(1, duration).WithEase(Ease.OutCubic))
            .Join(CachedTransform.AnimatedLocalScale.TweenTo(Vector3.One, duration).WithEase(Ease.OutBack));
    }

    public void Out(bool immediate = false)
    {
        if (!immediate)
        {
            Out(Duration);
            return;
        }

        Prepare(forIn: false);
        // The scale can stay as it is, since both ways in set it again.
        Group.Alpha = 0;
        UpdateActive();
    }

    public void Out(float duration)
    {
        Prepare(forIn: false);
        NewSequence()
            .Append(Group.AnimatedAlpha.TweenTo(0, duration))
            .Join(CachedTransform.AnimatedLocalScale.TweenTo(Hide, duration))
            .WithEase(Ease.InCubic)
            .OnComplete(OnOutComplete);
    }

    private void show(float alpha, Vector3 scale)
    {
        Prepare(forIn: true);
        UpdateActive();
        (Group.Alpha, CachedTransform.LocalScale) = (alpha, scale);
    }
}
