using Lumo.Signals;

namespace Lumo.Timing;

/// <summary>The names under which beats are bound.</summary>
public enum BeatType
{
    BySecond,
}

/// <summary>A shared heartbeat, so that all countdowns tick together.</summary>
public interface IBeat
{
    Signal BeatSignal { get; }

    float BeatInterval { get; }

    void Begin(float interval = 1f);

    /// <summary>Stops the beat and destroys its object.</summary>
    void Remove();
}
