using System;
using System.Collections;
using Engine;

namespace Lumo.Async;

/// <summary>The places where routines run that belong to no view: one for the whole run, and one that goes with each scene.</summary>
public sealed class RoutineStarter : Component, IRoutineStarter
{
    private static RoutineStarter? _instance;
    private static RoutineStarter? _ofScene;

    public static RoutineStarter Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject(nameof(RoutineStarter)) { SurvivesSceneLoads = true }.Add<RoutineStarter>();

    /// <summary>
    /// Where the steps of animations wait. Its routines end when the scene is replaced, so that no step after a wait reaches
    /// the objects that went with the scene.
    /// </summary>
    public static RoutineStarter OfScene => _ofScene.Exists()
        ? _ofScene
        : _ofScene = new SceneObject("SceneRoutineStarter").Add<RoutineStarter>();

    public IRoutine Add(IEnumerator routine) => new RoutineHandle(StartRoutine(routine));

    public void Remove(IRoutine handle)
    {
        var known = handle as RoutineHandle
            ?? throw new ArgumentException("The handle must be one of the starter's routine handles", nameof(handle));
        known.OriginalRoutine.Stop();
    }

    private sealed record RoutineHandle(Routine OriginalRoutine) : IRoutine;
}
