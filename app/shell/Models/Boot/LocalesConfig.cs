using System.Linq;
using Lumo.Collections;
using Lumo.Models;
using Lumo.Remote.Mapping;

namespace Models.Boot;

public sealed class LocalesConfig : Model
{
    public LocalesConfig(Dictionary<string, object?> data) : base(data) =>
        this["available"] = Reader.Lists.String(data, "available", []).OfType<string>().ToArray();

    /// <summary>The codes of the locales that the server has texts for.</summary>
    public string[] available => Val<string[]>("available", []);

    public bool IsLocaleAvailable(string code) => available.Contains(code);
}
