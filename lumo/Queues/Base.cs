using System;
using System.Collections;
using Lumo.Async;

namespace Lumo.Queues;

/// <summary>The base of most steps. Played again while it runs, it tells only the newer caller.</summary>
public class Base(bool directFinishOnPlay = false) : IQueueable
{
    public QueueCallback? Callback { get; set; }

    public bool DirectFinishOnPlay { get; set; } = directFinishOnPlay;

    public virtual void Play(QueueCallback? callback)
    {
        Callback = callback;
        Execute();
    }

    public virtual void Play() => Play(null);

    protected virtual void Execute()
    {
        if (DirectFinishOnPlay)
        {
            Finished();
        }
    }

    protected void Finished() => Callback?.Invoke();

    /// <summary>Completes after something that a routine can yield; null is one frame.</summary>
    protected void FinishAfter(object? instruction) => RoutineStarter.OfScene.Add(waitFor(instruction));

    /// <summary>Checks at once and then once a frame, and completes when the condition no longer holds.</summary>
    protected void FinishUnless(Func<bool> isBusy) => RoutineStarter.OfScene.Add(waitWhile(isBusy));

    private IEnumerator waitFor(object? instruction)
    {
        yield return instruction;
        Finished();
    }

    private IEnumerator waitWhile(Func<bool> isBusy)
    {
        while (isBusy())
        {
            yield return null;
        }

        Finished();
    }
}
