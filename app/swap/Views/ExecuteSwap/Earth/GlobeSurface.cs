using System.Numerics;
using Engine;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>Paints the picture it is on as the globe, turned as far as the globe's transform is.</summary>
public sealed class GlobeSurface(Transform globe, Texture map) : Component
{
    private readonly Material _material = new("swap/Views/ExecuteSwap/Earth/globe.sksl") { MainTexture = map };

    protected override void OnCreated() => Require<Picture>().Material = _material;

    protected override void OnLateUpdate()
    {
        var turn = globe.Rotation;
        _material.SetVector("_Rotation", new Vector4(turn.X, turn.Y, turn.Z, turn.W));
    }
}
