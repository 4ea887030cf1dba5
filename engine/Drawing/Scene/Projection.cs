using System.Numerics;

namespace Engine;

/// <summary>A half line in the world; <see cref="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets a plane; false when it runs along the plane or away from it.</summary>
    public bool TryMeetPlane(Vector3 pointOnPlane, Vector3 normal, out Vector3 point)
    {
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        var meets = float.IsFinite(distance) && distance >= 0;
        point = meets ? Origin + Direction * distance : default;
        return meets;
    }
}

/// <summary>How the world maps onto the screen, for a camera or for the overlay.</summary>
/// <param name="FocalLength">The distance at which one world unit is one screen pixel.</param>
public readonly record struct Projection(Vector3 Eye, Quaternion Rotation, float FocalLength, float Near, float Far)
{
    /// <summary>
    /// At z = 0 the overlay's world units are screen pixels. What turns out of that plane gets a mild perspective.
    /// </summary>
    public static Projection Overlay
    {
        get
        {
            var distance = 2f * Screen.Height;
            return new((Screen.Size / 2).WithZ(-distance), Quaternion.Identity, distance, 1, float.MaxValue);
        }
    }

    /// <summary>Takes world points to screen points that are still to be divided by w, the depth.</summary>
    internal Matrix4x4 Matrix
    {
        get
        {
            var centre = Screen.Size / 2;
            var lens = new Matrix4x4(FocalLength, 0, 0, 0, 0, FocalLength, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0);
            return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * lens;
        }
    }

    /// <summary>The camera's projection, or the overlay's for null.</summary>
    public static Projection Of(Camera? camera) => camera.Exists() ? camera.Projection : Overlay;

    /// <summary>The projection through which an object is seen.</summary>
    public static Projection Of(SceneObject seen) => Of(Camera.Showing(seen));

    /// <summary>The screen point, with the depth in front of the eye as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Eye, Quaternion.Conjugate(Rotation));
        return new(Screen.Size / 2 + seen.XY * (seen.Z == 0 ? 0 : FocalLength / seen.Z), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float depth) =>
        Eye + Vector3.Transform(new Vector3((screen - Screen.Size / 2) * (depth / FocalLength), depth), Rotation);

    public Ray RayThrough(Vector2 screen) =>
        new(Eye, Vector3.Transform(new Vector3(screen - Screen.Size / 2, FocalLength).Direction, Rotation));

    /// <summary>
    /// The world point under a screen point in the plane of a rectangle; false when the plane is not seen there.
    /// </summary>
    public bool TryScreenToPlane(Transform plane, Vector2 screen, out Vector3 world)
    {
        var wasFound = TryScreenToLocal(plane, screen, out var local);
        world = wasFound ? plane.PointToWorld(local.WithZ()) : default;

        // A collapsed rectangle has no points of its own, but still lies in a plane.
        return wasFound || RayThrough(screen).TryMeetPlane(plane.Position, plane.Forward, out world);
    }

    /// <summary>The same point in the rectangle's own space; false too when the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Transform plane, Vector2 screen, out Vector2 local)
    {
        var matrix = plane.WorldMatrix;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        var normal = Vector3.Cross(right, up);
        if (!RayThrough(screen).TryMeetPlane(matrix.Translation, normal, out var world))
        {
            local = default;
            return false;
        }

        var offset = world - matrix.Translation;
        local = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal))
            / normal.LengthSquared();
        return true;
    }

    /// <summary>Whether a rectangle covers a screen point.</summary>
    public bool Covers(Transform rectangle, Vector2 screen) =>
        TryScreenToLocal(rectangle, screen, out var local) && rectangle.Rect.Contains(local);
}
