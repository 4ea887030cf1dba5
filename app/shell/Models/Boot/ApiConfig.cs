using Lumo.Collections;
using Lumo.Models;

namespace Models.Boot;

public sealed class ApiConfig(Dictionary<string, object?> data) : Model(data)
{
    /// <summary>The base URL of the action API.</summary>
    public string endpoint => this["endpoint"] as string ?? "";
}
