/*
 * Compares the rectangle with its minimum sizes on each update, looking only at the monitored
 * axes.
 */
using Engine;

namespace Behaviours;

/// <summary>Makes its canvas group transparent while the rectangle is too small.</summary>
public sealed class MinVisibleSize : Component
{
    public bool MonitorWidth;
    public float MinVisibleWidth;
    public bool MonitorHeight;
    public float MinVisibleHeight;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var size = Transform.Size;
        var isTooSmall = (MonitorWidth && size.X < MinVisibleWidth) || (MonitorHeight && size.Y < MinVisibleHeight);
        // Only the alpha changes. The object stays active, so later updates can show it again.
        Get<CanvasGroup>()?.Alpha = isTooSmall ? 0 : 1;
    }
}
