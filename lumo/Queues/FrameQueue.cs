using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Lumo.Async;

namespace Lumo.Queues;

/// <summary>Handles the first items of a list at once and the rest one a frame. Items appended later are left out.</summary>
public class FrameQueue<T>(IReadOnlyList<T> items, int initialBoost, Action<T, int> block) : Base
{
    private readonly int _count = items.Count;
    private int _next;

    public FrameQueue(IReadOnlyList<T> items, Action<T, int> block) : this(items, 0, block)
    {
    }

    protected override void Execute()
    {
        while (_next < Math.Min(initialBoost, _count))
        {
            perform();
        }

        RoutineStarter.OfScene.Add(performRest());
    }

    private IEnumerator performRest()
    {
        while (_next < _count)
        {
            yield return Wait.EndOfFrame;
            perform();
        }

        Finished();
    }

    private void perform()
    {
        block(items[_next], _next);
        _next++;
    }
}
