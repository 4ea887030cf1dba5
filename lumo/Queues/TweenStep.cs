using Engine;

namespace Lumo.Queues;

/// <summary>Holds a tween still until played and takes over its completion, which never comes if others kill it.</summary>
public class TweenStep : Base
{
    private readonly Tween _tween;
    private bool _isFinished;

    public TweenStep(Tween tween)
    {
        _tween = tween;
        _tween.Pause();
    }

    /// <summary>Jumps a playing tween to its end.</summary>
    public void Complete()
    {
        if (_tween.IsPlaying)
        {
            _tween.Complete();
        }
    }

    /// <summary>Leaves the values where they are and completes the step.</summary>
    public void Abort()
    {
        _tween.Kill();
        finishOnce();
    }

    protected override void Execute()
    {
        _isFinished = false;
        _tween.Completed = finishOnce;
        _tween.Play();
    }

    private void finishOnce()
    {
        if (!_isFinished)
        {
            _isFinished = true;
            Finished();
        }
    }
}
