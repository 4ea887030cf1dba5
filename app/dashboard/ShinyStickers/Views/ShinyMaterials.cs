/*
 * Registers a way to make each foil under the path from which ShinyStickersService loads it by id.
 * All are built on the same base, which carries a shine scale, so the service can rescale and pool
 * every one of them. Normal and golden twins share their embossing and differ in rainbow and
 * gilding, while the gold ground brings a picture of its own.
 */
using System;
using Engine;
using Services;
using ShinyStickers.Services;
using static Configs.ShinyStickerConfig.MaterialIds;

namespace ShinyStickers.Views;

/// <summary>The foils. They all use one shader, and differ in what is embossed on them and in their metal.</summary>
internal static class ShinyMaterials
{
    private const string ShaderPath = "dashboard/ShinyStickers/Views/foil.sksl";

    /// <summary>The shader knows these by their numbers.</summary>
    private enum Embossing
    {
        /// <summary>
        /// The order gives the numbers, from 0 for Ribbons to 4 for Diamonds, so moving an entry
        /// would change the look of existing foils.
        /// </summary>
        Ribbons,
        Rays,
        Rings,
        Shards,
        Diamonds,
    }

    [AddsResources]
    public static void Register()
    {
        // The two ribbon pairs differ only in the side flag, which is 1 here and 0 for the
        // landscape pair.
        addTwins(BlendContent1FgNormal, BlendContent1FgGolden, Embossing.Ribbons, liesOnItsSide: true);
        addTwins(BlendContent1FgLandscapeNormal, BlendContent1FgLandscapeGolden, Embossing.Ribbons);
        addTwins(BlendContent2FgNormal, BlendContent2FgGolden, Embossing.Rays);
        addTwins(BlendContent3FgNormal, BlendContent3FgGolden, Embossing.Rings);
        addTwins(BlendContent4FgNormal, BlendContent4FgGolden, Embossing.Shards);
        addTwins(BlendTeamLogoFgNormal, BlendTeamLogoFgGolden, Embossing.Diamonds);
        add(GoldenDefaultBg, goldGround);
    }

    private static void addTwins(string normalId, string goldenId, Embossing embossing, bool liesOnItsSide = false)
    {
        add(normalId, () => foil(embossing, liesOnItsSide).SetFloat("_Rainbow", 1));
        // Only the golden twins set the gilding, and they keep 0.15 of the rainbow where the
        // normal ones have 1.
        add(goldenId, () => foil(embossing, liesOnItsSide).SetFloat("_Rainbow", 0.15f).SetFloat("_Gilding", 1));
    }

    private static Material goldGround()
    {
        var ground = foil(Embossing.Rays, liesOnItsSide: false).SetFloat("_Rainbow", 0.1f);
        ground.MainTexture = PackagedTextures.Load("Textures/Sticker_Background-Golden");
        return ground;
    }

    /// <summary>
    /// With a scale of 1 in the base, a layout at scale 1 is served the base itself, and others get
    /// a copy.
    /// </summary>
    private static Material foil(Embossing embossing, bool liesOnItsSide) => new Material(ShaderPath)
        .SetFloat(ShinyStickersService.ShineScaleId, 1)
        .SetFloat("_Embossing", (int)embossing)
        .SetFloat("_OnItsSide", liesOnItsSide ? 1 : 0);

    private static void add(string materialId, Func<Material> make) =>
        Resources.Add(ShinyStickersService.MaterialPath + materialId, make);
}
