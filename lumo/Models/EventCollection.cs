using System.Collections.Generic;
using System.Linq;
using Lumo.Signals;

namespace Lumo.Models;

/// <summary>A collection that signals once after every change.</summary>
public class EventCollection<T> : Collection<T>
{
    public EventCollection()
    {
    }

    public EventCollection(IEnumerable<T> initial) : base(initial)
    {
    }

    public Signal ChangeSignal { get; } = new();

    public override T? this[int index]
    {
        get => base[index];
        set
        {
            if (IsInBounds(index))
            {
                base[index] = value;
                NotifyChange();
            }
        }
    }

    public override void Add(T item)
    {
        base.Add(item);
        NotifyChange();
    }

    public override void AddRange(IEnumerable<T> items)
    {
        Items.AddRange(items.ToArray());
        NotifyChange();
    }

    public override void Clear()
    {
        base.Clear();
        NotifyChange();
    }

    public override bool Remove(T item)
    {
        var removed = base.Remove(item);
        if (removed)
        {
            NotifyChange();
        }

        return removed;
    }

    /// <summary>Tries every item, signals once, and tells whether all were there.</summary>
    public bool BulkRemove(params T[] items)
    {
        var removed = items.Count(Items.Remove);
        NotifyChange();
        return removed == items.Length;
    }

    public void NotifyChange() => ChangeSignal.Dispatch();
}
