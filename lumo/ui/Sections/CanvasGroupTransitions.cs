using System.Numerics;
using Engine;
using Lumo.Queues;

namespace Lumo.Sections;

/// <summary>
/// In and out transitions of screens and popups. An <c>In</c> snaps to the hidden state when it is played; an <c>Out</c> starts
/// from wherever the object is. Durations are in seconds.
/// </summary>
public static class CanvasGroupTransitions
{
    public static readonly Scaling Pop = new(new Vector3(0.35f), Ease.OutBack, Ease.InCubic);
    public static readonly Scaling Bounce = new(new Vector3(0.1f, 0.1f, 1), Ease.OutBounce, Ease.InBounce);
    public static readonly Scaling Stretch = new(new Vector3(0.5f, 0.01f, 1), Ease.OutCubic, Ease.InCubic);
    public static readonly Scaling Fold = new(new Vector3(0.25f, 1, 1), Ease.InBounce, Ease.InBounce);

    private static Script enter<T>(Animated<T> value, T hidden, T shown, float duration, Ease ease = Ease.OutCubic) =>
        Q.Script(snap(value, hidden), tween(value, shown, duration, ease));

    private static TweenStep tween<T>(Animated<T> value, T end, float duration, Ease ease = Ease.InCubic) =>
        Q.Tween(value.TweenTo(end, duration).WithEase(ease));

    // Like a tween, it leaves alone an object that has been destroyed since the step was built.
    private static Delegation snap<T>(Animated<T> value, T state) => Q.Delegation(() =>
    {
        if (value.Target is not IDestroyable { HasBeenDestroyed: true })
        {
            value.Set(state);
        }
    });

    /// <summary>A transition between full size and the scale <see cref="Hide"/>.</summary>
    public sealed class Scaling(Vector3 hide, Ease inEase, Ease outEase)
    {
        public Vector3 Hide => hide;

        public IQueueable In(CanvasGroup group, float duration) =>
            enter(group.Transform.AnimatedLocalScale, hide, Vector3.One, duration, inEase);

        public IQueueable Out(CanvasGroup group, float duration) =>
            tween(group.Transform.AnimatedLocalScale, hide, duration, outEase);
    }

    public static class Fade
    {
        public static IQueueable In(CanvasGroup group, float duration) => enter(group.AnimatedAlpha, 0f, 1f, duration);

        public static IQueueable Out(CanvasGroup group, float duration) => tween(group.AnimatedAlpha, 0f, duration);
    }

    /// <summary>Slides between the parent's origin and one parent's size away in a direction.</summary>
    public static class Move
    {
        public static IQueueable In(CanvasGroup group, Vector3 direction, float duration) => Q.Lazy(() =>
            enter(group.Transform.AnimatedLocalPosition, outPosition(group, direction), Vector3.Zero, duration));

        public static IQueueable Out(CanvasGroup group, Vector3 direction, float duration) =>
            tween(group.Transform.AnimatedLocalPosition, outPosition(group, direction), duration);

        private static Vector3 outPosition(CanvasGroup group, Vector3 direction) =>
            group.Exists() && group.Transform.Parent is { } parent ? (direction.XY * parent.Size).WithZ() : Vector3.Zero;
    }

    /// <summary>Turns about the vertical axis while growing or shrinking.</summary>
    public static class Flip
    {
        private static readonly Quaternion OutState = Angles.Euler(0, -90, 0);
        private static readonly Vector3 OutSize = new(0.25f);

        public static IQueueable In(CanvasGroup group, float duration) => Q.Parallel(
            enter(group.Transform.AnimatedLocalRotation, OutState, Quaternion.Identity, duration),
            enter(group.Transform.AnimatedLocalScale, OutSize, Vector3.One, duration));

        public static IQueueable Out(CanvasGroup group, float duration) => Q.Parallel(
            tween(group.Transform.AnimatedLocalRotation, OutState, duration),
            tween(group.Transform.AnimatedLocalScale, OutSize, duration));
    }

    /// <summary>Turns about the horizontal axis, going out the way it came in.</summary>
    public static class HorizontalFlip
    {
        private static readonly Quaternion InFromState = Angles.Euler(90, 0, 0);
        private static readonly Quaternion OutToState = Angles.Euler(-90, 0, 0);

        public static IQueueable In(CanvasGroup group, float duration) =>
            enter(group.Transform.AnimatedLocalRotation, InFromState, Quaternion.Identity, duration);

        public static IQueueable Out(CanvasGroup group, float duration) =>
            tween(group.Transform.AnimatedLocalRotation, OutToState, duration);
    }
}
