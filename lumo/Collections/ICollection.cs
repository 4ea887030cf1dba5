using System;

namespace Lumo.Collections;

public interface ICollection<T> : System.Collections.Generic.ICollection<T>
{
    bool IsEmpty { get; }

    void ForEach(Action<T> callback);

    void ForEach(Action<T, int> callback);
}
