using System;
using Configs;
using Engine;
using Lumo.Collections;
using Lumo.Particles;

namespace ShinyStickers.Services;

/// <summary>The assets that one shiny layer holds.</summary>
public sealed class ShinyInfo(string shinyType, IShinyStickersService service)
{
    public string ShinyType => shinyType;
    public ShinyStickerConfig.Config Config { get; } = ShinyStickerConfig.Configs[shinyType];
    public Material? BgMaterial { get; set; }
    public Material? FgMaterial { get; set; }
    public IDecor? Decor { get; set; }

    /// <summary>The private copies in use, by material id.</summary>
    public Dictionary<string, Material> AnimatedShineScaleMaterials { get; } = [];

    public bool HasAnimatedShineScaleMaterials => !AnimatedShineScaleMaterials.IsEmpty;

    /// <summary>Changes to the shared materials of that scale, and gives any private copies back.</summary>
    public void SetMaterialWithNewShine(float shineScale)
    {
        ReleaseAnimatedShineScaleMaterials();
        replaceMaterials((id, _) => service.GetMaterial(id, shineScale));
    }

    /// <summary>Changes to private copies, whose shine can be tweened.</summary>
    public void SetAnimatedShineScaleMaterials() => replaceMaterials((id, current) => service.DoesMaterialHaveShinyScale(id)
        ? AnimatedShineScaleMaterials[id] = service.SetAnimatedShineScaleMaterial(id, current)
        : current);

    public void ReleaseAnimatedShineScaleMaterials()
    {
        AnimatedShineScaleMaterials.ForEach(service.ReleaseAnimatedShineScaleMaterial);
        AnimatedShineScaleMaterials.Clear();
    }

    private void replaceMaterials(Func<string, Material?, Material?> replace)
    {
        BgMaterial = Config.BgMaterialId is { } backgroundId ? replace(backgroundId, BgMaterial) : null;
        FgMaterial = Config.FgMaterialId is { } foregroundId ? replace(foregroundId, FgMaterial) : null;
    }
}
