using System;
using Engine;

namespace Lumo.Async;

/// <summary>Measures with the unscaled clock, but waits through the timing service.</summary>
public abstract class EngineDebounceBase(ITiming timing, float wait, bool leading, bool trailing, float? maxWait) : IDebounce
{
    private readonly float _wait = MathF.Max(wait, 0);
    private readonly float _maxWait = MathF.Max(maxWait ?? float.PositiveInfinity, wait);
    private IDeferred? _deferred;
    private Action? _waitingCall;
    private float? _lastCallTime;
    private float _lastInvokeTime;

    public void Abort()
    {
        _deferred?.Abort();
        _deferred = null;
        _waitingCall = null;
        _lastCallTime = null;
        _lastInvokeTime = 0;
    }

    public void Flush()
    {
        if (_deferred is not null)
        {
            trailingEdge();
        }
    }

    protected void Debounce(Action call)
    {
        var invoking = remainingWait() <= 0;
        _waitingCall = call;
        _lastCallTime = Clock.UnscaledTime;
        if (_deferred is null && invoking)
        {
            leadingEdge();
        }
        else if (_deferred is null)
        {
            startTimer(_wait);
        }
        else if (invoking && float.IsFinite(_maxWait))
        {
            startTimer(_maxWait);
            invoke();
        }
    }

    private float remainingWait() => _lastCallTime is { } lastCall && lastCall <= Clock.UnscaledTime
        ? MathF.Min(_wait - (Clock.UnscaledTime - lastCall), _maxWait - (Clock.UnscaledTime - _lastInvokeTime))
        : 0;

    private void leadingEdge()
    {
        _lastInvokeTime = Clock.UnscaledTime;
        if (leading && _wait == 0)
        {
            invoke();
            return;
        }

        startTimer(_wait);
        if (leading)
        {
            invoke();
        }
    }

    private void trailingEdge()
    {
        _deferred = null;
        _waitingCall = trailing ? _waitingCall : null;
        invoke();
    }

    private void startTimer(float seconds)
    {
        // A timer of no length has already run, and must not pass for a pending one.
        if (timing.After(seconds, expire) is { Finished: false } timer)
        {
            _deferred = timer;
        }
    }

    private void expire()
    {
        if (remainingWait() is > 0 and var remaining)
        {
            startTimer(remaining);
        }
        else
        {
            trailingEdge();
        }
    }

    private void invoke()
    {
        if (_waitingCall is { } call)
        {
            _waitingCall = null;
            _lastInvokeTime = Clock.UnscaledTime;
            call();
        }
    }
}
