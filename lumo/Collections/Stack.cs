using System.Collections.Generic;

namespace Lumo.Collections;

/// <summary>Last in, first out, with the top first. An empty stack gives the default value.</summary>
public class Stack<T> : ListBacked<T>
{
    public Stack() : base([])
    {
    }

    public Stack(int capacity) : base(new List<T>(capacity))
    {
    }

    public Stack(IEnumerable<T> topFirst) : base(new List<T>(topFirst))
    {
    }

    public T? Peek => Items.First;

    public override void Add(T item) => Items.Insert(0, item);

    public T? Pop() => TakeFirst();
}
