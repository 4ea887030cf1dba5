using Engine;
using Lumo.Queues;

namespace Lumo.Particles;

/// <summary>A decor whose particles fly on while it goes out.</summary>
public sealed class Decor : DecorBase
{
    /// <summary>Seconds that going in, and going out, take.</summary>
    public float Duration = 1;

    public Transform Me => Transform;

    protected override float InSeconds => Duration;

    public override IQueueable BuildOut() =>
        Q.Script(BuildForAll(emitter => emitter.Stop()), Q.Timeout(Duration), BuildForAll(emitter => emitter.Clear()));

    /// <summary>Fades the particles that are in the air.</summary>
    public IQueueable BuildFade(float time, float startAlpha, float endAlpha) =>
        Q.Lazy(() => Q.Tween(Tweens.Between(startAlpha, endAlpha, time, setLiveAlpha)));

    public IQueueable BuildFadeIn(float time) => BuildFade(time, 0, 1);

    public IQueueable BuildFadeOut(float time) => BuildFade(time, 1, 0);

    private void setLiveAlpha(float alpha) => ForEachEmitter(Particles, emitter => emitter.SetLiveAlpha(alpha));
}
