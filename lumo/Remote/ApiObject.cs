using Lumo.Collections;

namespace Lumo.Remote;

/// <summary>The JSON object of a request or reply. Its text form hides its contents from the log.</summary>
public class ApiObject : Dictionary<string, object?>
{
    public ApiObject()
    {
    }

    public ApiObject(Dictionary<string, object?> initial) => Merge(initial);

    /// <summary>Stands for "no data" and is shared: never add to it.</summary>
    public static ApiObject Empty { get; } = new EmptyApiObject();

    /// <summary>Copies the entries. Nested objects become copies of this type; lists are shared as they are.</summary>
    public void Merge(Dictionary<string, object?> other) =>
        other.ForEach((key, value) => this[key] = value is Dictionary<string, object?> nested ? new ApiObject(nested) : value);

    public override string ToString() => "<ApiObject (data omitted outside of editor)>";

    private sealed class EmptyApiObject : ApiObject
    {
        public override string ToString() => "<ApiObject {}>";
    }
}
