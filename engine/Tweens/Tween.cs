namespace Engine;

/// <summary>
/// Something that changes over time. It plays from the frame after it is made unless it is paused, never completes inside the
/// call that made it, and is gone once complete or killed. <see cref="Tweens"/> makes them; <see cref="TweenOptions"/> tunes them.
/// </summary>
public abstract class Tween : IPending
{
    // Keeps float steps that add up to the duration from falling just short of it.
    private const float Allowance = 1e-5f;

    private float _elapsed;
    private float _shownTime = float.NaN;
    private bool _hasBegun;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Tweens.Add(this);
    }

    /// <summary>The seconds that one pass takes, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What <see cref="Tweens.Kill"/> knows it by. Once that is destroyed, the tween changes nothing.</summary>
    public object? Target { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve { get; set; }

    public float Delay { get; set; }
    public bool IsUnscaled { get; set; }

    /// <summary>The number of passes; negative for no end.</summary>
    public int Passes { get; set; } = 1;

    /// <summary>Whether every other pass runs backwards.</summary>
    public bool IsPingPong { get; set; }

    public Action? Started { get; set; }
    public Action? Updated { get; set; }
    public Action? Completed { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => Passes < 0 ? float.PositiveInfinity : Delay + Duration * Passes;

    internal bool HasLostTarget => Target is IDestroyable { HasBeenDestroyed: true };

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        Passes = Passes < 0 ? 1 : Passes;
        if (!IsDone)
        {
            Seek(TotalDuration);
        }
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        if ((IsDone && !IsComplete) || (time < Delay - Allowance && !_hasBegun))
        {
            return;
        }

        var isAtEnd = time >= TotalDuration - Allowance;
        time = isAtEnd ? TotalDuration : MathF.Max(time, Delay);
        if (time == _shownTime)
        {
            return;
        }

        _shownTime = time;
        Show(EasedProgress(time - Delay, isAtEnd));
        if (isAtEnd && !IsDone)
        {
            IsDone = IsComplete = true;
            Log.Guard(Completed);
        }
    }

    /// <summary>Called once, after the delay and before the first <see cref="Apply"/>.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual bool ShouldSkip => HasLostTarget;

    private void Show(float progress)
    {
        if (ShouldSkip)
        {
            return;
        }

        try
        {
            if (!_hasBegun)
            {
                _hasBegun = true;
                Log.Guard(Started);
                Begin();
            }

            Apply(progress);
            Updated?.Invoke();
        }
        catch (DestroyedObjectException)
        {
            // What it moves is gone, though it was not named as the target; it still runs its time and completes.
        }
        catch (Exception exception)
        {
            Log.Report(exception);
            Kill();
        }
    }

    private float EasedProgress(float time, bool isAtEnd)
    {
        var pass = isAtEnd || Duration <= 0 ? Passes - 1 : (int)(time / Duration);
        var progress = isAtEnd || Duration <= 0 ? 1f : time / Duration - pass;
        progress = IsPingPong && pass % 2 == 1 ? 1 - progress : progress;
        return EaseCurve?.At(progress) ?? Ease.At(progress);
    }
}
