/*
 * Copies a camera's pose and lens values on construction, so the snapshot holds when that camera
 * later moves or is switched off. The values can be applied all at once, or without position,
 * rotation and field of view when a move tweens those itself.
 */
using System.Numerics;
using Engine;

namespace Lumo.CameraHelper;

/// <summary>A snapshot of a camera, named after its object.</summary>
public sealed class CameraSettings(Camera camera)
{
    public string Name { get; } = camera.Name;
    public Vector3 Position { get; } = camera.Transform.Position;
    public Quaternion Rotation { get; } = camera.Transform.Rotation;
    public float FieldOfView { get; } = camera.FieldOfView;
    public float FarClipPlane { get; } = camera.FarClip;
    public float NearClipPlane { get; } = camera.NearClip;
    public float Depth { get; } = camera.Depth;

    public void PassValuesTo(Camera target)
    {
        (target.Transform.Position, target.Transform.Rotation, target.FieldOfView) = (Position, Rotation, FieldOfView);
        PassRangeTo(target);
    }

    /// <summary>Passes on the values that a move does not tween.</summary>
    internal void PassRangeTo(Camera target) =>
        (target.FarClip, target.NearClip, target.Depth) = (FarClipPlane, NearClipPlane, Depth);

    /// <summary>
    /// Lets a fade to the present view end at once. Position and rotation must match exactly, while
    /// the field of view and far plane may differ by a rounding error.
    /// </summary>
    internal bool AreThoseOf(Camera other) =>
        other.Transform.Position == Position
        && other.Transform.Rotation == Rotation
        && Scalar.Approximately(other.FieldOfView, FieldOfView)
        && Scalar.Approximately(other.FarClip, FarClipPlane);
}
