/*
 * Holds API objects in a list whose text form is its elements, joined by commas, in square
 * brackets.
 */
using Lumo.Collections;

namespace Lumo.Remote;

public class ApiCollection : List<ApiObject>
{
    public ApiCollection()
    {
    }

    public ApiCollection(int initialCapacity) : base(initialCapacity)
    {
    }

    public ApiCollection(System.Collections.Generic.IEnumerable<ApiObject> initial) : base(initial)
    {
    }

    public override string ToString() => $"[{Join(",")}]";
}
