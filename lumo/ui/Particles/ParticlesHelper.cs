/*
 * Multiplies a size range by one factor, for DecorBase's start sizes.
 */
using Engine;

namespace Lumo.Particles;

public static class ParticlesHelper
{
    public static FloatRange ScaleMinMaxCurve(FloatRange value, float scale) => value * scale;
}
