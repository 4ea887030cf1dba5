using System;

namespace Lumo.Async;

public class Timing : ITiming
{
    public IDeferred After(float seconds, Action? callback)
    {
        var deferred = new EngineDeferred(seconds, callback);
        deferred.Start();
        return deferred;
    }

    public IDeferred Every(float seconds, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var deferred = new EngineDeferred(seconds, null);
        deferred.Callback = () =>
        {
            callback();
            if (!deferred.Aborted)
            {
                deferred.Start();
            }
        };
        deferred.Start();
        return deferred;
    }

    public IDebounce<T> Debounce<T>(
        Action<T> func, float wait, float? maxWait = null, bool leading = false, bool trailing = true) =>
        new EngineDebounce<T>(this, func, wait, leading, trailing, maxWait);

    public IDebounce<T, V> Debounce<T, V>(
        Action<T, V> func, float wait, float? maxWait = null, bool leading = false, bool trailing = true) =>
        new EngineDebounce<T, V>(this, func, wait, leading, trailing, maxWait);

    public IDebounce<T> Throttle<T>(Action<T> func, float wait, bool leading = true, bool trailing = true) =>
        Debounce(func, wait, wait, leading, trailing);

    public IDebounce<T, V> Throttle<T, V>(Action<T, V> func, float wait, bool leading = true, bool trailing = true) =>
        Debounce(func, wait, wait, leading, trailing);
}
