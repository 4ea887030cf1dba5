using System;
using Engine;

namespace Billboard.Views;

/// <summary>Draws a flat picture as a cylinder wrapped in its texture, turned as far as an axle is.</summary>
public sealed class PillarDrum(Transform axle, Texture wrapping) : Component
{
    // The picture is one diameter wide, and the wrapping is the circumference.
    private readonly Material _material = new("dashboard/Billboard/Shaders/drum.sksl")
    {
        MainTexture = wrapping,
        TextureScale = new(1 / MathF.PI, 1),
    };

    protected override void OnCreated() => Require<Picture>().Material = _material;

    protected override void OnLateUpdate() => _material.TextureOffset = new(axle.EulerAngles.Y / 360, 0);
}
