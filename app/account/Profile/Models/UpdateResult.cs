/*
 * Typed view of an update reply; only a boolean true counts as success, and errors that are no
 * dictionary give empty denials.
 */
using Lumo.Collections;
using Lumo.Models;

namespace Profile.Models;

public sealed class UpdateResult(Dictionary<string, object?> values) : Model(values)
{
    public bool success => this["success"] is true;
    public Denails denials => new(this["errors"] as Dictionary<string, object?> ?? []);
}
