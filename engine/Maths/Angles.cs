using System.Numerics;

namespace Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; a positive z turn is anticlockwise on screen.</summary>
public static class Angles
{
    private const double Degrees = 180 / Math.PI;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

    /// <summary>The Euler angles, each in [0, 360). A turn about one axis reads back on that axis.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        if (Math.Abs(y) < 1e-6 && Math.Abs(z) < 1e-6)
        {
            return new(Tidy(2 * Math.Atan2(x, w)), 0, 0);
        }

        var sinPitch = 2 * (w * x - y * z);
        if (Math.Abs(sinPitch) > 0.999999)
        {
            // Looking straight up or down, y and z turn about the same line, so y takes all of it.
            return new(sinPitch > 0 ? 90 : 270, Tidy(2 * Math.Atan2(y, w)), 0);
        }

        return new(
            Tidy(Math.Asin(sinPitch)),
            Tidy(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
            Tidy(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var delta = Scalar.Wrap(to - from, 360f);
        return delta > 180.001f ? delta - 360f : delta;
    }

    /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    // Rounding keeps float noise around zero from reading back as 359.99997.
    private static float Tidy(double radians) => Scalar.Wrap((float)Math.Round(radians * Degrees, 4), 360f);
}
