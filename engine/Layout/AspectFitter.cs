/*
 * Sets a rectangle's size so that width divided by height equals Ratio, deriving it from one of
 * its own sides or from the parent's size. Changes to the settings or the parent mark the layout
 * dirty, and Fit then does the work.
 */
using System.Numerics;

namespace Engine;

public enum AspectMode
{
    None,
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}

/// <summary>Holds the rectangle to a ratio of width to height.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectMode Mode { get; set => Change(ref field, value); } = AspectMode.InsideParent;
    /// <summary>
    /// The clamp keeps the ratio above zero, since Fit divides by it.
    /// </summary>
    public float Ratio { get; set => Change(ref field, float.IsNaN(value) ? 1f : Math.Clamp(value, 0.001f, 1000f)); } = 1f;

    protected internal override void Fit(Axis axis)
    {
        var size = Transform.Size;
        switch (Mode)
        {
            case AspectMode.HeightFromWidth:
                Transform.Size = size with { Y = size.X / Ratio };
                break;
            case AspectMode.WidthFromHeight:
                Transform.Size = size with { X = size.Y * Ratio };
                break;
            case AspectMode.InsideParent or AspectMode.CoverParent when Transform.Parent is { Size: var room }:
                // In a 200 by 100 parent with ratio 1 this is 100, so InsideParent gives 100 by
                // 100 and CoverParent 200 by 200.
                var atFullHeight = room.Y * Ratio;
                var width = Mode == AspectMode.InsideParent ? MathF.Min(room.X, atFullHeight) : MathF.Max(room.X, atFullHeight);

                // Stretched anchors make this rectangle change with the parent's, which asks for the next fit.
                Transform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(width, width / Ratio) - room);
                break;
        }
    }

    protected override void OnParentChanged() => LayoutPass.MarkDirty(this);
}
