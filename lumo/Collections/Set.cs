using System;
using System.Collections.Generic;
using System.Linq;

namespace Lumo.Collections;

/// <summary>A small set in order of addition.</summary>
public class Set<T> : ListBacked<T>, ISet<T>
{
    public Set() : base([])
    {
    }

    public Set(int capacity) : base(new List<T>(capacity))
    {
    }

    public Set(IEnumerable<T> initial) : this() => AddAll(initial);

    public T this[int index]
    {
        get => Items[index];
        protected set => Items[index] = value;
    }

    public static Set<T> operator +(Set<T> one, Set<T> two) => new(one.Concat(two - one));

    public static Set<T> operator -(Set<T> one, Set<T> two) => one.FindAll(item => !two.Contains(item));

    public static Set<T> Intersect(Set<T> one, Set<T> two) => one.FindAll(two.Contains);

    /// <summary>A new set; this one is left as it is.</summary>
    public Set<T> IntersectWith(Set<T> other) => Intersect(this, other);

    public override void Add(T item)
    {
        if (!TryAdd(item))
        {
            throw new ArgumentException("Item already in set");
        }
    }

    public bool TryAdd(T item)
    {
        if (Contains(item))
        {
            return false;
        }

        Items.Add(item);
        return true;
    }

    public void AddAll(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public void RemoveAll(IEnumerable<T> items) => items.ToArray().ForEach(item => Remove(item));

    public T? Find(Predicate<T> predicate) => Items.Find(predicate);

    public Set<T> FindAll(Predicate<T> predicate) => new(Items.FindAll(predicate));
}
