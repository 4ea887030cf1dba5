/*
 * Evens out label sizes frame by frame. While the aspect ratio changes, labels get their preferred
 * size back so that they can shrink afresh; once two frames in a row agree, each list is limited
 * to its harmonized size.
 */
using System;
using Engine;

namespace Behaviours;

/// <summary>Brings the self-shrinking labels of each list down to the smallest size that any of them needs.</summary>
public sealed class FontSizesDamper : Component
{
    public LabelList[] LabelListsForHarmonization = [];

    /// <summary>
    /// NaN matches no ratio, so the first frame counts as unsettled and applies the preferred size.
    /// </summary>
    private float _lastAspectRatio = float.NaN;

    protected override void OnUpdate()
    {
        var aspectRatio = Transform.Size.X / Transform.Size.Y;
        var isSettled = Scalar.Approximately(aspectRatio, _lastAspectRatio);
        _lastAspectRatio = aspectRatio;
        foreach (var list in LabelListsForHarmonization)
        {
            list.LimitTo(isSettled ? list.HarmonizedSize() : list.PreferredFontSize);
        }
    }

    public sealed class LabelList(params Label[] labels)
    {
        public int PreferredFontSize = 60;
        public bool StepwiseSizeReduction;

        internal float HarmonizedSize()
        {
            var (min, max) = (float.MaxValue, 0f);
            foreach (var label in labels)
            {
                (min, max) = (MathF.Min(min, label.ShownFontSize), MathF.Max(max, label.ShownFontSize));
            }

            // For shown sizes 40 and 50, the stepwise mode gives 49 and goes on down in later
            // frames until the sizes agree; otherwise the result is 40 at once.
            return StepwiseSizeReduction && !Scalar.Approximately(min, max) ? max - 1 : min;
        }

        internal void LimitTo(float size)
        {
            foreach (var label in labels)
            {
                label.FontSize = size;
            }
        }
    }
}
