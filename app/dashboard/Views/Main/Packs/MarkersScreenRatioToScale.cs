/*
 * Sizes pack markers to the screen's aspect ratio when the component is created.
 */
using Engine;

namespace Scenes.Dashboard.Views.Main.Packs;

/// <summary>Scales its children, once, by how wide the screen is.</summary>
public sealed class MarkersScreenRatioToScale : Component
{
    public const float MinRatio = 1.33f;
    public const float MaxRatio = 2.17f;

    public float MinScale = 1;
    public float MaxScale = 1;

    protected override void OnCreated()
    {
        // An aspect of 1.75 gives 0.42 / 0.84 = 0.5, halfway between the scales. Lerp doesn't
        // clamp, so ratios outside the range extrapolate.
        var scale = float.Lerp(MinScale, MaxScale, (Screen.Aspect - MinRatio) / (MaxRatio - MinRatio));
        foreach (var marker in Transform.Children)
        {
            marker.LocalScale = new(scale, scale, 1);
        }
    }
}
