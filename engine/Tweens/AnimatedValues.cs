using System.Numerics;

namespace Engine;

/// <summary>
/// The values that are commonly animated, for tweens (<c>card.AnimatedScale.TweenTo(2, 0.3f)</c>) and for clips
/// (<c>clip.Track(card.AnimatedScale, (0, 1), (0.3f, 2))</c>). Their tweens have the animated thing as their target.
/// </summary>
public static class AnimatedValues
{
    extension(Transform t)
    {
        public Animated<Vector3> AnimatedPosition => Animated.Of(() => t.Position, value => t.Position = value, t);
        public Animated<Vector3> AnimatedLocalPosition => Animated.Of(() => t.LocalPosition, value => t.LocalPosition = value, t);
        public Animated<float> AnimatedLocalX => t.AnimatedLocalPosition.Axis(0);
        public Animated<float> AnimatedLocalY => t.AnimatedLocalPosition.Axis(1);
        public Animated<float> AnimatedLocalZ => t.AnimatedLocalPosition.Axis(2);

        public Animated<Vector2> AnimatedAnchoredPosition =>
            Animated.Of(() => t.AnchoredPosition, value => t.AnchoredPosition = value, t);

        public Animated<float> AnimatedAnchoredX => t.AnimatedAnchoredPosition.Axis(0);
        public Animated<float> AnimatedAnchoredY => t.AnimatedAnchoredPosition.Axis(1);
        public Animated<Vector2> AnimatedSizeDelta => Animated.Of(() => t.SizeDelta, value => t.SizeDelta = value, t);
        public Animated<Vector3> AnimatedLocalScale => Animated.Of(() => t.LocalScale, value => t.LocalScale = value, t);

        /// <summary>One scale for all three axes.</summary>
        public Animated<float> AnimatedScale => Animated.Of(() => t.LocalScale.X, value => t.LocalScale = new Vector3(value), t);

        public Animated<Quaternion> AnimatedRotation => Animated.Of(() => t.Rotation, value => t.Rotation = value, t);
        public Animated<Quaternion> AnimatedLocalRotation => Animated.Of(() => t.LocalRotation, value => t.LocalRotation = value, t);

        /// <summary>World Euler angles, each turning the shortest way; an exact half turn goes the positive way.</summary>
        public Animated<Vector3> AnimatedEulerAngles => new(() => t.EulerAngles, value => t.EulerAngles = value, TurnShortest, t);

        /// <summary>Local Euler angles, each turning the shortest way; an exact half turn goes the positive way.</summary>
        public Animated<Vector3> AnimatedLocalEulerAngles =>
            new(() => t.LocalEulerAngles, value => t.LocalEulerAngles = value, TurnShortest, t);

        /// <summary>Local Euler angles turning through the whole difference, also beyond 360 degrees.</summary>
        public Animated<Vector3> AnimatedSpin => t.AnimatedLocalEulerAngles with { Mix = Vector3.Lerp };

        /// <summary>A plain turn on the screen, in degrees anticlockwise; it reads in (-180, 180] and may go beyond.</summary>
        public Animated<float> AnimatedAngle =>
            Animated.Of(() => Angles.Delta(0, t.LocalEulerAngles.Z), value => t.LocalRotation = Angles.Euler(0, 0, value), t);
    }

    extension(CanvasGroup group)
    {
        public Animated<float> AnimatedAlpha => Animated.Of(() => group.Alpha, value => group.Alpha = value, group);
    }

    extension(Graphic graphic)
    {
        public Animated<float> AnimatedAlpha => Animated.Of(() => graphic.Alpha, value => graphic.Alpha = value, graphic);
        public Animated<Color> AnimatedColor => Animated.Of(() => graphic.Color, value => graphic.Color = value, graphic);
    }

    /// <summary>One axis of a vector, leaving the others to whoever moves them.</summary>
    public static Animated<float> Axis(this Animated<Vector3> vector, int axis) =>
        Animated.Of(() => vector.Get()[axis], value => vector.Set(vector.Get().WithElement(axis, value)), vector.Target);

    /// <summary>One axis of a vector, leaving the other to whoever moves it.</summary>
    public static Animated<float> Axis(this Animated<Vector2> vector, int axis) =>
        Animated.Of(() => vector.Get()[axis], value => vector.Set(vector.Get().WithElement(axis, value)), vector.Target);

    private static Vector3 TurnShortest(Vector3 from, Vector3 to, float t) =>
        from + new Vector3(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z)) * t;
}
