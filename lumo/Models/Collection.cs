using System;
using System.Linq;
using Lumo.Collections;

namespace Lumo.Models;

/// <summary>An ordered list for models to derive from. Out of bounds, reads give the default and writes are ignored.</summary>
public class Collection<T> : ListBacked<T>
{
    public Collection() : base([])
    {
    }

    public Collection(System.Collections.Generic.IEnumerable<T> initial) : base(new List<T>(initial))
    {
    }

    public T? First
    {
        get => this[0];
        set => this[0] = value;
    }

    public T? Last
    {
        get => this[Count - 1];
        set => this[Count - 1] = value;
    }

    public virtual T? this[int index]
    {
        get => IsInBounds(index) ? Items[index] : default;
        set
        {
            if (IsInBounds(index))
            {
                Items[index] = value!;
            }
        }
    }

    public override void Add(T item) => Items.Add(item);

    public virtual void AddRange(System.Collections.Generic.IEnumerable<T> items) => items.ToArray().ForEach(Add);

    public virtual void Reset(System.Collections.Generic.IEnumerable<T> items)
    {
        // The sequence may be a query over this very collection.
        var replacements = items.ToArray();
        Items.Clear();
        AddRange(replacements);
    }

    public int IndexOf(T item) => Items.IndexOf(item);

    public T[] ToArray() => Items.ToArray();

    public T? Find(Predicate<T> predicate) => Items.Find(predicate);

    public List<T> FindAll(Predicate<T> predicate) => Items.FindAll(predicate);

    public List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter) => Items.ConvertAll(converter);

    public List<T> Splice(int lower, int count) => Items.Splice(lower, count);

    public override string ToString() => $"<{GetType().Name} {Items.Join(", ")}>";

    protected bool IsInBounds(int index) => index >= 0 && index < Count;
}
