using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.UI;
using PackOpening.Models;
using PackOpening.Views;

namespace PackOpening.Presenters;

/// <summary>
/// Shows one pack at a time. The desk and the achievements may both hand one over while another is on show, so a pack that
/// comes early waits for the end of the one before it.
/// </summary>
public sealed class PackOpeningPresenter : IPackOpeningPresenter
{
    public const string TemplatePath = "PackOpening";

    private readonly Queue<Pending> _waiting = new();
    private PackOpeningView _view;
    private Pending? _current;

    [Inject] public PackOpeningSignals Signals { get; set; }

    /// <summary>Packs that wait behind the one on show.</summary>
    public int Waiting => _waiting.Count;

    public bool IsPresenting => _current is not null;

    public void ReceivePack(PackOpeningInfo info, Action? onLeaving = null, Action? onDone = null)
    {
        _waiting.Add(new Pending(info, onLeaving, onDone));
        if (_current is null)
        {
            presentNext();
        }
    }

    public void Expect(string packType) => GameLoop.Post(() =>
    {
        if (_current is null && !_view.IsDestroyed)
        {
            _view.PreparePack(packType);
        }
    });

    [PostConstruct]
    public void PostConstruct()
    {
        _view = ViewFactory.Create<PackOpeningView>(TemplatePath);
        _view.Init();
        Signals.OutAnimationStartSignal.AddListener(onLeaving);
        Signals.PackOpeningDoneSignal.AddListener(onDone);
    }

    private void presentNext()
    {
        _current = _waiting.Dequeue();
        if (_current is not null)
        {
            _view.ReceivePack(_current.Info);
        }
    }

    private void onLeaving() => _current?.OnLeaving?.Invoke();

    private void onDone()
    {
        var done = _current;
        _current = null;
        done?.OnDone?.Invoke();
        if (_current is null && _waiting.Count > 0)
        {
            presentNext();
        }
    }

    private sealed record Pending(PackOpeningInfo Info, Action? OnLeaving, Action? OnDone);
}
