using System;

namespace Lumo.Async;

/// <summary>Timers in scaled game time. They outlive scene loads.</summary>
public interface ITiming
{
    /// <summary>Zero or negative seconds call back before this returns.</summary>
    IDeferred After(float seconds, Action? callback);

    /// <summary>Repeats until aborted. The seconds must be positive.</summary>
    IDeferred Every(float seconds, Action callback);

    IDebounce<T> Debounce<T>(Action<T> func, float wait, float? maxWait = null, bool leading = false, bool trailing = true);

    IDebounce<T, V> Debounce<T, V>(
        Action<T, V> func, float wait, float? maxWait = null, bool leading = false, bool trailing = true);

    IDebounce<T> Throttle<T>(Action<T> func, float wait, bool leading = true, bool trailing = true);

    IDebounce<T, V> Throttle<T, V>(Action<T, V> func, float wait, bool leading = true, bool trailing = true);
}
