using System.Numerics;
using Behaviours;
using Engine;
using Models;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>A sticker out of the cube. A landscape one turns upright on its way.</summary>
public sealed class StickerView : ContentView
{
    public Transform RotationTransform;
    public UIStickerImage Image;

    public bool Rotated { get; private set; }

    public void Fill(Sticker? sticker)
    {
        Image.Sticker = sticker;
        Rotated = sticker?.info.rotated ?? false;
        Tweens.Kill(RotationTransform);
        RotationTransform.LocalEulerAngles = Vector3.Zero;
    }
}
