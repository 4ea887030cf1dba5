using Lumo.Collections;

namespace Lumo.Remote.Mapping;

/// <summary>Builds one kind of model from decoded JSON, and back.</summary>
public interface IDataMapper<T>
{
    /// <summary>The data is null where the reply held something other than an object.</summary>
    T Read(Dictionary<string, object?>? data);

    Dictionary<string, object?> Write(T obj);
}
