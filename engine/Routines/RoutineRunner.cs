/*
 * Keeps started routines in one list. Run resumes those not waiting for the end of the frame;
 * RunEndOfFrame resumes those that are, then removes the finished ones. StopWhere only marks
 * routines as done, so it never shifts the list under a running pass.
 */
using System.Collections;

namespace Engine;

/// <summary>Resumes the live routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        host.Owner.ThrowIfDestroyed();
        var routine = new Routine(host, steps);
        if (!host.Owner.IsActiveInTree)
        {
            Log.Warn($"A routine cannot start on the inactive object {host.Transform.Path}");
            // Returned as done, so a routine that yields it does not wait for ever.
            routine.Stop();
            return routine;
        }

        // Added before its first step, so routines started by that step come after it in the list.
        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopWhere<T>(T state, Func<Component, T, bool> hostMatches)
    {
        foreach (var routine in Routines)
        {
            if (hostMatches(routine.Host, state))
            {
                routine.Stop();
            }
        }
    }

    public static void Run() => Resume(atEndOfFrame: false);

    public static void RunEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Routines.Clear();

    private static void Resume(bool atEndOfFrame)
    {
        // The count is fixed beforehand: routines added during the pass have already had their
        // first step in Start and wait for a later pass.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].AwaitsEndOfFrame == atEndOfFrame)
            {
                Routines[i].Resume();
            }
        }
    }
}
