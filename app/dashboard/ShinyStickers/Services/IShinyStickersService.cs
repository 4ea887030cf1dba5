using Engine;

namespace ShinyStickers.Services;

/// <summary>Hands out the materials and decors of shiny stickers.</summary>
public interface IShinyStickersService
{
    /// <summary>Its decor is borrowed until <see cref="ReleaseAssets"/>.</summary>
    ShinyInfo BuildShinyInfo(string shinyType, float shineScale);

    /// <summary>Shared by all who ask for the same; never change it.</summary>
    Material? GetMaterial(string materialId, float shineScale);

    bool DoesMaterialHaveShinyScale(string materialId);

    /// <summary>Lends a private copy for tweening, set like the last material. A copy already lent is kept.</summary>
    Material SetAnimatedShineScaleMaterial(string materialId, Material? lastMaterial);

    void ReleaseAnimatedShineScaleMaterial(string materialId, Material material);

    void ReleaseAssets(ShinyInfo shinyInfo);

    /// <summary>Frees the decors and copies that nobody uses.</summary>
    void ShrinkToMinimum();
}
