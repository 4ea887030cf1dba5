using System;
using Engine;

namespace Lumo.Timing;

/// <summary>A countdown in unscaled time that, once run out, asks for a refill every ten seconds.</summary>
public class CountdownHelper
{
    public const int InitSeconds = 0;
    public const int RefillDelay = 10;

    private int _secondsTotal;
    private int _secondsLeft;
    private State _state;
    private float _lastFilled;

    private enum State
    {
        Initial,
        Countdown,
        WaitForRefill,
    }

    public int SecondsTotal => _state == State.Countdown ? _secondsTotal : 0;

    public int SecondsLeft => _state == State.Countdown ? Math.Max(_secondsLeft, 0) : 0;

    private bool HasRunOut => _state != State.Initial && _secondsLeft <= 0;

    public void Init(int secondsLeft = InitSeconds) => enter(secondsLeft == 0 ? State.Initial : State.Countdown, secondsLeft);

    public void Fill(int secondsLeft) => enter(State.Countdown, secondsLeft);

    /// <summary>May be called at any rate: the time left is worked out from the last fill.</summary>
    public bool TickAndCheckForRefill()
    {
        if (HasRunOut)
        {
            enter(State.WaitForRefill, RefillDelay);
        }

        _secondsLeft = _secondsTotal - (int)MathF.Round(Clock.UnscaledTime - _lastFilled);
        return HasRunOut;
    }

    private void enter(State state, int seconds)
    {
        _state = state;
        _secondsTotal = _secondsLeft = seconds;
        _lastFilled = Clock.UnscaledTime;
    }
}
