using System;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;

namespace Lumo.Sections;

/// <summary>
/// The logic of a part of a screen. From its registration on it follows the <see cref="SectionMediator"/> above it.
/// </summary>
public abstract class SubSectionMediator : Mediator
{
    /// <summary>Live from the end of the section's fade-in to the start of its fade-out.</summary>
    protected Listeners Listeners { get; } = new();

    /// <summary>Live from the start of the section's fade-in to the start of its fade-out.</summary>
    protected Listeners EarlyListeners { get; } = new();

    protected abstract ISubSectionView SubSectionView { get; }

    public override void OnRegister()
    {
        var section = Owner.GetInParents<SectionMediator>() ?? throw new InvalidOperationException(
            "Can't initialize a SubSectionMediator which has no SectionMediator as an ancestor.");
        section.RegisterSubMediator(this);
        SubSectionView.Init();
        Init();
    }

    public override void OnRemove() => stopListening();

    internal void OnPrepare()
    {
        EarlyListeners.AddAll();
        Prepare();
    }

    internal void OnActivate()
    {
        Listeners.AddAll();
        Activate();
    }

    internal void OnDeactivate()
    {
        stopListening();
        Deactivate();
    }

    internal void OnCleanup() => Cleanup();

    protected virtual void Init() { }

    protected virtual void Prepare() { }

    protected virtual void Activate() { }

    protected virtual void Deactivate() { }

    /// <summary>Each time the section has finished fading out.</summary>
    protected virtual void Cleanup() { }

    protected void removeAllListeners() => Listeners.RemoveAll();

    protected void removeAllEarlyListeners() => EarlyListeners.RemoveAll();

    private void stopListening()
    {
        removeAllEarlyListeners();
        removeAllListeners();
    }
}

/// <summary>A sub-section mediator with its view.</summary>
public abstract class SubSectionMediator<TView> : SubSectionMediator where TView : class, ISubSectionView
{
    [Inject] public TView View { get; set; }

    protected sealed override ISubSectionView SubSectionView => View;
}
