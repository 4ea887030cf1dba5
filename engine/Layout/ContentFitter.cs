namespace Engine;

/// <summary>Gives the rectangle the preferred size of its label, image or group, unless its parent's group sizes it.</summary>
public sealed class ContentFitter : Fitter
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    protected internal override void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && !LayoutPass.IsSizedByParent(Transform, axis))
        {
            var size = Transform.Size;
            size[(int)axis] = LayoutPass.SizeOf(Transform, axis).Preferred;
            Transform.Size = size;
        }
    }
}
