using System.Collections;

namespace Lumo.Async;

/// <summary>The handle of a started routine.</summary>
public interface IRoutine;

public interface IRoutineStarter
{
    /// <summary>Runs the routine's first step at once. It outlives scene loads.</summary>
    IRoutine Add(IEnumerator routine);

    void Remove(IRoutine handle);
}
