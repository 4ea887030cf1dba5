/*
 * Calls a signal's listeners with zero to four arguments, in one class for each number. Dispatch
 * gets a single array from TakeListeners, which empties the one-shot list before the first
 * listener runs. A Dispatch nested inside a listener therefore doesn't repeat those one-shots, and
 * an AddOnce made during the loop waits for the next dispatch. An exception from a listener leaves
 * the loop and reaches the caller.
 */
namespace Engine.Injection;

// A dispatch calls the listeners that were there when it began: the standing ones, then the one-shot ones.
public class SignalBase : SignalListeners<Action>
{
    public void Dispatch()
    {
        foreach (var listener in TakeListeners())
        {
            listener();
        }
    }

    /// <summary>
    /// WhenNextDispatched hands this wrapper to AddOnce. Each call captures its callback in a new
    /// object, so two wrappers of one callback are unequal and both run.
    /// </summary>
    private protected override Action IgnoringArguments(Action callback) => () => callback();
}

public class SignalBase<T> : SignalListeners<Action<T>>
{
    public void Dispatch(T first)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first);
        }
    }

    private protected override Action<T> IgnoringArguments(Action callback) => _ => callback();
}

public class SignalBase<T, U> : SignalListeners<Action<T, U>>
{
    public void Dispatch(T first, U second)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second);
        }
    }

    private protected override Action<T, U> IgnoringArguments(Action callback) => (_, _) => callback();
}

public class SignalBase<T, U, V> : SignalListeners<Action<T, U, V>>
{
    public void Dispatch(T first, U second, V third)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second, third);
        }
    }

    private protected override Action<T, U, V> IgnoringArguments(Action callback) => (_, _, _) => callback();
}

public class SignalBase<T, U, V, W> : SignalListeners<Action<T, U, V, W>>
{
    public void Dispatch(T first, U second, V third, W fourth)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second, third, fourth);
        }
    }

    private protected override Action<T, U, V, W> IgnoringArguments(Action callback) => (_, _, _, _) => callback();
}
