namespace Engine;

/// <summary>Places the children side by side, from the left.</summary>
public sealed class HorizontalGroup() : LineGroup(Axis.Horizontal);

/// <summary>Places the children one under the other, from the top.</summary>
public sealed class VerticalGroup() : LineGroup(Axis.Vertical);

/// <summary>
/// Places the children in one line. Each gets its minimum size, then all grow evenly towards their preferred sizes, and what is
/// left goes to the flexible ones.
/// </summary>
public abstract class LineGroup(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether widths come from the children's layout elements. If not, each child keeps its own.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); } = true;

    /// <inheritdoc cref="ControlsWidth"/>
    public bool ControlsHeight { get; set => Change(ref field, value); } = true;

    /// <summary>Lets the children fill the group, except those whose layout element gives a flexibility of 0.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="ExpandsWidth"/>
    public bool ExpandsHeight { get; set => Change(ref field, value); }

    protected internal override bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    protected override LayoutSize MeasureChildren(Axis axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var size = SizeOf(Children[i], axis);
            var gap = i > 0 ? Spacing : 0;
            (min, preferred, flexible) = axis == direction
                ? (min + gap + size.Min, preferred + gap + size.Preferred, flexible + size.Flexible)
                : (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred), MathF.Max(flexible, size.Flexible));
        }

        return new LayoutSize(min + Padding.Total(axis), preferred + Padding.Total(axis), flexible);
    }

    protected override void PlaceChildren(Axis axis)
    {
        if (axis == direction)
        {
            PlaceAlong(axis);
        }
        else
        {
            PlaceAcross(axis);
        }
    }

    private void PlaceAlong(Axis axis)
    {
        var total = Measure(axis);
        var room = Transform.Size[(int)axis];
        var spare = MathF.Max(0, room - total.Preferred);
        var growth = Scalar.InverseLerp(total.Min, total.Preferred, room);
        var sparePerWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        var offset = Padding.Start(axis) + (total.Flexible > 0 ? 0 : spare * AlignmentShare(axis));
        for (var i = 0; i < Children.Count; i++)
        {
            var size = SizeOf(Children[i], axis);
            var cell = float.Lerp(size.Min, size.Preferred, growth) + size.Flexible * sparePerWeight;
            PlaceInCell(Children[i], axis, offset, cell);
            offset += cell + Spacing;
        }
    }

    private void PlaceAcross(Axis axis)
    {
        var room = InnerSize(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var size = SizeOf(Children[i], axis);
            var cell = MathF.Max(size.Min, size.Flexible > 0 ? room : MathF.Min(room, size.Preferred));
            PlaceInCell(Children[i], axis, AlignedOffset(axis, cell), cell);
        }
    }

    private void PlaceInCell(Transform child, Axis axis, float offset, float cell)
    {
        var size = Controls(axis) ? cell : child.Size[(int)axis];
        PlaceChild(child, axis, offset + (cell - size) * AlignmentShare(axis), size);
    }

    private LayoutSize SizeOf(Transform child, Axis axis)
    {
        var own = child.Size[(int)axis];
        var size = Controls(axis) ? LayoutPass.SizeOf(child, axis) : new LayoutSize(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight;
        return expands && !LayoutPass.IsRigid(child, axis) ? size with { Flexible = MathF.Max(1, size.Flexible) } : size;
    }
}
