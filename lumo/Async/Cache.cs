using System;
using Lumo.Collections;

namespace Lumo.Async;

/// <summary>Runs one load per key, however many ask meanwhile, and answers later requests from memory.</summary>
public class Cache<TKey, TValue>(Cache<TKey, TValue>.LoaderFunction loader) where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _storage = [];
    private readonly Dictionary<TKey, List<CallbackFunction>> _queued = [];

    public delegate void LoaderFunction(TKey key, Action<TValue> done);

    public delegate void CallbackFunction(TValue value);

    public bool IsPending => !_queued.IsEmpty;

    /// <summary>A stored value, null included, is handed over before this returns.</summary>
    public void Get(TKey key, CallbackFunction callback)
    {
        if (_storage.TryGetValue(key, out var stored))
        {
            callback(stored);
        }
        else if (_queued.TryGetValue(key, out var waiting))
        {
            waiting.Add(callback);
        }
        else
        {
            _queued[key] = [callback];
            loader(key, value => store(key, value));
        }
    }

    public void ForEach(CallbackFunction callback) => new List<TValue>(_storage.Values).ForEach(callback.Invoke);

    /// <summary>Forgets the stored values. Running loads carry on, and store theirs.</summary>
    public void Clear() => _storage.Clear();

    /// <summary>For failed loads: drops those who wait, without calling back, so the next request loads again.</summary>
    public void Abandon(Func<TKey, bool> matches) =>
        _queued.FindAll((key, _) => matches(key)).ForEach((key, _) => _queued.Remove(key));

    private void store(TKey key, TValue value)
    {
        _storage[key] = value;
        if (_queued.Remove(key, out var waiting))
        {
            waiting.ForEach(callback => callback(value));
        }
    }
}
