using System.Numerics;

namespace Engine;

// Position, rotation and scale, in the parent's space and in the world's.
public sealed partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixValid;

    public Vector3 LocalPosition
    {
        get => Live._localPosition;
        set
        {
            Live._localPosition = value;
            _anchoredPosition = value.XY - AnchorPoint;
            InvalidateWorldMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get => Live._localRotation;
        set
        {
            // A rotation that is already whole is stored bit for bit, so that it compares equal when read back.
            var length = value.LengthSquared();
            Live._localRotation = MathF.Abs(length - 1) < 1e-5f ? value
                : length > 0 ? Quaternion.Normalize(value)
                : Quaternion.Identity;
            InvalidateWorldMatrix();
        }
    }

    public Vector3 LocalScale
    {
        get => Live._localScale;
        set
        {
            Live._localScale = value;
            InvalidateWorldMatrix();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The scales down the tree multiplied: exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _localScale : _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes row vectors from this object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!Live._isWorldMatrixValid)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
                _isWorldMatrixValid = true;
            }

            return _worldMatrix;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space. An axis scaled to zero reads 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        var point = Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation));
        for (var axis = 0; axis < 3; axis++)
        {
            point[axis] = _localScale[axis] == 0 ? 0 : point[axis] / _localScale[axis];
        }

        return point;
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Angles.Euler(degrees);

    // A valid matrix implies valid ancestors, so an invalid one has nothing valid below it.
    private void InvalidateWorldMatrix()
    {
        if (!_isWorldMatrixValid)
        {
            return;
        }

        _isWorldMatrixValid = false;
        foreach (var child in _children)
        {
            child.InvalidateWorldMatrix();
        }
    }
}
