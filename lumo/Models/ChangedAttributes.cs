using Lumo.Collections;

namespace Lumo.Models;

public class ChangedAttributes : List<string>
{
    public ChangedAttributes(params string[] names) : base(names)
    {
    }

    public ChangedAttributes(Dictionary<string, object?> changes) : base(changes.Keys)
    {
    }

    public bool Has(string key) => Contains(key);
}
