namespace Engine;

/// <summary>States an object's size for the layout, over what its label, image or group asks for. −1 is unset.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    public float MinWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;
    public float MinHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;
    public float PreferredWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;
    public float PreferredHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;
    public float FlexibleWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;
    public float FlexibleHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;

    /// <summary>The parent's group leaves this object to its own anchors, as suits a background or a badge.</summary>
    public bool IsIgnored { get; set => Change(ref field, value); }

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal
        ? new(MinWidth, PreferredWidth, FlexibleWidth)
        : new(MinHeight, PreferredHeight, FlexibleHeight);
}
