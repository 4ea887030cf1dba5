using System;
using System.Collections;
using System.Collections.Generic;

namespace Lumo.Collections;

/// <summary>A container that answers from one list, and decides only where new items go.</summary>
public abstract class ListBacked<T>(List<T> items) : ICollection<T>
{
    public int Count => Items.Count;

    public int Capacity => Items.Capacity;

    public bool IsEmpty => Items.IsEmpty;

    public bool IsReadOnly => false;

    protected List<T> Items { get; } = items;

    public abstract void Add(T item);

    public virtual bool Remove(T item) => Items.Remove(item);

    public virtual void Clear() => Items.Clear();

    public bool Contains(T item) => Items.Contains(item);

    public void CopyTo(T[] array, int index = 0) => Items.CopyTo(array, index);

    public void ForEach(Action<T> callback) => Items.ForEach(callback);

    public void ForEach(Action<T, int> callback) => Items.ForEach(callback);

    public IEnumerator<T> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected T? TakeFirst()
    {
        var first = Items.First;
        if (!IsEmpty)
        {
            Items.RemoveAt(0);
        }

        return first;
    }
}
