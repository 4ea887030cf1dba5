/*
 * Draws a fixed set of tilts and offsets, one per slot, and gives each layoutable the slot of its
 * index. The set lasts until ResetRotations draws another, so repeated layouts of the same list
 * look the same.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Collections;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>Piles layoutables untidily on one point.</summary>
public sealed class StackLayouter : Layouter
{
    private readonly StackLayouterMapping _ui;
    private List<float> _rotationOffsets = [];

    /// <summary>In widths of the first layoutable.</summary>
    private Vector3[] _translationOffsets = [];

    public StackLayouter(StackLayouterMapping ui) : base(ui)
    {
        _ui = ui;
        // Needs _ui, so it comes after the assignment; without it Arrange would index empty
        // collections.
        ResetRotations();
    }

    public override float LayoutScale => _ui.Scale;

    // Tilts are spread evenly and then shuffled, so that no card hides the one beneath by chance.
    public override void ResetRotations()
    {
        var (slots, range) = (Enumerable.Range(0, _ui.MaxRotations), _ui.RandomRotationOffsetRange);
        var step = (range.Y - range.X) / _ui.MaxRotations;
        var jitter = Chance.Range(-step / 2, step / 2);
        // The one jitter changes all steps alike. With 5 slots from -10 to 10 the step is 4, and a
        // jitter of 1 gives -10, -5, 0, 5 and 10 before the shuffle.
        _rotationOffsets = new(slots.Select(slot => range.X + slot * (step + jitter)));
        _rotationOffsets.Shuffle();
        _translationOffsets =
            [.. slots.Select(_ =>
                new Vector3(RandomIn(_ui.RandomHorizontalOffsetRange), RandomIn(_ui.RandomVerticalOffsetRange), 0))];
    }

    protected override Pose[] Arrange(ILayoutable[] layoutables)
    {
        // Measured unturned and then scaled, so the offsets grow and shrink with the cards.
        var cardWidth = RectTransformHelper.WidthAt(layoutables[0], Vector3.Zero) * _ui.Scale;
        // With 5 slots the sixth layoutable shares the first one's tilt and offset.
        return [.. layoutables.Select((layoutable, index) => poseIn(index % _ui.MaxRotations, layoutable))];

        Pose poseIn(int slot, ILayoutable layoutable) => new(
            _ui.OnlyLayoutRotations ? null : _ui.LayoutPoint.Position + _translationOffsets[slot] * cardWidth,
            RotationOf(layoutable, _ui.Rotation, _rotationOffsets[slot]));
    }
}
