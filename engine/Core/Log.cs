namespace Engine;

public enum LogChannel
{
    Plain,
    Warning,
    Error,
    Exception,
}

/// <summary>The platform's log. Lines go to standard error unless the host replaces <see cref="Sink"/>.</summary>
public static class Log
{
    public static Action<LogChannel, string> Sink { get; set; } = (_, line) => Console.Error.WriteLine(line);

    /// <summary>Raised for each exception that ended a callback or a routine.</summary>
    public static event Action<Exception>? ExceptionReported;

    public static void Write(string line) => Sink(LogChannel.Plain, line);

    public static void Warn(string line) => Sink(LogChannel.Warning, line);

    public static void Error(string line) => Sink(LogChannel.Error, line);

    public static void Report(Exception exception)
    {
        Sink(LogChannel.Exception, exception.ToString());
        ExceptionReported?.Invoke(exception);
    }

    /// <summary>Runs a callback so that an exception is reported and ends only that callback.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
