namespace Engine;

/// <summary>Chainable settings of a tween or sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease) => tween.Tuned(() => tween.Ease = ease);

        public T WithEase(Curve curve) => tween.Tuned(() => tween.EaseCurve = curve);

        public T WithDelay(float seconds) => tween.Tuned(() => tween.Delay = seconds);

        public T WithTarget(object target) => tween.Tuned(() => tween.Target = target);

        public T Unscaled() => tween.Tuned(() => tween.IsUnscaled = true);

        /// <summary>Repeats it, without end by default. An endless tween goes when its target is destroyed.</summary>
        public T Looping(int passes = -1, bool pingPong = false) =>
            tween.Tuned(() => (tween.Passes, tween.IsPingPong) = (passes, pingPong));

        public T OnStart(Action callback) => tween.Tuned(() => tween.Started = callback);

        public T OnUpdate(Action callback) => tween.Tuned(() => tween.Updated = callback);

        /// <summary>Replaces the completion handler.</summary>
        public T OnComplete(Action callback) => tween.Tuned(() => tween.Completed = callback);

        private T Tuned(Action change)
        {
            change();
            return tween;
        }
    }
}
