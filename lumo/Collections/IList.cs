using System;

namespace Lumo.Collections;

/// <summary>A list of any element type. The JSON writer writes these as arrays.</summary>
public interface IList : System.Collections.IList
{
    bool HasItemAt(int index);
}

public interface IList<T> : ICollection<T>, IList
{
    List<T> FindAll(Predicate<T> predicate);

    List<T> FindAll(Func<T, int, bool> predicate);
}
