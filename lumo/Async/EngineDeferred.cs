using System;
using System.Collections;
using Engine;

namespace Lumo.Async;

public class EngineDeferred(float seconds, Action? callback) : IDeferred
{
    private IRoutine? _runningRoutine;

    public float Seconds { get; set; } = seconds;

    public Action? Callback { get; set; } = callback;

    public bool Finished { get; private set; }

    public bool Aborted { get; private set; }

    public void Start()
    {
        Finished = false;
        if (Seconds > 0)
        {
            _runningRoutine = RoutineStarter.Instance.Add(waitForTime());
        }
        else
        {
            callbackFailSafe();
        }
    }

    public void Abort()
    {
        if (!Finished && _runningRoutine is not null)
        {
            RoutineStarter.Instance.Remove(_runningRoutine);
        }

        Finished = Aborted = true;
    }

    private IEnumerator waitForTime()
    {
        yield return Wait.Seconds(Seconds);
        if (!Finished)
        {
            callbackFailSafe();
        }
    }

    private void callbackFailSafe()
    {
        Finished = true;
        try
        {
            Callback?.Invoke();
        }
        catch (DestroyedObjectException gone)
        {
            // Timers outlive their scene, so the screen that asked may be gone.
            Log.Write(gone.Message);
        }
    }
}
