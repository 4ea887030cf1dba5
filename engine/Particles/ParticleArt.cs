/*
 * Builds the particle textures once, as static fields, from vector shapes. ParticleEmitter tints
 * them with each particle's colour, which white lets through unchanged.
 */
namespace Engine;

/// <summary>White figures for particles, which their emitter colours.</summary>
public static class ParticleArt
{
    public static readonly Texture Sparkle = VectorArt.FromPath("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z", 64, 64);
    public static readonly Texture Star =
        VectorArt.FromPath("M32 2 41 22 63 25 47 40 51 62 32 51 13 62 17 40 1 25 23 22Z", 64, 64);
    public static readonly Texture Dot = VectorArt.FromPath("M2 32A30 30 0 1 0 62 32A30 30 0 1 0 2 32Z", 64, 64);

    /// <summary>
    /// The emitter takes a particle's size as its width and gets the height from the aspect: at 64
    /// by 36, a piece of size 32 is 18 high.
    /// </summary>
    public static readonly Texture Confetti =
        VectorArt.FromPath("M8 2H56Q62 2 62 8V28Q62 34 56 34H8Q2 34 2 28V8Q2 2 8 2Z", 64, 36);

    /// <summary>
    /// Opacity falls from 1 at the centre through 0.45 at 35% of the radius to 0 at the rim, so no
    /// hard edge shows.
    /// </summary>
    public static readonly Texture Glow = VectorArt.FromText("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <radialGradient id="light">
            <stop offset="0" stop-color="#fff"/>
            <stop offset=".35" stop-color="#fff" stop-opacity=".45"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#light)"/>
        </svg>
        """);
}
