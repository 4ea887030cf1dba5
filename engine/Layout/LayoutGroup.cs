using System.Numerics;

namespace Engine;

/// <summary>Where a group's children gather when they do not fill it.</summary>
public enum ChildAlignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    Center,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Places its object's children. A subclass measures and places the widths, and then the heights.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutElement
{
    private readonly List<Transform> _children = [];
    private readonly LayoutSize[] _measured = [LayoutSize.None, LayoutSize.None];

    public Padding Padding { get; set => Change(ref field, value); }
    public ChildAlignment Alignment { get; set => Change(ref field, value); }

    /// <summary>The children that take part, in sibling order: those that are active and not ignored.</summary>
    protected IReadOnlyList<Transform> Children => _children;

    public LayoutSize Measure(Axis axis) => _measured[(int)axis];

    /// <summary>The room that the children need, margins included. <see cref="LayoutPass.SizeOf"/> gives each one's.</summary>
    protected abstract LayoutSize MeasureChildren(Axis axis);

    protected abstract void PlaceChildren(Axis axis);

    /// <summary>Whether the group decides its children's size along an axis.</summary>
    protected internal virtual bool Controls(Axis axis) => true;

    /// <summary>Gives a child its size, and its distance from the group's left or top edge.</summary>
    protected static void PlaceChild(Transform child, Axis axis, float offset, float size)
    {
        var (position, sizes) = (child.AnchoredPosition, child.Size);
        sizes[(int)axis] = size;
        position[(int)axis] = axis == Axis.Horizontal ? offset + size * child.Pivot.X : -offset - size * (1 - child.Pivot.Y);
        child.Place(Vector2.UnitY, Vector2.UnitY, position, sizes);
    }

    /// <summary>The share of spare room that goes before the children: 0, a half or 1.</summary>
    protected float AlignmentShare(Axis axis) => (axis == Axis.Horizontal ? (int)Alignment % 3 : (int)Alignment / 3) / 2f;

    /// <summary>The group's size without its margins.</summary>
    protected float InnerSize(Axis axis) => Transform.Size[(int)axis] - Padding.Total(axis);

    /// <summary>The offset at which something of this size begins when it is aligned inside the margins.</summary>
    protected float AlignedOffset(Axis axis, float size) => Padding.Start(axis) + (InnerSize(axis) - size) * AlignmentShare(axis);

    protected override void OnChildrenChanged() => LayoutPass.MarkDirty(this);

    protected override void OnParentChanged() => LayoutPass.MarkDirty(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // Groups and fitters below were laid out through this one, and now have to look after themselves.
        foreach (var child in Transform.ChildSpan)
        {
            LayoutPass.NoteResize(child);
        }
    }

    internal void Remeasure(Axis axis)
    {
        _children.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Owner.IsActive && !LayoutPass.IsIgnored(child))
            {
                _children.Add(child);
            }
        }

        _measured[(int)axis] = MeasureChildren(axis);
    }

    internal void Arrange(Axis axis) => PlaceChildren(axis);
}
