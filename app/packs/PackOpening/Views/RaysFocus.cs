using System.Numerics;
using Engine;
using Lumo.Queues;

namespace PackOpening.Views;

/// <summary>Rays that shine from the pack while it waits, and from the middle of the screen once its cards are out.</summary>
public static class RaysFocus
{
    private const float MoveTime = 0.6f;

    /// <summary>Back behind the pack, where their holder stands.</summary>
    public static void Reset(Transform rays)
    {
        Tweens.Kill(rays);
        rays.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Over to the middle of the screen, where the cards come out.</summary>
    public static void FollowCards(Transform rays) =>
        Q.Tween(rays.AnimatedAnchoredPosition.TweenTo(-rays.Parent!.AnchoredPosition, MoveTime).WithEase(Ease.InOutCubic)).Play();
}
