using System.Numerics;
using Engine;

namespace Lumo.UI;

/// <summary>
/// An invisible child, stretched over a small widget, that makes it easier to hit. On a phone-sized screen it keeps the offsets
/// of its template; on a larger one it takes these.
/// </summary>
public sealed class EnlargedHitArea : HitArea
{
    public Vector2 LargeDeviceOffsetMin = new(-10);
    public Vector2 LargeDeviceOffsetMax = new(10);

    protected override void OnCreated()
    {
        if (ViewHelper.IsTablet)
        {
            Transform.SetOffsets(LargeDeviceOffsetMin, LargeDeviceOffsetMax);
        }
    }
}
