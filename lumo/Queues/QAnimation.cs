using System.Collections;
using Engine;
using Lumo.Async;

namespace Lumo.Queues;

/// <summary>Plays a single clip and completes, at the earliest a frame later, when it no longer plays.</summary>
public class QAnimation(Timeline animation) : Base
{
    private IRoutine? _watch;

    public void Abort()
    {
        animation.Stop();
        if (_watch is not null)
        {
            RoutineStarter.OfScene.Remove(_watch);
            _watch = null;
            Finished();
        }
    }

    protected override void Execute()
    {
        animation.Play();
        _watch ??= RoutineStarter.OfScene.Add(waitForEnd());
    }

    private IEnumerator waitForEnd()
    {
        yield return Wait.Until(() => animation is not { IsRunning: true, IsPlaying: true });
        _watch = null;
        Finished();
    }
}
