using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Queues;

namespace Lumo.Sections;

/// <summary>The view of a whole screen. Its fades drive the lifecycle of its <see cref="SectionMediator"/>.</summary>
public abstract class SectionView : View, ISectionView
{
    [Inject] public IBabel Babel { get; set; }

    public FadeSignal FadeInSignal { get; } = new();
    public FadeSignal FadeOutSignal { get; } = new();

    public abstract void Init();

    public IQueueable FadeIn() => announced(FadeInSignal, IsDestroyed ? Q.Base(true) : GetInTransition());

    public IQueueable FadeOut() => announced(FadeOutSignal, IsDestroyed ? Q.Base(true) : GetOutTransition());

    public virtual void Destroy() => Owner.Destroy();

    protected virtual IQueueable GetInTransition() => Q.Base(true);

    protected virtual IQueueable GetOutTransition() => Q.Base(true);

    private static Script announced(FadeSignal signal, IQueueable transition) =>
        Q.Script(Q.Delegation(signal.DispatchStart), transition, Q.Delegation(signal.DispatchFinish));
}

/// <summary>A section view with the mapping that its template carries.</summary>
public abstract class SectionView<TMapping> : SectionView where TMapping : ViewMapping
{
    protected TMapping ui => field ??= Require<TMapping>();
}
