/*
 * Bundles a value's getter and setter with a blend suited to its type, so that one tween class can
 * drive them all.
 */
using System.Numerics;

namespace Engine;

/// <summary>A value that a tween or an animation clip can drive: how to read, write and blend it, and whose it is.</summary>
public sealed record Animated<T>(Func<T> Get, Action<T> Set, Func<T, T, float, T> Mix, object? Target = null)
{
    /// <summary>
    /// The tween registers itself on construction, and reads its start through Get only once it
    /// begins, unless From set one.
    /// </summary>
    public ValueTween<T> TweenTo(T end, float seconds) => new(this, end, seconds);
}

public static class Animated
{
    /// <summary>
    /// float.Lerp does not clamp, so OutBack can overshoot the end.
    /// </summary>
    public static Animated<float> Of(Func<float> get, Action<float> set, object? target = null) => new(get, set, float.Lerp, target);

    public static Animated<Vector2> Of(Func<Vector2> get, Action<Vector2> set, object? target = null) =>
        new(get, set, Vector2.Lerp, target);

    public static Animated<Vector3> Of(Func<Vector3> get, Action<Vector3> set, object? target = null) =>
        new(get, set, Vector3.Lerp, target);

    public static Animated<Vector4> Of(Func<Vector4> get, Action<Vector4> set, object? target = null) =>
        new(get, set, Vector4.Lerp, target);

    /// <summary>
    /// Slerp turns along the shorter arc.
    /// </summary>
    public static Animated<Quaternion> Of(Func<Quaternion> get, Action<Quaternion> set, object? target = null) =>
        new(get, set, Quaternion.Slerp, target);

    public static Animated<Color> Of(Func<Color> get, Action<Color> set, object? target = null) => new(get, set, Color.Lerp, target);
}
