namespace Engine;

/// <summary>Moves one value from whatever it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Animated<T> _value;
    private T _start = default!;
    private T _end;
    private bool _hasStart;

    internal ValueTween(Animated<T> value, T end, float seconds) : base(Ease.OutQuad) =>
        (_value, _end, Duration, Target) = (value, end, MathF.Max(seconds, 0), value.Target);

    /// <summary>Jumps to the given value now and starts from there.</summary>
    public ValueTween<T> From(T start)
    {
        (_start, _hasStart) = (start, true);
        _value.Set(start);
        return this;
    }

    /// <summary>Turns the tween round: it jumps to its end value now and runs back to the present one.</summary>
    public ValueTween<T> Backwards()
    {
        var start = _end;
        _end = _value.Get();
        return From(start);
    }

    private protected override void Begin() => _start = _hasStart ? _start : _value.Get();

    private protected override void Apply(float progress) => _value.Set(progress == 1 ? _end : _value.Mix(_start, _end, progress));
}
