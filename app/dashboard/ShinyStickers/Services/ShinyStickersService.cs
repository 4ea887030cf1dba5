/*
 * Supplies the foils and decors of shiny stickers from shared base materials, shared copies for
 * other shine scales, and pools of private copies for tweening. Setup walks the config and fills
 * the base materials and pools, on which the other methods rely. A view gets a ShinyInfo from
 * BuildShinyInfo, which calls back here whenever it changes between shared and private materials.
 * Private copies go back one by one, and ReleaseAssets then takes the decor.
 */
using System;
using System.Linq;
using Configs;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.UI;
using ShinyStickers.Pools;
using ShinyStickers.Views;

namespace ShinyStickers.Services;

public sealed class ShinyStickersService : IShinyStickersService
{
    public const string ShineScaleId = "_ShineScale";
    public const string MaterialPath = "ShinyStickers/Materials/shiny_sticker-";
    public const string HolderPath = "ShinyStickers/ShinyAssetsHolder";

    private const float SameScale = 0.0001f;

    // Materials outlast the scene, so that hundreds of cards share a handful.
    private static readonly Dictionary<string, Material?> _baseMaterials = [];
    private static readonly Dictionary<(string Id, float Scale), Material> _materialsWithDifferentShineScale = [];

    private readonly Dictionary<string, DecorPool> _decorPools = [];
    private readonly Dictionary<string, MaterialPool> _animatedShineScaleMaterialPools = [];

    [PostConstruct]
    public void PostConstruct()
    {
        var holder = ViewFactory.Create<ShinyAssetsHolderView>(HolderPath);
        var rows = ShinyStickerConfig.Configs.Values;
        foreach (var id in rows.Select(row => row.DecorId).OfType<string>().Distinct())
        {
            _decorPools[id] = new DecorPool(holder, id);
        }

        // An id that several rows name is simply stored again; no copy has been lent yet, so
        // replacing its pool loses nothing.
        foreach (var id in rows.SelectMany(row => new[] { row.BgMaterialId, row.FgMaterialId }).OfType<string>())
        {
            // A material that cannot be loaded is kept as null, and GetMaterial then returns null
            // for it. Only those with a shine scale get a pool, and having a pool is what
            // DoesMaterialHaveShinyScale reports.
            if ((_baseMaterials[id] = Resources.Load<Material>(MaterialPath + id)) is { } material && material.Has(ShineScaleId))
            {
                _animatedShineScaleMaterialPools[id] = new MaterialPool(id, material);
            }
        }
    }

    public ShinyInfo BuildShinyInfo(string shinyType, float shineScale)
    {
        var info = new ShinyInfo(shinyType, this);
        info.SetMaterialWithNewShine(shineScale);
        info.Decor = _decorPools.Get(info.Config.DecorId)?.Acquire();
        return info;
    }

    public Material? GetMaterial(string materialId, float shineScale)
    {
        var material = _baseMaterials.Get(materialId);
        if (material is null || !material.Has(ShineScaleId)
            || MathF.Abs(material.GetFloat(ShineScaleId) - shineScale) < SameScale)
        {
            return material;
        }

        // Fitted layouts give ever new scales, and nobody could tell those within a hundredth apart.
        var key = (materialId, Scale: MathF.Round(shineScale, 2));
        if (!_materialsWithDifferentShineScale.TryGetValue(key, out var scaled))
        {
            // The copy gets the rounded scale, not the one asked for, so the result does not
            // depend on who came first: 1.234 and 1.228 both share the copy for 1.23.
            _materialsWithDifferentShineScale[key] = scaled = material.Copy().SetFloat(ShineScaleId, key.Scale);
            scaled.Name = FormattableString.Invariant($"shiny_sticker-{materialId}-scale: {key.Scale}");
        }

        return scaled;
    }

    public bool DoesMaterialHaveShinyScale(string materialId) => _animatedShineScaleMaterialPools.Has(materialId);

    public Material SetAnimatedShineScaleMaterial(string materialId, Material? lastMaterial)
    {
        // The id must have a pool, which is why ShinyInfo asks DoesMaterialHaveShinyScale first.
        var pool = _animatedShineScaleMaterialPools[materialId];
        if (pool.HasMaterialAcquired(lastMaterial))
        {
            return lastMaterial;
        }

        var copy = pool.Acquire();
        if (lastMaterial is not null)
        {
            // The tween thus sets out from the shine now on show, not from what an earlier
            // borrower left in the copy.
            copy.CopyPropertiesFrom(lastMaterial);
        }

        return copy;
    }

    public void ReleaseAnimatedShineScaleMaterial(string materialId, Material material) =>
        _animatedShineScaleMaterialPools.Get(materialId)?.Release(material);

    /// <summary>
    /// Gives back the decor only. Private copies must be released before this, as the references to
    /// them are cleared here; clearing the decor keeps a second call from releasing it twice.
    /// </summary>
    public void ReleaseAssets(ShinyInfo shinyInfo)
    {
        if (shinyInfo.Decor is { } decor)
        {
            _decorPools.Get(shinyInfo.Config.DecorId)?.Release(decor);
        }

        (shinyInfo.BgMaterial, shinyInfo.FgMaterial, shinyInfo.Decor) = (null, null, null);
    }

    public void ShrinkToMinimum()
    {
        _decorPools.ForEach((_, pool) => pool.ShrinkToMinimum());
        _animatedShineScaleMaterialPools.ForEach((_, pool) => pool.ShrinkToMinimum());
    }
}
