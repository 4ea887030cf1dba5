using System;

namespace Lumo.Types;

/// <summary>Calls back once, after a given number of signals.</summary>
public class CountdownLatch(int limit, Action? callback)
{
    public int Remaining { get; private set; } =
        limit > 0 ? limit : throw new ArgumentException("A limit <= 0 makes no sense for a countdown latch");

    public void Signal()
    {
        if (Remaining > 0 && --Remaining == 0)
        {
            callback?.Invoke();
        }
    }
}
