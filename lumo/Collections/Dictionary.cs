using System;
using System.Collections.Generic;

namespace Lumo.Collections;

/// <summary>The standard map with look-ups that never fail.</summary>
public class Dictionary<TKey, TValue>
    : System.Collections.Generic.Dictionary<TKey, TValue>, IDictionary<TKey, TValue>, IDictionary
    where TKey : notnull
{
    public Dictionary()
    {
    }

    public Dictionary(IEqualityComparer<TKey> comparer) : base(comparer)
    {
    }

    public Dictionary(int capacity, IEqualityComparer<TKey>? comparer = null) : base(capacity, comparer)
    {
    }

    public Dictionary(IEnumerable<KeyValuePair<TKey, TValue>> initial, IEqualityComparer<TKey>? comparer = null)
        : base(initial, comparer)
    {
    }

    public bool IsEmpty => Count == 0;

    public TValue? Get(TKey? key) => key is not null && TryGetValue(key, out var value) ? value : default;

    /// <summary>Whether the key is present with a value that is not null.</summary>
    public bool Has(TKey? key) => key is not null && TryGetValue(key, out var value) && value is not null;

    public void ForEach(Action<TKey, TValue> callback)
    {
        foreach (var (key, value) in this)
        {
            callback(key, value);
        }
    }

    public Dictionary<TKey, TValue> FindAll(Func<TKey, TValue, bool> predicate) =>
        new(System.Linq.Enumerable.Where(this, entry => predicate(entry.Key, entry.Value)));
}
