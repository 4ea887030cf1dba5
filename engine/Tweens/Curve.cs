namespace Engine;

/// <summary>A value at a time. The ease shapes the stretch that leads up to it.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value that runs through keyframes, given in order of time, and rests before the first and after the last.</summary>
public class Curve<T>(Func<T, T, float, T> mix, params Keyframe<T>[] keys)
{
    public float Duration => keys[^1].Time;

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A curve of numbers, such as <c>new Curve((0, 0), (0.5f, 1, Ease.OutQuad), (1, 0))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys) : Curve<float>(float.Lerp, keys);
