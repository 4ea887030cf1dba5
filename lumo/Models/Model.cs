using System;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Remote;

namespace Lumo.Models;

/// <summary>A record of named attributes, which subclasses expose as typed properties.</summary>
public abstract class Model
{
    private protected readonly Dictionary<string, object?> _attributes = [];

    protected Model()
    {
    }

    protected Model(Dictionary<string, object?> values) => Update(values);

    /// <summary>Starts with every name set to the empty text.</summary>
    protected Model(string[] names) => names.ForEach(name => this[name] = "");

    /// <summary>A copy of the attribute names.</summary>
    public ICollection<string> attributes => new List<string>(_attributes.Keys);

    public virtual object? this[string name]
    {
        get => _attributes.Get(name);
        protected set => _attributes[name] = value;
    }

    /// <summary>The stored value, or the default when there is none or it is of another kind than T.</summary>
    public T Val<T>(string key, T defaultValue)
    {
        switch (_attributes.Get(key))
        {
            case T value:
                return value;
            case { } other:
                new Logger(GetType().Name).Warn(() => FormattableString.Invariant(
                    $"\"{key}\" holds {other.GetType().Name} {other}, not {typeof(T).Name}: the default stands"));
                return defaultValue;
            default:
                return defaultValue;
        }
    }

    public virtual void Update(Dictionary<string, object?> values) => values.ForEach((name, value) => this[name] = value);

    public virtual void Clear() => _attributes.Clear();

    public virtual ApiObject ToApiObject()
    {
        // Copied entry by entry: merging would replace nested maps by copies.
        var payload = new ApiObject();
        _attributes.FindAll((_, value) => value is not null).ForEach(payload.Add);
        return payload;
    }

    public override string ToString() => $"<{GetType().Name} (data ommited outside of editor)>";

    /// <summary>The stored text; empty when there is none or the value is of another kind.</summary>
    protected string Text(string key) => this[key] as string ?? "";
}
