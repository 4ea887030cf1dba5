namespace Lumo.Async;

/// <summary>Turns a burst of calls into fewer runs of an action, with the latest arguments.</summary>
public interface IDebounce
{
    /// <summary>Drops the waiting call.</summary>
    void Abort();

    /// <summary>Runs the waiting call now.</summary>
    void Flush();
}

public interface IDebounce<in T> : IDebounce
{
    void Call(T arg);
}

public interface IDebounce<in T, in V> : IDebounce
{
    void Call(T arg0, V arg1);
}
