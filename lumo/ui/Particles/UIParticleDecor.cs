using Lumo.Queues;

namespace Lumo.Particles;

/// <summary>A decor whose particles vanish as soon as it starts to go out.</summary>
public sealed class UIParticleDecor : DecorBase
{
    public float InDuration = 1;
    public float OutDuration = 1;

    protected override float InSeconds => InDuration;

    public override IQueueable BuildOut() =>
        Q.Script(BuildForAll(emitter => emitter.Stop()), BuildForAll(emitter => emitter.Clear()), Q.Timeout(OutDuration));
}
