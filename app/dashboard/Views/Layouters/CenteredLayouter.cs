/*
 * Arrange settles the rotations first, since a turned card has another width, then has
 * CenteredLayouterValues work out scale and gaps from them.
 */
using System.Linq;
using System.Numerics;
using Lumo.Collections;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>Spreads layoutables side by side around the middle of a line.</summary>
public sealed class CenteredLayouter(CenteredLayouterMapping ui) : Layouter(ui)
{
    private readonly Dictionary<ILayoutable, float> _rotationOffsets = [];
    /// <summary>
    /// Zero until the first Arrange. Layouter reads it after planning, so it gets the scale of the
    /// current layout.
    /// </summary>
    private float _layoutScale;

    public override float LayoutScale => _layoutScale;

    public override void ResetRotations() => _rotationOffsets.Clear();

    protected override Pose[] Arrange(ILayoutable[] layoutables)
    {
        var rotations =
            layoutables.ConvertAll(layoutable => RotationOf(layoutable, ui.CustomRotation, rotationOffset(layoutable)));
        var values = CenteredLayouterValues.Calc(ui, layoutables, rotations);
        _layoutScale = values.LayoutScale;

        // Each pose moves the cursor on from the one before, so the order matters. Three cards of
        // width 100 at scale 1 with gaps of 20 go to -120, 0 and 120 from the centre.
        var cursor = ui.LayoutLine.Position;
        return [.. rotations.Select((turn, index) => new Pose(cursor += Vector3.UnitX * values.CalcDistance(index), turn))];
    }

    // A layoutable keeps its tilt until another layouter has had it.
    private float rotationOffset(ILayoutable layoutable) =>
        layoutable.LastLayouter == this && _rotationOffsets.TryGetValue(layoutable, out var tilt)
            ? tilt
            : _rotationOffsets[layoutable] = RandomIn(ui.RandomRotationOffsetRange);
}
