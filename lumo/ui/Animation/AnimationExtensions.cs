/*
 * Wraps an animation so that a repeated In is held back, and lets a flag choose between In and
 * Out.
 */
namespace Lumo.UI.Animation;

public static class AnimationExtensions
{
    public static IAnimation Guarded(this IAnimation animation) => new GuardedAnimation(animation);

    public static void Toggle(this IAnimation animation, bool isIn, bool immediate = false)
    {
        if (isIn)
        {
            animation.In(immediate);
        }
        else
        {
            animation.Out(immediate);
        }
    }
}
