using System.Numerics;
using Engine;

namespace Lumo.SceneExtensions;

/// <summary>A snapshot of a transform, so that a view can go back to a remembered placement.</summary>
public sealed class TransformValues(Transform transform)
{
    public Vector3 Position { get; set; } = transform.Position;
    public Quaternion Rotation { get; set; } = transform.Rotation;
    public Vector3 LocalPosition { get; set; } = transform.LocalPosition;
    public Quaternion LocalRotation { get; set; } = transform.LocalRotation;
    public Vector3 LocalScale { get; set; } = transform.LocalScale;
}
