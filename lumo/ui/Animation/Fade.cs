using Engine;

namespace Lumo.UI.Animation;

/// <summary>Fades a widget in and out. It starts out hidden.</summary>
public sealed class Fade : CanvasGroupTransition, IAnimation
{
    public const float InDuration = 0.3f;
    public const float OutDuration = 0.2f;

    public Fade(CanvasGroup group) : base(group) => Out(immediate: true);

    public void In(bool immediate = false)
    {
        if (immediate)
        {
            snap(isIn: true);
        }
        else
        {
            In(InDuration);
        }
    }

    public void In(float duration)
    {
        snap(isIn: true);
        Group.AnimatedAlpha.TweenTo(1, duration).From(0).WithEase(Ease.OutCubic);
    }

    public void Out(bool immediate = false)
    {
        if (immediate)
        {
            snap(isIn: false);
        }
        else
        {
            Out(OutDuration);
        }
    }

    public void Out(float duration)
    {
        Prepare(forIn: false);
        Group.AnimatedAlpha.TweenTo(0, duration).WithEase(Ease.InCubic).OnComplete(OnOutComplete);
    }

    // Opaque either way, so that a hidden widget can also be shown by activating its object.
    private void snap(bool isIn)
    {
        Prepare(isIn);
        Group.Alpha = 1;
        UpdateActive();
    }
}
