using System;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Lumo.Remote.Mapping;

/// <summary>The usual mapper: it reads what is no object as an empty one, and writes nothing unless it says how.</summary>
public abstract class DataMapper<T> : IDataMapper<T>
{
    public T Read(Map? data) => ReadFrom(data ?? []);

    public virtual Map Write(T obj) => throw new NotImplementedException($"A {typeof(T).Name} is only ever read.");

    protected abstract T ReadFrom(Map data);

    /// <summary>The text under the key; empty when there is none.</summary>
    protected static string Text(Map data, string key) => Reader.String(data, key) ?? "";
}
