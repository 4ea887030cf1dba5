/*
 * Declares the logging calls and their levels, which must stay in rising order of severity because
 * Logger compares them by value.
 */
using System;

namespace Lumo.Logging;

public enum Level
{
    LOG,
    WARN,
    ERROR,
}

public interface ILogger
{
    void Log(params object?[] parts);

    void Log(Func<string> lazy);

    void Warn(params object?[] parts);

    void Warn(Func<string> lazy);

    void Error(params object?[] parts);

    void Error(Func<string> lazy);

    void Exception(Exception e);
}
