using Engine;

namespace PackOpening.Views;

/// <summary>What each card's animated part does on its way out of the pack, into the row and off the screen.</summary>
internal static class CardAnimations
{
    /// <summary>How far below its place a card waits inside the pack.</summary>
    private const float Depth = 220;

    /// <summary>How much a card grows at most as it goes back from the check into the row.</summary>
    public const float Bump = 1.07f;

    public static AnimatorLayer[] Controller(SceneObject animated)
    {
        var (y, scale, alpha) = (animated.Transform.AnimatedLocalY, animated.Transform.AnimatedScale, animated.GetOrAdd<CanvasGroup>().AnimatedAlpha);
        return
        [
            new AnimatorLayer(
                ("InPack", new AnimationClip().Track(y, (0, -Depth)).Track(scale, (0, 0.8f)).Track(alpha, (0, 0))),
                (ContentView.StickerOutOfPackToCheckAnim, outOfPack(y, scale, alpha, 0.5f)),
                (ContentView.StickerOutOfPackToBackAnim, outOfPack(y, scale, alpha, 0.45f)),
                (ContentView.StickerCheckToBackAnim, new AnimationClip()
                    .Track(y, (0, 0))
                    .Track(scale, (0, 1), (0.16f, Bump, Ease.OutQuad), (0.4f, 1, Ease.InOutSine))
                    .Track(alpha, (0, 1))),
                (ContentView.StickerOutOfScreenAnim, new AnimationClip()
                    .Track(scale, (0, 1), (0.5f, 0.75f, Ease.InCubic))
                    .Track(alpha, (0, 1), (0.3f, 1), (0.5f, 0)))),
        ];
    }

    // Rises from inside the pack, brightening on the way.
    private static AnimationClip outOfPack(Animated<float> y, Animated<float> scale, Animated<float> alpha, float seconds) =>
        new AnimationClip()
            .Track(y, (0, -Depth), (seconds, 0, Ease.OutBack))
            .Track(scale, (0, 0.8f), (seconds, 1, Ease.OutCubic))
            .Track(alpha, (0, 0), (seconds * 0.3f, 1));
}
