/*
 * Drives an iterator one yield at a time. RoutineRunner calls Step when the routine starts and
 * Resume in later passes; Step moves the iterator on, and Interpret turns what it yielded into the
 * thing to wait for. IsDone is never cleared once set.
 */
using System.Collections;

namespace Engine;

/// <summary>A running frame-stepped procedure; see <see cref="Wait"/> for what its steps can yield.</summary>
public sealed class Routine : IPending
{
    private readonly IEnumerator _steps;
    private object? _awaited;
    private int _frameOfLastStep;

    internal Routine(Component host, IEnumerator steps) => (Host, _steps) = (host, steps);

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    internal bool AwaitsEndOfFrame => _awaited == Wait.EndOfFrame;

    public void Stop() => IsDone = true;

    /// <summary>Takes the next step if the wait is over.</summary>
    internal void Resume()
    {
        IsDone |= Host.HasBeenDestroyed;
        // Allows one step a frame, except that a routine waiting for the end of the frame may go
        // on in the frame in which it yielded.
        if (!IsDone && (AwaitsEndOfFrame || _frameOfLastStep != Clock.Frame))
        {
            Step();
        }
    }

    internal void Step()
    {
        try
        {
            if (_awaited is IPending { IsDone: false })
            {
                return;
            }

            _frameOfLastStep = Clock.Frame;
            var hasMore = _steps.MoveNext();
            // Keeps a Stop made from within the step itself; what that step yielded is then
            // dropped, so no nested routine starts.
            IsDone |= !hasMore;
            _awaited = IsDone ? null : Interpret(_steps.Current);
        }
        catch (Exception exception)
        {
            // A step that throws, or yields something unsupported, ends this routine without
            // breaking the runner's pass over the others.
            IsDone = true;
            Log.Report(exception);
        }
    }

    private static object? AskForTurn()
    {
        GameLoop.AskForTurn();
        return null;
    }

    private object? Interpret(object? yielded) => yielded switch
    {
        null or IPending => yielded,
        IEnumerator nested => Host.StartRoutine(nested),
        _ when yielded == Wait.EndOfFrame => yielded,
        _ when yielded == Wait.NextTurn => AskForTurn(),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
