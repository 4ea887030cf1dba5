using System;

namespace Lumo.Async;

public class EngineDebounce<T>(ITiming timing, Action<T> func, float wait, bool leading, bool trailing, float? maxWait)
    : EngineDebounceBase(timing, wait, leading, trailing, maxWait), IDebounce<T>
{
    public void Call(T arg) => Debounce(() => func(arg));
}

public class EngineDebounce<T, V>(ITiming timing, Action<T, V> func, float wait, bool leading, bool trailing, float? maxWait)
    : EngineDebounceBase(timing, wait, leading, trailing, maxWait), IDebounce<T, V>
{
    public void Call(T arg0, V arg1) => Debounce(() => func(arg0, arg1));
}
