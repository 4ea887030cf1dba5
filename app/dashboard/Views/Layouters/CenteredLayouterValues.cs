using System;
using System.Linq;
using System.Numerics;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>The measurements of one centred layout, in world units.</summary>
/// <param name="LayoutableWidths">Each at its rotation, unscaled.</param>
/// <param name="Spacing">The gap between neighbours; negative where they have to overlap.</param>
public sealed record CenteredLayouterValues(float[] LayoutableWidths, float LayoutScale, float Spacing, bool DoAllLayoutablesFit)
{
    public int Total => LayoutableWidths.Length;
    public float AverageWidth => LayoutableWidths.Average();

    /// <summary>How far left of the centre the first layoutable lies.</summary>
    public float Offset => (AverageWidth * LayoutScale + Spacing) * (Total - 1) / 2;

    public static CenteredLayouterValues Calc(CenteredLayouterMapping ui, ILayoutable[] layoutables, Vector3[] rotations)
    {
        var widths = layoutables.Zip(rotations, RectTransformHelper.WidthAt).ToArray();
        var (allWidths, gaps) = (widths.Sum(), widths.Length - 1);
        var room = RectTransformHelper.WidthInWorld(ui.LayoutLine);

        var fittedScale = room / (allWidths + ui.MinSpacing * widths.Average() * gaps);
        var scale = ui.ScaleToFit ? MathF.Max(MathF.Min(fittedScale, ui.MaxScale), ui.MinScale) : ui.FixedScale;

        var spareRoom = room - scale * allWidths;
        var preferredGap = RectTransformHelper.WidthAt(layoutables[0], Vector3.Zero) * ui.MaxSpacing * scale;
        var spacing = gaps > 0 ? MathF.Min(preferredGap, spareRoom / gaps) : preferredGap;
        return new CenteredLayouterValues(widths, scale, spacing, DoAllLayoutablesFit: spareRoom > 0);
    }

    /// <summary>The way to a layoutable from the one before it, or from the centre for the first.</summary>
    public float CalcDistance(int index)
    {
        if (index == 0)
        {
            return -Offset;
        }

        var width = DoAllLayoutablesFit ? (LayoutableWidths[index - 1] + LayoutableWidths[index]) / 2 : AverageWidth;
        return width * LayoutScale + Spacing;
    }
}
