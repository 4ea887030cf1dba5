/*
 * Builds two scene templates found by resource path: a holder whose mapping points at an empty
 * box, and a gold decor with an emitter along either side. The decor's emitters are both listed in
 * its Particles and held as its children.
 */
using Configs;
using Engine;
using Lumo.Particles;
using ShinyStickers.Pools;
using ShinyStickers.Services;
using Theming;

namespace ShinyStickers.Views;

internal static class ShinyTemplates
{
    /// <summary>
    /// Shared by the two emitters, so each is given 3.5 / 2 = 1.75.
    /// </summary>
    private const float SparklesPerSecond = 3.5f;

    [ResourcePath(ShinyStickersService.HolderPath)]
    public static SceneObject Holder() =>
        Kit.Part<ShinyAssetsHolderMapping>(ui => [ui.Go = Kit.Box().Named("Decors").Owner]).Owner;

    [ResourcePath(DecorPool.TemplatePath + ShinyStickerConfig.DecorIds.GoldenDefault)]
    public static SceneObject GoldenDecor()
    {
        // Along the two sides, so that no star sits on the player's face.
        ParticleEmitter[] emitters =
            [sparkles().Stretched(new(-0.02f, 0.2f), new(0.2f, 1)), sparkles().Stretched(new(0.8f, 0.2f), new(1.02f, 1))];
        return Kit.Make(new Decor { Particles = emitters }).Holding(emitters).Owner;

        static ParticleEmitter sparkles() =>
            Kit.Make(ParticleEmitter.Sparkles(SparklesPerSecond / 2, Palette.White, Palette.PaleGold))
                .Tuned(emitter => (emitter.StartSize, emitter.Lifetime) = (new(34, 72), new(0.8f, 1.3f)));
    }
}
