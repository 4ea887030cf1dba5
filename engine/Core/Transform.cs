using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// An object's place in the tree, its 3D pose and its rectangle. The rectangle hangs from anchors in the parent's rectangle, and
/// its pivot is the object's position. Every value is right at once after any change.
/// </summary>
public sealed partial class Transform : ISceneElement
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public string Name => Owner.Name;
    public bool HasBeenDestroyed => Owner.HasBeenDestroyed;
    public Transform? Parent => Live._parent;

    /// <summary>The children in draw order.</summary>
    public IReadOnlyList<Transform> Children => Live._children;

    public int ChildCount => Live._children.Count;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>The place among the siblings; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || SiblingIndex == Math.Clamp(value, 0, parent._children.Count - 1))
            {
                return;
            }

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.Owner.Notify(Callback.ChildrenChanged);
        }
    }

    /// <summary>The children, for walks that neither allocate nor change the tree.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal Transform? UncheckedParent => _parent;

    private Transform Live
    {
        get
        {
            Owner.ThrowIfDestroyed();
            return this;
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>A descendant, active or not, by its "/"-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = Live;
        foreach (var name in path.Split('/'))
        {
            current = current?._children.Find(child => child.Name == name);
        }

        return current;
    }

    /// <summary>Makes this the last child of another parent, or a root. Without the world pose, the local values stay.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (Parent == parent?.Live)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"\"{Name}\" cannot become its own descendant.", nameof(parent));
        }

        var pose = keepWorldPose ? CaptureWorldPose() : (WorldPose?)null;
        var world = keepWorldPose ? WorldMatrix : default;
        var formerParent = Unlink();
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
        }
        else if (Owner.IsAwake)
        {
            World.AddRoot(Owner);
        }

        InvalidateWorldMatrix();
        if (pose is { } kept)
        {
            Restore(kept);
            KeepWorldMatrix(world);
        }
        else
        {
            Resolve();
        }

        Owner.SyncActivity();
        Owner.Notify(Callback.ParentChanged);
        formerParent?.Owner.Notify(Callback.ChildrenChanged);
        parent?.Owner.Notify(Callback.ChildrenChanged);
    }

    public override string ToString() => Path;

    internal void Detach() => Unlink()?.Owner.Notify(Callback.ChildrenChanged);

    private Transform? Unlink()
    {
        var former = _parent;
        _parent = null;
        if (former is not null)
        {
            former._children.Remove(this);
        }
        else if (Owner.IsAwake)
        {
            World.RemoveRoot(Owner);
        }

        return former;
    }

    private WorldPose CaptureWorldPose() => new(Position, Rotation, WorldScale, Size);

    private void Restore(WorldPose pose)
    {
        var parentScale = _parent?.WorldScale ?? Vector3.One;
        for (var axis = 0; axis < 3; axis++)
        {
            // Under a collapsed parent no local scale gives the old size back, so that axis keeps what it had.
            _localScale[axis] = parentScale[axis] == 0 || pose.Scale[axis] == 0
                ? _localScale[axis]
                : pose.Scale[axis] / parentScale[axis];
        }

        Rotation = pose.Rotation;
        Size = pose.Size;
        Position = pose.Position;
    }

    // The world pose kept bit for bit: the local values found for it give it back only to within rounding, through the new
    // parent's pose and back, and what lies below would shift by that hair each time it is moved from one parent to another,
    // as a turning page's leaf is from its spread to the moving fold and back in every frame. Where the local values give
    // another pose than rounding does, as under a collapsed parent, the pose found from them stands.
    private void KeepWorldMatrix(in Matrix4x4 kept)
    {
        var found = WorldMatrix;
        var reach = MathF.Max(1, MathF.Max(Largest(kept.Translation), _parent is { } parent ? Largest(parent.WorldMatrix.Translation) : 0));
        var size = MathF.Max(Largest(new Vector3(kept.M11, kept.M12, kept.M13)),
            MathF.Max(Largest(new Vector3(kept.M21, kept.M22, kept.M23)), Largest(new Vector3(kept.M31, kept.M32, kept.M33))));
        var (linear, moved) = (RoundingOf(size), RoundingOf(reach));
        if (IsNear(found.M11, kept.M11, linear) && IsNear(found.M12, kept.M12, linear) && IsNear(found.M13, kept.M13, linear)
            && IsNear(found.M21, kept.M21, linear) && IsNear(found.M22, kept.M22, linear) && IsNear(found.M23, kept.M23, linear)
            && IsNear(found.M31, kept.M31, linear) && IsNear(found.M32, kept.M32, linear) && IsNear(found.M33, kept.M33, linear)
            && IsNear(found.M41, kept.M41, moved) && IsNear(found.M42, kept.M42, moved) && IsNear(found.M43, kept.M43, moved)
            && found.M14 == kept.M14 && found.M24 == kept.M24 && found.M34 == kept.M34 && found.M44 == kept.M44)
        {
            _worldMatrix = kept;
        }

        static float Largest(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

        // What a few products and an inverse of single floats may be off by, for values of this size.
        static float RoundingOf(float size) => 1e-5f * MathF.Max(size, 1e-3f);

        static bool IsNear(float one, float other, float rounding) => MathF.Abs(one - other) <= rounding;
    }

    private readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}
