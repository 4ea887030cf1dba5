using System;
using System.Collections;
using Engine;

namespace Lumo.Async;

/// <summary>The one place where routines run that belong to no view.</summary>
public sealed class RoutineStarter : Component, IRoutineStarter
{
    private static RoutineStarter? _instance;

    public static RoutineStarter Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject(nameof(RoutineStarter)) { SurvivesSceneLoads = true }.Add<RoutineStarter>();

    public IRoutine Add(IEnumerator routine) => new RoutineHandle(StartRoutine(routine));

    public void Remove(IRoutine handle)
    {
        var known = handle as RoutineHandle
            ?? throw new ArgumentException("The handle must be one of the starter's routine handles", nameof(handle));
        known.OriginalRoutine.Stop();
    }

    private sealed record RoutineHandle(Routine OriginalRoutine) : IRoutine;
}
