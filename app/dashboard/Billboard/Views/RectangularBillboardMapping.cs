using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Billboard.Views;

public sealed class RectangularBillboardMapping : ViewMapping
{
    /// <summary>With a material of its own.</summary>
    public Picture Renderer;

    /// <summary>At least two. The cycle is seamless when the last looks like the first.</summary>
    public Vector2[] TextureOffsets;

    public float OffsetStartDuration = 1.5f;
    public int StartOffsetIndex;
    public Ease StartOffsetEase = Ease.OutQuad;
    public float StaticTime = 3;
    public float OffsetDuration = 2.5f;
    public Ease OffsetEase = Ease.InOutSine;
}
