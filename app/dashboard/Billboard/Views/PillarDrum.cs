using System;
using Engine;

namespace Billboard.Views;

/// <summary>Draws a flat picture as a cylinder wrapped in its texture, turned as far as an axle is.</summary>
/// <param name="axle">Its turn about the vertical axis is the cylinder's.</param>
/// <param name="wrapping">Goes once round.</param>
/// <param name="front">The share of the wrapping's width that faces the viewer while the axle is unturned.</param>
public sealed class PillarDrum(Transform axle, Texture wrapping, float front) : Component
{
    // The picture is one diameter wide, and the wrapping is the circumference.
    private readonly Material _material = new("dashboard/Billboard/Shaders/drum.sksl")
    {
        MainTexture = wrapping,
        TextureScale = new(1 / MathF.PI, 1),
    };

    protected override void OnCreated() => Require<Picture>().Material = _material;

    protected override void OnLateUpdate() =>
        _material.TextureOffset = new(front + axle.EulerAngles.Y / 360 - _material.TextureScale.X / 2, 0);
}
