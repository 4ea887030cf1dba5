using System;

namespace Lumo.Collections;

/// <summary>A map of any key and value type. The JSON writer writes these as objects.</summary>
public interface IDictionary : System.Collections.IDictionary;

public interface IDictionary<TKey, TValue> where TKey : notnull
{
    void ForEach(Action<TKey, TValue> callback);

    Dictionary<TKey, TValue> FindAll(Func<TKey, TValue, bool> predicate);

    TValue? Get(TKey? key);

    bool Has(TKey? key);
}
