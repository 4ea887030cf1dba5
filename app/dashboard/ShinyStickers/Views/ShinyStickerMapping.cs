using Engine;
using Lumo.Mediation;

namespace ShinyStickers.Views;

public sealed class ShinyStickerMapping : ViewMapping
{
    /// <summary>The sticker's picture, which takes the foil.</summary>
    public RawImage MainRawImage;

    /// <summary>Under the picture; it takes the gold ground.</summary>
    public RawImage AdditionalBgRawImage;

    public SceneObject AdditionalBgRawImageGo;
    public SceneObject DecorHolder;
    public float ShineScale = 1;
    public float ParticlesStartSizeScale = 1;
}
