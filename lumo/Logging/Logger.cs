/*
 * Sends the calls for each level through write, which compares the level with LogLevel and only
 * then runs the function that builds the text. The overloads that take parts wrap their joining in
 * such a function, so they cost little when the level is off.
 */
using System;
using System.Globalization;
using System.Linq;

namespace Lumo.Logging;

/// <summary>Writes named lines to the engine's log. Below <see cref="LogLevel"/> no text is even built.</summary>
public class Logger(string? name) : ILogger
{
    /// <summary>
    /// Shared by all loggers; at the default, Log lines are dropped while Warn and Error pass.
    /// </summary>
    public static Level LogLevel { get; set; } = Level.WARN;

    public string? Name { get; set; } = name;

    public void Log(params object?[] parts) => Log(() => join(parts));

    public void Log(Func<string> lazy) => write(Level.LOG, Engine.Log.Write, lazy);

    public void Warn(params object?[] parts) => Warn(() => join(parts));

    public void Warn(Func<string> lazy) => write(Level.WARN, Engine.Log.Warn, lazy);

    public void Error(params object?[] parts) => Error(() => join(parts));

    public void Error(Func<string> lazy) => write(Level.ERROR, Engine.Log.Error, lazy);

    /// <summary>
    /// Does not go through write, so neither LogLevel nor Name plays a part.
    /// </summary>
    public void Exception(Exception e) => Engine.Log.Report(e);

    /// <summary>
    /// A space follows every part, the last included: "a" and null give "a null ".
    /// </summary>
    private static string join(object?[] parts) =>
        string.Concat(parts.Select(part => Convert.ToString(part ?? "null", CultureInfo.InvariantCulture) + " "));

    private void write(Level level, Action<string> channel, Func<string> text)
    {
        if (level >= LogLevel)
        {
            channel($"[{Name}] {text()}");
        }
    }
}
