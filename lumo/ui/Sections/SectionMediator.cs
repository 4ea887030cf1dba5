using System;
using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Signals;

namespace Lumo.Sections;

/// <summary>
/// The logic of a screen: <see cref="Init"/> once; <see cref="Prepare"/>, <see cref="Activate"/> and <see cref="Deactivate"/>
/// each time it is shown; <see cref="Cleanup"/> when its view is destroyed.
/// </summary>
public abstract class SectionMediator : EventMediator
{
    private readonly List<SubSectionMediator> _childMediators = [];
    private readonly Listeners _viewListeners = new();
    private bool _willBeActive;

    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public ITiming Timing { get; set; }

    /// <summary>A permanent section's view is hidden when it goes out, and shown again without another Init.</summary>
    public bool Permanent { get; protected set; }

    public bool MemoryCleanup { get; protected set; }

    /// <summary>Live from the end of the fade-in to the start of the fade-out.</summary>
    protected Listeners Listeners { get; } = new();

    /// <summary>Live from the start of the fade-in to the start of the fade-out.</summary>
    protected Listeners EarlyListeners { get; } = new();

    protected bool Activ { get; private set; }
    protected bool Cleaned { get; private set; }
    protected abstract ISectionView SectionView { get; }

    public override void OnRegister()
    {
        Cleaned = false;
        _viewListeners.Register(SectionView.FadeInSignal, onFadeIn).Register(SectionView.FadeOutSignal, onFadeOut).AddAll();
        SectionView.Init();
    }

    public override void OnRemove()
    {
        if (Cleaned)
        {
            return;
        }

        // A transition that was under way still finishes, and must not wake this mediator again.
        _viewListeners.Clear();
        Cleaned = true;
        removeAllEarlyListeners();
        removeAllListeners();
        Cleanup();
    }

    /// <summary>Hands over the data of the switch that created the view.</summary>
    public void Invoke(object? data)
    {
        MemoryCleanup = true;
        Init(data);
    }

    public void RegisterSubMediator(SubSectionMediator mediator) => _childMediators.Add(mediator);

    protected virtual void OnPrepare()
    {
        Cleaned = false;
        _willBeActive = true;
        EarlyListeners.AddAll();
        forEachChild(child => child.OnPrepare());
        Prepare();
    }

    protected virtual void OnActivate()
    {
        Activ = true;
        Listeners.AddAll();
        Activate();
        forEachChild(child => child.OnActivate());
    }

    protected virtual void OnDeactivate()
    {
        Activ = _willBeActive = false;
        removeAllEarlyListeners();
        removeAllListeners();
        forEachChild(child => child.OnDeactivate());
        Deactivate();
    }

    protected virtual void OnCleanup()
    {
        forEachChild(child => child.OnCleanup());
        if (Permanent && !_willBeActive)
        {
            Owner.IsActive = false;
        }
        else if (!Permanent && !Cleaned)
        {
            SectionView.Destroy();
        }
    }

    protected virtual void Init(object? data) { }

    protected virtual void Prepare() { }

    protected virtual void Activate() { }

    protected virtual void Deactivate() { }

    protected virtual void Cleanup() { }

    protected void removeAllListeners() => Listeners.RemoveAll();

    protected void removeAllEarlyListeners() => EarlyListeners.RemoveAll();

    // Guarded, since an exception that reached the switch would leave input blocked for good.
    private void onFadeIn(bool isFinished) => Log.Guard(isFinished ? OnActivate : OnPrepare);

    private void onFadeOut(bool isFinished) => Log.Guard(isFinished ? OnCleanup : OnDeactivate);

    private void forEachChild(Action<SubSectionMediator> step) => _childMediators.FindAll(child => child.Exists()).ForEach(step);
}

/// <summary>A section mediator with its view.</summary>
public abstract class SectionMediator<TView> : SectionMediator where TView : class, ISectionView
{
    [Inject] public TView View { get; set; }

    protected sealed override ISectionView SectionView => View;
}
