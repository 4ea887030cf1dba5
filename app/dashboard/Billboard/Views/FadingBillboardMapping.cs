using Engine;
using Lumo.Mediation;

namespace Billboard.Views;

public sealed class FadingBillboardMapping : ViewMapping
{
    /// <summary>Its shader blends from the main texture to "_FadeToTex" by "_FadeInterpolator".</summary>
    public Material Material;

    public Texture[] Textures;
    public float FadeStartDuration = 1.5f;
    public int StartTextureIndex;
    public float ShowTime = 3;
    public float FadeDuration = 2.5f;
    public Ease FadeEase = Ease.InOutSine;
}
