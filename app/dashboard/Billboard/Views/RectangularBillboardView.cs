/*
 * Moves the texture offset along a list, one slide per cycle, with _offsetIndex holding the entry
 * that the last slide went to.
 */
using Engine;

namespace Billboard.Views;

/// <summary>Slides its texture from one offset to the next.</summary>
public sealed class RectangularBillboardView : BillboardView<RectangularBillboardMapping>
{
    private int _offsetIndex;

    protected override float WaitSeconds => ui.StaticTime;

    protected override Tween BuildFirst() => buildSlide(ui.StartOffsetIndex, ui.OffsetStartDuration, ui.StartOffsetEase);

    /// <summary>
    /// The last entry is replaced by the first as a starting point. With four offsets the slides
    /// start at 0, 1, 2, and then 3 % 3 gives 0 again.
    /// </summary>
    protected override Tween BuildNext() =>
        buildSlide(_offsetIndex % (ui.TextureOffsets.Length - 1), ui.OffsetDuration, ui.OffsetEase);

    private Tween buildSlide(int fromIndex, float duration, Ease ease)
    {
        var material = ui.Renderer.Material!;
        material.TextureOffset = ui.TextureOffsets[fromIndex];
        _offsetIndex = fromIndex + 1;
        return Animated.Of(() => material.TextureOffset, offset => material.TextureOffset = offset)
            .TweenTo(ui.TextureOffsets[_offsetIndex], duration).WithEase(ease);
    }
}
