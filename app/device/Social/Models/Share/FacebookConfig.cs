/*
 * Gives named access to the share texts in the server's map, looking each one up by its key when
 * the property is read.
 */
using Lumo.Collections;
using Lumo.Models;

namespace Social.Models.Share;

public sealed class FacebookConfig(Dictionary<string, object?> values) : Model(values)
{
    /// <summary>The subject.</summary>
    public string name => Text("name");

    public string link => Text("link");
    public string picture => Text("picture");
    public string description => Text("description");

    /// <summary>What is shared, for the tracker.</summary>
    public string kind => Text("kind");
}
