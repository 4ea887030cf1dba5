/*
 * Puts a transform back to a TransformValues snapshot, either in the world or relative to its
 * parent.
 */
using Engine;

namespace Lumo.SceneExtensions;

public static class TransformExtensions
{
    /// <summary>Restores the world position and rotation, and the local scale.</summary>
    public static void SetTransformValues(this Transform transform, TransformValues values) =>
        (transform.Position, transform.Rotation, transform.LocalScale) = (values.Position, values.Rotation, values.LocalScale);

    /// <summary>
    /// If the parent has moved since the snapshot, the object moves with it instead of returning to
    /// its old world position.
    /// </summary>
    public static void SetLocalTransformValues(this Transform transform, TransformValues values)
    {
        transform.LocalPosition = values.LocalPosition;
        transform.LocalRotation = values.LocalRotation;
        transform.LocalScale = values.LocalScale;
    }
}
