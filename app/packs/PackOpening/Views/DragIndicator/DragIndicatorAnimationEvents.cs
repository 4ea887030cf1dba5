using Engine;

namespace PackOpening.Views.DragIndicator;

/// <summary>Starts the spark's streak and glitter afresh, or wipes them, so that a new drag does not drag the old one along.</summary>
public sealed class DragIndicatorAnimationEvents : Component
{
    private const float TrailSeconds = 0.4f;

    public Trail? Trail;
    public ParticleEmitter FlairParticles;

    public void resetSfx() => wipe(TrailSeconds);

    public void clearSfx() => wipe(0);

    private void wipe(float trailSeconds)
    {
        FlairParticles.Clear();
        if (Trail is not null)
        {
            Trail.Duration = trailSeconds;
            Trail.Clear();
        }
    }
}
