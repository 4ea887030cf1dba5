using System.Numerics;

namespace Engine;

/// <summary>Makes tweens of any value, and runs and kills all tweens. <see cref="AnimatedValues"/> has the common values.</summary>
public static class Tweens
{
    private static readonly List<Tween> Live = [];

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        Animated.Of(get, set).TweenTo(end, seconds);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Animated.Of(get, set).TweenTo(end, seconds);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Animated.Of(get, set).TweenTo(end, seconds);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Animated.Of(get, set).TweenTo(end, seconds);

    /// <summary>Hands a callback the numbers from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static ValueTween<float> Between(float start, float end, float seconds, Action<float> set) =>
        To(() => start, set, end, seconds);

    public static Tween After(float seconds, Action callback) => new Sequence().AppendPause(seconds).OnComplete(callback);

    /// <summary>Kills the lone tweens and the sequences with this target; never a tween inside a sequence.</summary>
    public static void Kill(object target)
    {
        foreach (var tween in Live)
        {
            if (!tween.IsInSequence && ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
            }
        }
    }

    public static void KillAll() => Live.ForEach(static tween => tween.Kill());

    internal static void Add(Tween tween) => Live.Add(tween);

    internal static void Run()
    {
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            if (Live[i] is { IsPlaying: true, IsInSequence: false } tween)
            {
                tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
        }

        Live.RemoveAll(static tween => tween.IsDone || tween.IsInSequence || (tween.Passes < 0 && tween.HasLostTarget));
    }
}
