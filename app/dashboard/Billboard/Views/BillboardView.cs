using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Mediation;
using Lumo.Queues;

namespace Billboard.Views;

/// <summary>The cycle of every board: a first animation, then for ever a wait and the next one.</summary>
public abstract class BillboardView<TMapping> : View<TMapping> where TMapping : ViewMapping
{
    private Tween? _tween;
    private IDeferred? _deferred;

    [Inject] public ITiming Timing { get; set; }

    protected abstract float WaitSeconds { get; }

    protected abstract Tween BuildFirst();

    protected abstract Tween BuildNext();

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        _deferred?.Abort();
        base.OnDestroyed();
    }

    [PostConstruct]
    private void begin() => play(BuildFirst());

    private void play(Tween tween) =>
        Q.Tween(_tween = tween).Play(() => _deferred = Timing.After(WaitSeconds, () => play(BuildNext())));
}
