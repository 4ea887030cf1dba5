using System;
using Lumo.Collections;

namespace Lumo;

/// <summary>
/// JSON in the framework's containers: objects are dictionaries, arrays are lists, and numbers are long or, with a ".",
/// double. Malformed text reads as null.
/// </summary>
public static partial class Json
{
    public static object? Deserialize(string? json)
    {
        try
        {
            return json is null ? null : new Parser(json).Parse();
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static Dictionary<string, object?>? DeserializeObject(string? json) =>
        Deserialize(json) as Dictionary<string, object?>;

    public static string Serialize(object? obj) => new Serializer().Write(obj);
}
