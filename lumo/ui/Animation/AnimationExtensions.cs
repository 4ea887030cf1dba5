namespace Lumo.UI.Animation;

public static class AnimationExtensions
{
    public static IAnimation Guarded(this IAnimation animation) => new GuardedAnimation(animation);
}
