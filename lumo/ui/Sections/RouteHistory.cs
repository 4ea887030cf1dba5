using System.Linq;
using Lumo.Collections;

namespace Lumo.Sections;

/// <summary>A route that was shown, and the data that it gets again when the user comes back to it.</summary>
public sealed record RouteHistoryEntry(string Name, object? Data);

/// <summary>The routes shown so far, with the latest on top. A route may be in it more than once.</summary>
public sealed class RouteHistory
{
    private readonly Stack<RouteHistoryEntry> _history = [];

    public bool IsEmpty => _history.IsEmpty;

    public void Add(string key, object? data) => _history.Add(new RouteHistoryEntry(key, data));

    public RouteHistoryEntry? Pop() => _history.Pop();

    public RouteHistoryEntry? Peek() => _history.Peek;

    public bool Contains(string key) => _history.Any(entry => entry.Name == key);

    /// <summary>Replaces the top entry, if there is one.</summary>
    public void ReplaceCurrent(string key, object? data)
    {
        if (Pop() is not null)
        {
            Add(key, data);
        }
    }

    /// <summary>Replaces the whole history by one entry.</summary>
    public void Replace(string key, object? data)
    {
        Clear();
        Add(key, data);
    }

    public void Clear() => _history.Clear();
}
