using Lumo.Collections;
using Lumo.Models;

namespace Account.Models;

/// <summary>A registration that the server demands.</summary>
public sealed class SignupInfo(Dictionary<string, object?> values) : Model(values)
{
    public string url => Text("url");
}
