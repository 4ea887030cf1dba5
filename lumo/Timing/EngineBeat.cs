using Engine;
using Lumo.Signals;
using Lumo.UI;

namespace Lumo.Timing;

/// <summary>Beats in unscaled time, like the countdowns that it drives.</summary>
public sealed class EngineBeat : Component, IBeat
{
    private bool _running;
    private float _sinceLastBeat;

    public Signal BeatSignal { get; } = new();

    public float BeatInterval { get; private set; }

    public void Begin(float interval = 1f)
    {
        BeatInterval = interval;
        _sinceLastBeat = 0;
        _running = true;
    }

    public void Remove()
    {
        _running = false;
        ViewHelper.Destroy(Owner);
    }

    protected override void OnUpdate()
    {
        _sinceLastBeat += Clock.UnscaledDelta;
        if (_running && _sinceLastBeat >= BeatInterval)
        {
            // The surplus is carried over, so the beats do not drift.
            _sinceLastBeat -= BeatInterval;
            BeatSignal.Dispatch();
        }
    }
}
