namespace Engine;

/// <summary>
/// Keyframed values and timed events of particular objects, written where a template builds those objects. It lasts until its
/// last keyframe or event, or the length it was given.
/// </summary>
public sealed class AnimationClip(float length = 0f)
{
    private readonly List<ITrack> _tracks = [];
    private readonly List<(float Time, Action Callback)> _events = [];

    private interface ITrack
    {
        void RememberValue();

        void Write(float time, float weight);
    }

    public float Length { get; private set; } = length;
    public bool Loops { get; init; }

    /// <summary>Its own pace in an animator. At 0 it moves only when scrubbed, while the other layers play on.</summary>
    public float Speed { get; init; } = 1f;

    public AnimationClip Track<T>(Animated<T> value, params Keyframe<T>[] keys)
    {
        var curve = new Curve<T>(value.Mix, keys);
        return Add(new ValueTrack<T>(value, curve), curve.Duration);
    }

    /// <summary>Keeps an object active from one time up to another, and inactive outside them.</summary>
    public AnimationClip Show(SceneObject target, float from = 0f, float until = float.PositiveInfinity) =>
        Add(new FreeTrack(time => target.IsActive = time >= from && time < until), float.IsFinite(until) ? until : from);

    /// <summary>Hands the clip's time, in seconds, to a function that poses things itself. Cross-fades do not blend it.</summary>
    public AnimationClip Drive(Action<float> pose) => Add(new FreeTrack(pose), 0f);

    /// <summary>Calls back when playing passes a time. Scrubbing raises no events.</summary>
    public AnimationClip Event(float time, Action callback)
    {
        _events.Add((time, callback));
        Length = MathF.Max(Length, time);
        return this;
    }

    /// <summary>Notes the present values, from which a weight below 1 blends.</summary>
    internal void RememberValues() => _tracks.ForEach(static track => track.RememberValue());

    internal void Write(float time, float weight = 1f)
    {
        time = Loops && Length > 0 ? Scalar.Wrap(time, Length) : Math.Clamp(time, 0, Length);
        foreach (var track in _tracks)
        {
            track.Write(time, weight);
        }
    }

    /// <summary>Raises the events from one time up to but excluding another.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, callback) in _events)
        {
            var due = Loops && Length > 0 ? time + MathF.Max(0, MathF.Ceiling((from - time) / Length)) * Length : time;
            if (due >= from && due < to)
            {
                Log.Guard(callback);
            }
        }
    }

    private AnimationClip Add(ITrack track, float end)
    {
        _tracks.Add(track);
        Length = MathF.Max(Length, end);
        return this;
    }

    private sealed class ValueTrack<T>(Animated<T> value, Curve<T> curve) : ITrack
    {
        private T _remembered = default!;

        private bool IsAlive => value.Target is not IDestroyable { HasBeenDestroyed: true };

        public void RememberValue() => _remembered = IsAlive ? value.Get() : _remembered;

        public void Write(float time, float weight)
        {
            if (IsAlive)
            {
                value.Set(weight >= 1 ? curve.At(time) : value.Mix(_remembered, curve.At(time), weight));
            }
        }
    }

    private sealed class FreeTrack(Action<float> pose) : ITrack
    {
        public void RememberValue() { }

        public void Write(float time, float weight) => pose(time);
    }
}
