using System;
using System.Globalization;
using Engine.Platform;
using Lumo.Collections;
using Lumo.Models;

namespace Lumo.ModelPersistence;

/// <summary>
/// Keeps chosen attributes of a model in a store, one key each. The model's class name is part of the key, so a persisted
/// model must never be renamed.
/// </summary>
public sealed class ModelPersistence(
    Model target, string uid, Dictionary<string, ModelPersistence.DumpType> mapping, IKeyValueStore store)
{
    public const string MainKey = "ModelPersistence.2023";

    public enum DumpType
    {
        String,
        Integer,
        Float,
        Bool,
    }

    public string KeyFor(string attributeName) => $"{MainKey}.{target.GetType().Name}.{uid}.{attributeName}";

    /// <summary>Updates the model once with what is stored; attributes without a key keep their values.</summary>
    public void Load()
    {
        // A plain loop: a query over the mapping, whose values are enum values, would have its code compiled while the game starts.
        var changes = new Dictionary<string, object?>();
        foreach (var (name, type) in mapping)
        {
            var key = KeyFor(name);
            if (store.Has(key))
            {
                changes[name] = read(key, type);
            }
        }

        if (!changes.IsEmpty)
        {
            target.Update(changes);
        }
    }

    public void Save()
    {
        foreach (var (name, type) in mapping)
        {
            if (target[name] is { } value)
            {
                write(KeyFor(name), type, value);
            }
            else
            {
                Delete(name);
            }
        }
    }

    public void Delete() => mapping.ForEach((name, _) => Delete(name));

    public void Delete(string attributeName)
    {
        if (mapping.Has(attributeName))
        {
            store.Delete(KeyFor(attributeName));
        }
    }

    private object read(string key, DumpType type) => type switch
    {
        DumpType.Integer => store.GetInt(key),
        DumpType.Float => store.GetFloat(key),
        DumpType.Bool => store.GetInt(key) == 1,
        _ => store.GetText(key),
    };

    private void write(string key, DumpType type, object value)
    {
        switch (type)
        {
            case DumpType.Integer:
                store.SetInt(key, (int)value);
                break;
            case DumpType.Float:
                store.SetFloat(key, (float)value);
                break;
            case DumpType.Bool:
                store.SetInt(key, (bool)value ? 1 : 0);
                break;
            default:
                store.SetText(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }
}
