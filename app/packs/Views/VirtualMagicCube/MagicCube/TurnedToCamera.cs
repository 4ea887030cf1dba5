using System;
using Engine;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>Turns its object about the vertical axis towards the main camera, so that it looks the same all across the screen.</summary>
internal sealed class TurnedToCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            var sight = Transform.Position - camera.Transform.Position;
            Transform.LocalEulerAngles = new(0, float.RadiansToDegrees(MathF.Atan2(sight.X, sight.Z)), 0);
        }
    }
}
