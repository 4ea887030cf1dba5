namespace Engine;

/// <summary>Lays its children one over the other inside its margins, and asks for the size of the largest.</summary>
public sealed class FrameGroup : LayoutGroup
{
    protected override LayoutSize MeasureChildren(Axis axis)
    {
        float min = 0, preferred = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var size = LayoutPass.SizeOf(Children[i], axis);
            (min, preferred) = (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred));
        }

        return new LayoutSize(min + Padding.Total(axis), preferred + Padding.Total(axis));
    }

    protected override void PlaceChildren(Axis axis)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            PlaceChild(Children[i], axis, Padding.Start(axis), InnerSize(axis));
        }
    }
}
