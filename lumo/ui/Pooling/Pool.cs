using System;
using Lumo.Collections;

namespace Lumo.Pooling;

/// <summary>Recycles objects that are expensive to make. The one released last is handed out first.</summary>
/// <param name="generator">Makes an object when none is waiting; nothing is made in advance.</param>
/// <param name="cleaner">Disposes of an object for good.</param>
/// <param name="minimumPoolSize">The size below which the pool is never shrunk.</param>
public class Pool<T>(Func<T> generator, Action<T> cleaner, int minimumPoolSize = 1) where T : IPoolable
{
    public int MinPoolSize { get; set; } = minimumPoolSize;
    public List<T> AcquiredObjects { get; } = [];
    public List<T> ReleasedObjects { get; } = [];
    public int CurrentPoolSize => AcquiredObjects.Count + ReleasedObjects.Count;

    public bool IsAcquired(T item) => AcquiredObjects.Contains(item);

    public T Acquire()
    {
        var item = ReleasedObjects.IsEmpty ? generator() : takeReleased();
        AcquiredObjects.Add(item);
        item.Acquire();
        return item;
    }

    /// <summary>Ignores an object that is not handed out.</summary>
    public void Release(T item)
    {
        if (IsAcquired(item))
        {
            item.Release();
            AcquiredObjects.Remove(item);
            ReleasedObjects.Insert(0, item);
        }
    }

    public void ShrinkToMinimum()
    {
        while (CurrentPoolSize > MinPoolSize && !ReleasedObjects.IsEmpty)
        {
            cleaner(takeReleased());
        }
    }

    private T takeReleased()
    {
        var item = ReleasedObjects[0];
        ReleasedObjects.RemoveAt(0);
        return item;
    }
}
