using System;
using Engine;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>Shows a point on the globe's surface only while it is on the side that faces the viewer.</summary>
public sealed class FacingOnly(float radius) : Component
{
    private CanvasGroup Group => field ??= Owner.GetOrAdd<CanvasGroup>();

    // The parent is the marker, which stays at the globe's centre.
    protected override void OnLateUpdate()
    {
        var depth = Transform.Position.Z - Transform.Parent!.Position.Z;
        Group.Alpha = Math.Clamp(-depth / radius * 3, 0, 1);
    }
}
