using System;
using Engine;

namespace Utils;

/// <summary>Runs an action at most once per timeout of game time, and not before the first timeout has passed.</summary>
public sealed class TimingGuard(Action action, float timeout)
{
    private float _lastRun = Clock.Time;

    public void Dispatch()
    {
        if (Clock.Time - _lastRun > timeout)
        {
            action();
            _lastRun = Clock.Time;
        }
    }
}
