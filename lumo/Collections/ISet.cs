using System;
using System.Collections.Generic;

namespace Lumo.Collections;

public interface ISet<T> : System.Collections.Generic.ICollection<T>
{
    int Capacity { get; }

    void AddAll(IEnumerable<T> items);

    void RemoveAll(IEnumerable<T> items);

    void ForEach(Action<T> callback);

    T? Find(Predicate<T> predicate);

    Set<T> FindAll(Predicate<T> predicate);
}
