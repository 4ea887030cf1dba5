using Engine;
using Lumo.Particles;
using Theming;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

/// <summary>The sparkle of a sticker that lands in its slot, and of one checked in for a challenge.</summary>
internal static class GlueDecor
{
    public static SceneObject Build()
    {
        var stars = Kit.Make(ParticleEmitter.SparkleBurst(18, Palette.White, Palette.Gold)).Filling();
        var confetti = Kit.Make(ParticleEmitter.Confetti(14, Palette.Gold, Palette.Pink, Palette.Mint, Palette.White)).Filling();
        return Kit.Layer(stars, confetti).Named("GlueInDecor").Having(new Decor { Particles = [stars, confetti], Duration = 0.9f })
            .Owner;
    }

    public static SceneObject BuildCheck()
    {
        var stars = Kit.Make(ParticleEmitter.SparkleBurst(12, Palette.Mint, Palette.White)).Filling();
        return Kit.Layer(stars).Named("ChallengeCheckDecor").Having(new Decor { Particles = [stars], Duration = 0.8f }).Owner;
    }
}
